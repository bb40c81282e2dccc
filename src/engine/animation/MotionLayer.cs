namespace Sunmantle.Engine;

/// <summary>The states of one animator layer, of which one runs at a time.</summary>
/// <param name="Restarts">Starts afresh whenever it is raised.</param>
internal sealed record MotionLayer(MotionLayer.State[] States, bool Restarts) : IShared
{
    public int IndexOf(string name)
    {
        for (var i = 0; i < States.Length; i++)
        {
            if (States[i].Name == name)
                return i;
        }

        return -1;
    }

    public int? FirstMatch(int[] parameters)
    {
        for (var i = 0; i < States.Length; i++)
        {
            if (States[i].IsCalledFor(parameters))
                return i;
        }

        return null;
    }

    public bool Reads(int parameter)
    {
        foreach (var state in States)
        {
            foreach (var condition in state.When)
            {
                if (condition.Parameter == parameter)
                    return true;
            }
        }

        return false;
    }

    /// <param name="Clip">Null for a state that lets the layers below show.</param>
    /// <param name="Next">The state that follows at the clip's end.</param>
    internal sealed record State(string Name, Clip? Clip, Condition[] When, int? Next)
    {
        public bool IsCalledFor(int[] parameters) => When.Length > 0 && Condition.AllHold(When, parameters);
    }
}
