using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>A short bout of random input in the real scenes.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void AShortSpellOfRandomInputBreaksNoScene() =>
        Assert.Empty(SceneNames.All.SideBySide(scene => new MonkeyRun(scene, seed: 1).Play(frames: 3000)).OfType<string>());
}
