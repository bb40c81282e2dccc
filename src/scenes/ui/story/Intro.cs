/*
 * Supplies the recipe of the opening scene in the same way as Ending: PictureBook.Open paints the
 * five methods in the order given, each on its own Slide, before the show starts. Each method
 * writes the caption, hangs the backdrop, and then adds stills and actors from back to front.
 */
using static Sunmantle.Scenes.Slide;

namespace Sunmantle.Scenes;

/// <summary>The five pictures that a first game begins with.</summary>
public static class Intro
{
    public static SceneRecipe Recipe { get; } =
        new(SceneNames.Intro, stage => PictureBook.Open(stage, Peace, Vorun, Raid, Mantle, Departure));

    private static void Peace(Slide slide)
    {
        slide.Tell("Once, the land lay warm under the sun.");
        slide.Backdrop("lake");
        // Placed before the village green, so that the green covers it wherever the two overlap.
        slide.Still("story/hill#sun", 336, 204, 0.8f);
        slide.Still("story/village#green");
        slide.Actor("people/merchant", 250, Floor + 6, 1.5f);
        slide.Villager(0, -230, Floor, -1.7f, VillagerAnimation.FreeSecondLook);
        slide.Villager(1, -90, Floor - 6, -1.7f, VillagerAnimation.FreeSecondLook);
        slide.Villager(2, 110, Floor - 12, 1.4f, VillagerAnimation.Free);
    }

    private static void Vorun(Slide slide)
    {
        slide.Tell("Then Lord Vorun woke in his fortress, and hated the light.\nHe opened his gates and let the monsters out.");
        // The second argument tints the backdrop alone. Light stays white, so the castle and the
        // monsters keep their full colours.
        slide.Backdrop("ramparts", 0xd0a8e0);
        slide.Still("story/crag#castle", -330, -40, 0.9f);
        slide.Still("story/crag#gloom", 280, 60, 1.3f);
        slide.Still("story/crag#ledge");
        slide.Actor("bosses/vorun/warrior", 280, Floor, 1.15f);
        slide.Actor("monsters/bat", -40, 200, -1.3f, speed: 18);
        // Starts 80 pixels behind the first bat and gains 6 a second, so it draws level after
        // about 13 seconds.
        slide.Actor("monsters/bat", -120, 100, -0.9f, speed: 24);
        slide.Actor("monsters/green-skull", 500, 130, 1.2f);
        // The three walkers share one speed, which keeps their distances as they march. Set
        // returns nothing that is needed here; it only switches on the walk of the animator that
        // Actor hands back.
        slide.Actor("monsters/strong-monster", -430, Floor, -1.2f, speed: 14).Set(StrongMonsterAnimation.Walk, true);
        slide.Actor("monsters/blue-orc", -270, Floor - 8, -1.2f, speed: 14).Set(SwingerAnimation.Walk, true);
        slide.Actor("monsters/spear-monster", -120, Floor - 4, -1.2f, speed: 14).Set(SpearMonsterAnimation.Walk, true);
    }

    private static void Raid(Slide slide)
    {
        slide.Tell("They swarmed over mountain and forest,\nand everyone they caught, they shut in a cage.");
        slide.Backdrop("lake", 0xb0507a);
        // Darkens the green to go with the tinted backdrop, which Light does not reach. The smoke,
        // the fires and the figures follow in white.
        slide.Light = Color.FromHex(0xb888a8);
        slide.Still("story/village#green");
        slide.Light = Color.White;
        slide.Still("story/village#smoke");
        slide.Actor("story/blaze", -410, 10, 1);
        slide.Actor("story/blaze", 440, -14, -0.9f);
        foreach (var (look, x) in new[] { (1, -170), (2, 90) })
        {
            // The back of the cage, the prisoner, then the shut front: this order is what puts the
            // villager behind the bars. The cage parts share x, Floor and scale so that they fit
            // together, and the prisoner stands 10 pixels higher.
            slide.Still("people/cage#back", x, Floor, 1.5f);
            slide.Villager(look, x, Floor + 10, 1.5f, look == 1 ? VillagerAnimation.Stuck : VillagerAnimation.StuckSecondLook);
            slide.Still("people/cage#shut", x, Floor, 1.5f);
        }

        slide.Actor("monsters/blue-orc", 340, Floor - 24, 1.8f);
        slide.Actor("monsters/lizard", -400, Floor - 24, -1.7f);
        // Not mirrored, and with a negative speed, so it flies to the left.
        slide.Actor("monsters/crow", 120, 170, 1.3f, speed: -26);
    }

    private static void Mantle(Slide slide)
    {
        slide.Tell("But the sun lent a young knight its mantle,\nwhich burns golden for a few heartbeats at a time.");
        slide.Backdrop("peaks");
        slide.Still("story/hill#top");
        // After the hilltop and before the knight, so the rays shine over the hill but behind him.
        slide.Still("ui/kit#rays", 0, 10, 3.2f);
        // Beam and sun share one point, and the sun comes second to cover the place where they
        // meet.
        slide.Still("story/hill#beam", -306, 186);
        slide.Still("story/hill#sun", -306, 186);
        slide.CheeringKnight(0, -112, 2.4f, isGolden: true);
    }

    private static void Departure(Slide slide)
    {
        slide.Tell("So he took up his sword and went after them:\nthrough the forest, over the mountain, into the fortress.");
        slide.Backdrop("lake");
        slide.Still("story/road#far");
        slide.Still("story/road#near");
        slide.Actor("monsters/blue-orc", 300, Floor + 6, -1.1f, speed: 26).Set(SwingerAnimation.Walk, true);
        slide.Actor("monsters/crow", -120, 170, -1.1f, speed: 24);
        // Added last, so he is in front. He starts 630 pixels behind the orc and gains 18 a
        // second, which would take 35 seconds to close.
        slide.Actor("hero/knight", -330, Floor - 12, 2.1f, speed: 44).Set(HeroAnimation.Walk, true);
    }
}
