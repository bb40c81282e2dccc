namespace Sunmantle.Workbench;

/// <summary>To let time pass unharmed, moving no more than that takes.</summary>
internal sealed class WaitGoal(Stage stage, float seconds) : Goal(stage)
{
    public override bool MustStand => true;

    public override bool IsMet(int frames) => frames * Clock.Step >= seconds;

    public override float Estimate(in Forecast forecast, DistanceField? distances, int frames) =>
        MathF.Max(seconds - frames * Clock.Step, 0);
}
