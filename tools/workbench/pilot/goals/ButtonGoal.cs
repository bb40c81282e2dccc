namespace Sunmantle.Workbench;

/// <summary>To tap a key until it has had its effect.</summary>
internal sealed class ButtonGoal(Stage stage, Keys key, Func<bool> isDone) : Goal(stage)
{
    public override int Patience => 3000;

    public override bool IsMet(int frames) => isDone();

    public override Keys Reflex() => key.Tapped(Stage);
}
