namespace Sunmantle.Engine;

/// <summary>Plays a figure's clips on its renderer. The highest raised layer that has something to show is seen.</summary>
/// <remarks>Only time moves in a frame; limbs are posed when they are drawn.</remarks>
public sealed class Animator : Component
{
    private readonly Playhead[] layers;
    private readonly int[] parameters;
    private (Clip? Clip, float Time) lastSeen;
    private (Clip? Clip, float Time, float Share) fading;

    public Animator(SpriteRenderer renderer)
    {
        Renderer = renderer;
        Figure = renderer.Sprite?.Figure ?? throw new ContentException(renderer.Node.Path, "has no sprite to animate");
        layers = [.. Motion.Layers.Select(layer => new Playhead(layer))];
        layers[0].IsRaised = true;
        parameters = new int[Motion.Parameters.Length];
        renderer.Animator = this;
    }

    public SpriteRenderer Renderer { get; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the state that is seen.</summary>
    public string? ShownState => Top.State?.Name;

    /// <summary>The pose that is seen.</summary>
    public Moment Moment => new() { Clip = Top.Shown, Time = Top.Time, Parameters = parameters, Fading = fading };

    internal Figure Figure { get; }

    private Motion Motion => Figure.Motion;

    private ref Playhead Top
    {
        get
        {
            var layer = layers.Length - 1;
            while (layer > 0 && layers[layer].Shown is null)
                layer--;
            return ref layers[layer];
        }
    }

    /// <summary>Enters a state. The running one carries on unless a start is given, as a share of its length.</summary>
    public void Play(string state, int layer = 0, float? startShare = null)
    {
        var index = HasLayer(layer) ? Motion.Layers[layer].IndexOf(state) : -1;
        if (index < 0)
            throw new ContentException(Motion.File, $"has no state \"{state}\" on layer {layer}");

        layers[layer].Play(index, startShare);
    }

    /// <summary>Enters a state at its beginning, even if it is the running one.</summary>
    public void Replay(string state, int layer = 0) => Play(state, layer, startShare: 0);

    public int ValueOf(string parameter) => parameters[Motion.IndexOf(parameter)];

    public void Set(string parameter, int value)
    {
        var index = Motion.IndexOf(parameter);
        if (parameters[index] == value)
            return;

        parameters[index] = value;
        foreach (ref var layer in layers.AsSpan())
            layer.NoteChange(index);
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public bool IsRaised(int layer) => HasLayer(layer) && layers[layer].IsRaised;

    /// <summary>Layer 0 is always raised. A layer that the figure lacks can be lowered, but not raised.</summary>
    public void Raise(int layer, bool raised = true)
    {
        if (!HasLayer(layer) && raised)
            throw new ContentException(Motion.File, $"has no layer {layer}");

        if (layer > 0 && HasLayer(layer))
            layers[layer].IsRaised = raised;
    }

    public void Lower(int layer) => Raise(layer, raised: false);

    internal void Advance()
    {
        var delta = DeltaTime * Speed;
        foreach (ref var layer in layers.AsSpan())
            layer.Advance(delta, parameters);

        ref var top = ref Top;
        if (top.Shown != lastSeen.Clip && Motion.Fade > 0)
            fading = (lastSeen.Clip, lastSeen.Time, 1);
        if (fading.Share > 0)
            fading.Share -= delta / Motion.Fade;
        lastSeen = (top.Shown, top.Time);
    }

    // An effect that is hidden between uses plays from its start each time.
    protected override void OnSwitchedOff()
    {
        if (Node.IsShown)
            return;

        foreach (ref var layer in layers.AsSpan())
            layer.Rewind();
        (lastSeen, fading) = (default, default);
    }

    private bool HasLayer(int layer) => layer >= 0 && layer < layers.Length;
}
