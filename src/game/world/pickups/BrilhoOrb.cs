namespace Sunmantle.Game;

/// <summary>A glint that an orb leaves behind. It twinkles where it was left, then hides in the orb again.</summary>
public sealed class BrilhoOrb : Component
{
    private const float Twinkle = 0.13f;

    public float Tempo;
    public Node? Orb;

    public void Leave(Node orb)
    {
        Orb = orb;
        Node.Active = true;
        Node.Get<Animator>().Replay(GlintAnimation.Orb);
        Node.SetParent(null);
    }

    protected override void OnFrame()
    {
        Tempo += DeltaTime;
        if (Tempo <= Twinkle || !Orb.Exists())
            return;

        Tempo = 0;
        Node.SetParent(Orb);
        Node.LocalPosition = Vector2.Zero;
        Node.Active = false;
    }
}
