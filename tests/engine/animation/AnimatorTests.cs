/*
 * Drives one animator through its parameters, layers and direct Play calls, and checks the state
 * it shows and the time it has reached. The constructor bakes the script in Clips onto the default
 * doll of an Easel, and the tests then advance that easel's stage frame by frame. xUnit builds a
 * new instance for each test case, so no state carries over, and Dispose deletes the scratch
 * folder.
 */
namespace Sunmantle.Tests;

/// <summary>Which state an animator shows, and when it starts again.</summary>
public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The conditions overlap on purpose: Walk=2 fits both Walk and Limp, and Walk=9 fits nothing
    /// in layer 0. Wait has no clip, so layer 2 can be raised and still show nothing.
    /// </summary>
    private const string Clips = """
        clip Idle 1 loop
        clip Walk 1 loop
        clip Swing 0.5
        clip Rest 1
        layer 0
          Idle when Walk=0
          Walk when Walk>0 Walk<5
          Limp = Walk when Walk=2
        layer 2 restart
          Wait = none when Attack=0
          Swing when Attack=1 then Rest
          Rest
        """;

    private readonly Easel easel = new();
    private readonly Animator animator;

    public AnimatorTests() => animator = easel.Bake(Clips);

    public void Dispose() => easel.Dispose();

    [Fact]
    public void AChangedParameterKeepsAFittingStateOrElseTakesTheFirstMatchAndYieldsToPlay()
    {
        // At 2 Idle no longer fits and Walk is listed before Limp, so Walk wins. At 9 nothing fits
        // and Walk simply stays.
        Assert.Equal("Walk", After(walk: 2));
        Assert.Equal("Walk", After(walk: 9));

        animator.Play("Limp");
        // The played Limp outlasts the change from 9 to 0 although it does not fit. At 2 it fits
        // and is kept over Walk, and only the next change back to 0 leads to Idle.
        Assert.Equal("Limp", After(walk: 0));
        Assert.Equal("Limp", After(walk: 0));
        Assert.Equal("Limp", After(walk: 2));
        Assert.Equal("Idle", After(walk: 0));

        string? After(int walk)
        {
            animator.Set("Walk", walk);
            easel.Run(1);
            return animator.ShownState;
        }
    }

    [Fact]
    public void TheHighestRaisedLayerWithAClipIsSeenAndRestartsWhenRaisedAgain()
    {
        animator.Raise(1);
        animator.Raise(2);
        easel.Run(1);
        Assert.Equal("Idle", animator.ShownState);

        animator.Set("Attack", true);
        // Swing lasts 0.5 seconds, or 30 frames: after 29 it is still shown, and three more carry
        // it over into Rest.
        easel.Run(29);
        Assert.Equal("Swing", animator.ShownState);
        easel.Run(3);
        Assert.Equal("Rest", animator.ShownState);

        animator.Lower(2);
        easel.Run(1);
        Assert.Equal("Idle", animator.ShownState);
        animator.Raise(2);
        easel.Run(1);
        // Attack is still set, so the raised layer begins again with Swing at time 0 and does not
        // go on with Rest.
        Assert.Equal(("Swing", 0), (animator.ShownState, animator.Moment.Time));
    }

    [Fact]
    public void OnlyAStartTimeOrBeingHiddenRestartsTheRunningState()
    {
        // The first frame shows time 0, so 31 frames make 30 steps, which is half a second.
        easel.Run(31);
        animator.Play("Idle");
        Assert.Equal(0.5f, animator.Moment.Time, 3);
        animator.Play("Idle", 0, 0.25f);
        Assert.Equal(0.25f, animator.Moment.Time, 3);

        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal(0, animator.Moment.Time);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.25f)]
    public void ItMovesAtItsSpeedButNotInAPause(float clockScale, float expected)
    {
        (animator.Speed, easel.Stage.Clock.Scale) = (0.5f, clockScale);
        // Thirty steps at half speed give 0.25 seconds, and a clock scale of 0 gives none.
        easel.Run(31);
        Assert.Equal(expected, animator.Moment.Time, 3);
    }

    [Fact]
    public void AskingForWhatTheFigureLacksIsAMistake()
    {
        // Swing does exist, but in layer 2, and a Play that names no layer must not find it there.
        Assert.Throws<ContentException>(() => animator.Play("Swing"));
        Assert.Throws<ContentException>(() => animator.Set("Fly", 1));
        Assert.Throws<ContentException>(() => animator.Raise(3));
    }

    [Fact]
    public void MovingAndDrawingAllocateNothing()
    {
        var list = new DrawList();
        list.LookAt(Box.Around(Vector2.Zero, new(20)));
        var before = 0L;
        for (var frame = 0; frame < 200; frame++)
        {
            // The first 100 frames are a warm-up, and the count is taken as frame 100 begins. Walk
            // switches between 0 and 1 every ten frames, so changes of state are weighed too.
            before = frame == 100 ? GC.GetAllocatedBytesForCurrentThread() : before;
            animator.Set("Walk", frame / 10 % 2);
            easel.Run(1);
            list.Clear();
            animator.Renderer.Draw(list);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
