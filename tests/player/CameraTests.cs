/*
 * Starts a level on a wide, deep field and checks how the camera follows the hero, where it is
 * held back, how it shakes and what music it plays. The tests set the camera's public state or
 * walk the hero, run some frames and compare positions.
 */
namespace Sunmantle.Tests;

/// <summary>The level's camera.</summary>
public class CameraTests
{
    // Wide and deep enough for the view to move freely round the hero.
    private static readonly string Field = string.Join('\n',
    [
        .. Enumerable.Repeat("", 20),
        $"{"",30}P....a.....a..b..b{"",30}",
        .. Enumerable.Repeat(new string('#', 78), 20),
    ]);

    /// <summary>
    /// A hero 5 above pulls the camera up by 2 in one frame, leaving 3; in the lift scene 7 becomes
    /// 6. Sinking goes 0.1 a frame, and where that would pass the limit, as with -0.05, the camera
    /// stays put instead of going part of the way.
    /// </summary>
    [Theory]
    [InlineData("Level_A_002", 2, -1000, 0)]
    [InlineData("Level_A_002", 5, -1000, 2)]
    [InlineData("Level_A_002", -4, -1000, -0.1f)]
    [InlineData("Level_A_002", -4, -0.05f, 0)]
    [InlineData("BossA", -1, -1000, 2)]
    [InlineData("Level_C_002_Elevator", 7, -1000, 1)]
    public void InOneFrameItRisesAtOnceAndSinksSlowly(string scene, float heroAbove, float limit, float expectedMove)
    {
        var game = new TestLevel(Field) { Scene = scene }.Start().Run(0.5f);
        var start = game.Hero.Node.Y - heroAbove;
        game.Camera.Node.Y = game.Camera.PosicaoCamera.Y = start;
        game.Camera.InferiorYLimit = start + limit;

        Assert.Equal(expectedMove, game.RunFrames(1).Camera.Node.Y - start, 0.002f);
    }

    [Fact]
    public void ZonesAndTheEdgeOfTheMapHoldItBack()
    {
        var game = new TestLevel(Field).Zone('a', "CameraLimit").Zone('b', "CameraFloor", new { row = 24 }).Start();

        game.WalkTo('a');
        // Inside the first zone the hero walks on ahead of the held camera; past it the camera is
        // level with him again.
        Assert.InRange(game.Feet.X - game.Camera.Node.X, 5, 7);
        game.WalkTo('b');
        Assert.Equal(game.Feet.X, game.Camera.Node.X);
        // Row 24 lies three rows below the top of the ground, which begins at row 21.
        Assert.Equal(game.Map.Grid.ToWorld(0, 24).Y + 12, game.Camera.InferiorYLimit);

        game.Tap(Control.Right, 8);
        Assert.Equal(game.Map.Grid.Bounds.Max.X, game.Stage.Camera!.View.Max.X, 0.001f);
    }

    [Fact]
    public void AShakeWaitsWhileTheCameraIsFixedAndThenLastsHalfASecond()
    {
        var game = new TestLevel(Field).Start().Run(0.5f);
        var before = game.Camera.Node.Position;
        game.Camera.FixedCamera = game.Camera.ShakeCamera = true;
        Assert.Equal(before, game.Run(1).Camera.Node.Position);

        game.Camera.FixedCamera = false;
        Assert.NotEqual(before, game.RunFrames(1).Camera.Node.Position);
        // Counted from the release: a shake that had run during the fixed second would be over by
        // now. The frame already spent fits in the tolerance.
        Assert.Equal(0.5f, game.RunUntil(() => !game.Camera.ShakeCamera), 0.02f);
    }

    [Fact]
    public void ItPlaysTheMapsMusicOrElseDrawsATrack()
    {
        // One map names its music and the other does not; both must play at the same first volume.
        var chosen = new TestLevel(Field) { Properties = new { music = "Musics/Menu" } }.Start().Run(0.1f);
        var drawn = new TestLevel(Field).Start().Run(0.1f);

        Assert.True(chosen.Stage.Audio.IsPlaying("Musics/Menu"));
        Assert.True(drawn.Camera.ASource is { IsPlaying: true, Loop: true });
        Assert.Equal(PrefsManager.FirstMusicVolume, drawn.Camera.ASource.Volume);
        Assert.Equal(PrefsManager.FirstMusicVolume, chosen.Camera.ASource.Volume);
    }
}
