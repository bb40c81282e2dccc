namespace Sunmantle.Game;

/// <summary>Names the field of the working copy that a member of a slot record keeps in the file.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class StoresAttribute(string workingField) : Attribute
{
    public string Field => workingField;

    /// <summary>False for room in the file that is written and never read back.</summary>
    public bool ReadBack { get; init; } = true;
}
