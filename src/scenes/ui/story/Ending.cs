/*
 * Supplies the recipe of the closing scene. PictureBook.Open paints all five methods, each on a
 * new Slide, while the scene is being built, and the order of the arguments is the order of the
 * slides. Within a method the order of calls matters: later pieces stand in front, and Light tints
 * only what is added after it is set.
 */
using static Sunmantle.Scenes.Slide;

namespace Sunmantle.Scenes;

/// <summary>The five pictures that follow the last fight.</summary>
public static class Ending
{
    /// <summary>
    /// The layer of the warrior's animator that holds his death. Fall raises it and plays on it,
    /// and both calls must name the same one.
    /// </summary>
    private const int DeathLayer = 1;

    public static SceneRecipe Recipe { get; } = new(SceneNames.Ending, stage =>
    {
        var show = PictureBook.Open(stage, Fall, Dawn, Homecoming, Feast, Farewell);
        // Hung under the black fade's node, so it lies on the same front canvas, above the
        // captions. It needs the show that Open returns.
        show.WhiteFade = show.Fade.Node.AddScreen("WhiteFade").WithFill(Color.White);
    });

    private static void Fall(Slide slide)
    {
        slide.Tell("And so Lord Vorun fell.");
        slide.Backdrop("hall");
        slide.Still("ui/kit#rays", -240, 0, 3);
        slide.Still("story/hall#floor");
        // Set after the rays and the floor, so only Vorun is dimmed. It goes back to white before
        // the knight, who would otherwise be tinted too.
        slide.Light = Color.FromHex(0xb8a8d0);
        var vorun = slide.Actor("bosses/vorun/warrior", 230, Floor, 1.15f);
        vorun.Raise(DeathLayer);
        vorun.Play(WarriorAnimation.Death, DeathLayer);
        slide.Light = Color.White;
        slide.CheeringKnight(-240, Floor - 6, 2.1f, isGolden: true);
    }

    private static void Dawn(Slide slide)
    {
        slide.Tell("At long last, morning came to the fortress,\nand the monsters ran from it as fast as they could.");
        slide.Backdrop("pass");
        slide.Still("ui/kit#rays", 160, 20, 4.5f);
        slide.Still("story/hill#sun", 160, 20, 1.2f);
        slide.Still("story/crag#castle", -280, -50, 0.9f);
        slide.Still("story/crag#ledge");
        // Positive speeds carry the monsters to the right, away from the castle at x = -280, and
        // the negative scales mirror them.
        slide.Actor("monsters/bat", 60, 210, -1.3f, speed: 50);
        slide.Actor("monsters/crow", 250, 80, -1.2f, speed: 40);
        slide.Actor("monsters/boar", 150, Floor, -1.4f, speed: 60);
        slide.Actor("monsters/blue-orc", -60, Floor - 10, -1.4f, speed: 56).Set(SwingerAnimation.Walk, true);
        slide.Actor("monsters/hedgehog", -250, Floor - 16, -1.4f, speed: 50).Play(HedgehogAnimation.Walk);
    }

    private static void Homecoming(Slide slide)
    {
        slide.Tell("Every cage sprang open,\nand the long road over the mountain was full of singing.");
        slide.Backdrop("peaks");
        slide.Still("story/road#snow");
        slide.Still("people/cage#broken", 400, Floor + 14, 1.5f);
        // Negative speeds run to the left. The one in front is also the fastest, so nobody
        // overtakes: after ten seconds they have gone from 240, 80 and -60 to about -160, -340 and
        // -540.
        slide.Villager(0, 240, Floor, 1.7f, VillagerAnimation.Run, -40);
        slide.Villager(1, 80, Floor - 8, 1.7f, VillagerAnimation.Run, -42);
        slide.Villager(2, -60, Floor - 14, 1.4f, VillagerAnimation.RunSecondLook, -48);
    }

    private static void Feast(Slide slide)
    {
        slide.Tell("At home they feasted for seven days.\nEven the merchant gave something away.");
        slide.Backdrop("lake");
        slide.Still("story/village#green");
        slide.Still("story/village#bunting");
        slide.Actor("people/merchant", 400, Floor - 10, 1.6f);
        slide.Villager(0, -370, Floor - 6, -1.7f, VillagerAnimation.FreeSecondLook);
        // This one and the next play the same state, but Actor starts each at a random point, so
        // they do not move in step.
        slide.Villager(1, -210, Floor, -1.7f, VillagerAnimation.Free);
        slide.Villager(2, 210, Floor - 6, 1.4f, VillagerAnimation.Free);
        slide.CheeringKnight(0, Floor - 16, 2.1f, isGolden: false);
    }

    private static void Farewell(Slide slide)
    {
        slide.Tell("The knight gave the mantle back to the sun,\nwho wears it every evening to this day.");
        slide.Backdrop("pass");
        slide.Still("story/hill#sun", 160, 0, 1.3f);
        // The warm light falls on the hilltop and the knight. The sun is already placed and keeps
        // its own colours, and the logo comes after the return to white.
        slide.Light = Color.FromHex(0xffc8a8);
        slide.Still("story/hill#top");
        // He stands on the hilltop, 51 pixels above Floor, so his height is given outright.
        slide.Actor("hero/knight", -70, -114, 1.7f);
        slide.Light = Color.White;
        slide.Still("ui/logo", -200, 200, 0.55f);
    }
}
