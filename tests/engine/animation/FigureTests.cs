/*
 * Follows a drawing and its clip script through baking to the quads that are drawn, and checks
 * limb positions, palettes, bounds and error messages. Tests hand a script, and sometimes their
 * own SVG, to Easel.Bake, advance the stage where time matters, and read the result from Quads or
 * from a sprite. Sixty drawing units make one world unit. Quads count Y downwards, while renderer
 * and sprite bounds count it upwards.
 */
namespace Sunmantle.Tests;

/// <summary>From a drawing and its clips to the quads on the screen.</summary>
public sealed class FigureTests : IDisposable
{
    private readonly Easel easel = new();

    public void Dispose() => easel.Dispose();

    // After half a second; the arm's middle is at 1.5, -0.5 when at rest.
    [Theory]
    [InlineData("clip A 1 linear\n 1 body 180", 0.5f, 1.5f)]
    [InlineData("clip A 1\n 1 in arm x240", 2.5f, -0.5f)]
    [InlineData("clip A 1\n 0.6 step arm x240", 1.5f, -0.5f)]
    [InlineData("clip A 0.25\n 0.1 body s2", 3, -1)]
    [InlineData("clip A 0.4 loop linear\n 0.2 root y120", 1.5f, 0.5f)]
    [InlineData("clip A 2\n wave arm y60", 1.5f, 0.5f)]
    [InlineData("pose p: arm x60\npose q: body y60\nclip A 1\n 0 p\n 0.4 q", 1.5f, 0.5f)]
    [InlineData("clip A 9 linear\n 9 arm x120 y9\nclip B = A 1\n 0 arm y60\nlayer 0\n B", 2.5f, 0.5f)]
    public void ClipsMoveLimbsWithinTheRenderersBounds(string clips, float x, float y)
    {
        var renderer = easel.Bake(clips).Renderer;
        // Thirty-one frames reach 0.5 seconds, as the first shows time 0. With "in arm x240" half
        // the time gives a quarter of the way, 60 drawing units, so the arm's middle moves from
        // 1.5 to 2.5.
        easel.Run(31);

        // Quad 1 is the arm, drawn after the body, and (0.5, 0.5) is the middle of the unit square
        // that Placement maps into the world.
        var middle = Vector2.Transform(new(0.5f), easel.Quads()[1].Placement);
        Assert.True(Vector2.Distance(new(x, y), middle) < 0.01f, $"{middle}");
        Assert.True(renderer.Bounds.Contains(new(x, -y)));
    }

    [Fact]
    public void ParametersShowLimbsAndChooseThePalette()
    {
        var animator = easel.Bake("show arm when Armed=1\nvariant gilt when Armed=1");
        // Only the body is seen, in steel's middle tone #222. Once armed, the arm appears and
        // gold's #b00 replaces steel on both, with no frame run in between.
        Assert.Equal([0x22], easel.Quads().Select(RedOf));
        animator.Set("Armed", 1);
        Assert.Equal([0xbb, 0xbb], easel.Quads().Select(RedOf));
        Assert.Equal(2, animator.Renderer.Bounds.Max.X, 3);

        static int RedOf(Quad quad) =>
            quad.Texture.ReadPixels()[4 * ((int)quad.Source.Center.Y * quad.Texture.Width + (int)quad.Source.Center.X)];
    }

    [Fact]
    public void APictureIsTrimmedToItsOutlineAndCanBeMirrored()
    {
        easel.Bake("", """
            <svg data-flip=""><circle id="ball" cel="steel" ink="6" cx="120" cy="-60" r="54"/><glow r="300"/></svg>
            """);
        var bounds = easel.Stage.Assets.Sprite("doll#ball").Bounds;
        // Radius 54 and ink 6 make 60, one world unit around (2, 1). Mirrored, that spans -3 to -1
        // across and 0 to 2 up, and the far larger glow must not widen it.
        Assert.True(Vector2.Distance(bounds.Min, new(-3, 0)) + Vector2.Distance(bounds.Max, new(-1, 2)) < 0.1f, $"{bounds}");
    }

    [Theory]
    [InlineData("clip A 1\n 0 leg 4", "doll.clips:2", "leg")]
    [InlineData("clip A 1\n\n 2 arm 4", "doll.clips:3", "outside")]
    [InlineData("clip A 1\n 0 arm 4 body 5", "doll.clips:2", "body")]
    [InlineData("clip A loop", "doll.clips:1", "length")]
    [InlineData("clip A 1 @rusty", "doll.clips:1", "rusty")]
    [InlineData("layer 0\n B\nclip A 1", "doll.clips:2", "B")]
    [InlineData("clip A 1\nlayer 0\n A then C", "doll.clips:3", "C")]
    [InlineData("clip A 1\nlayer 0\n A when Walk", "doll.clips:3", "condition")]
    [InlineData("", "doll.svg:2", "tin", "<svg>\n<circle r='4' cel='tin'/></svg>")]
    [InlineData("", "doll.svg:2", "hip", "<svg>\n<g id='leg' data-parent='hip'/></svg>")]
    [InlineData("", "doll.svg:1", "itself", "<svg><g id='a'><use href='#a'/></g></svg>")]
    public void MistakesNameTheirFileAndLine(string clips, string where, string what, string svg = Easel.Doll)
    {
        var message = Assert.Throws<ContentException>(() => easel.Bake(clips, svg)).Message;
        Assert.StartsWith(where + ":", message);
        Assert.Contains(what, message);
    }
}
