/*
 * Steps freezing and death, then hands the subclass's Hunt the way to the hero, but only while it
 * can act and a hero exists.
 */
namespace Sunmantle.Game;

/// <summary>A flyer that follows the hero through anything, and goes home when it loses him.</summary>
public abstract class HuntingFlyer(float speed) : MonsterController
{
    protected const float HuntingRange = 20;

    public Vector2 OriginalPositoion;

    protected override void OnStart() => OriginalPositoion = Node.Position;

    protected override void OnFrame()
    {
        StepFreeze();
        StepDeath();
        if (!CanAct || Stage.Hero is not { } hero)
            return;

        FaceHero();
        Hunt(hero.Node.Position - Node.Position);
    }

    protected abstract void Hunt(Vector2 toHero);

    /// <summary>
    /// There is no standing still: an offset of 0 counts as negative and still gives full speed.
    /// </summary>
    protected float SpeedAlong(float offset) => offset > 0 ? speed : -speed;

    protected void FlyHome()
    {
        var toHome = OriginalPositoion - Node.Position;
        // The double minus changes only the case of 0, where it rises instead of sinking.
        Body.Velocity = new(SpeedAlong(toHome.X), -SpeedAlong(-toHome.Y));
    }
}
