/*
 * Checks, for each variant, that the jump button exists in a level only with touch, and that just
 * the matching canvas is left in the menu.
 */
namespace Sunmantle.Tests;

/// <summary>Each variant shows its own interface and not the other's.</summary>
public sealed class VariantTests
{
    [Theory]
    [InlineData(Variant.Touch, true)]
    [InlineData(Variant.Keyboard, false)]
    public void Touch_buttons_and_the_touch_menu_belong_to_the_touch_variant(Variant variant, bool isTouch)
    {
        var stage = new TestLevel(".P.\n###") { Edition = Edition.Touch with { Variant = variant } }.Start().RunFrames(2).Stage;
        Assert.Equal(isTouch, stage.Find("Canvas/JumpBtn") is not null);

        // Both canvases are created, so whichever is missing after opening was removed by the
        // scene itself and not merely left out.
        stage.Open(new SceneRecipe(SceneNames.Menu, menu =>
        {
            menu.Place(SceneFixtures.VersionManager);
            menu.Create(Names.MenuCanvas);
            menu.Create(Names.KeyboardMenuCanvas);
        }));

        Assert.Equal(isTouch, stage.Find(Names.MenuCanvas) is not null);
        Assert.Equal(isTouch, stage.Find(Names.KeyboardMenuCanvas) is null);
    }
}
