namespace Sunmantle.Engine;

// Moving the animators on, between the frame calls and the late ones.
public sealed partial class Stage
{
    private readonly List<Animator> animators = [];

    private void AdvanceAnimators()
    {
        foreach (var animator in animators)
        {
            if (animator.IsLive)
                animator.Advance();
        }
    }
}
