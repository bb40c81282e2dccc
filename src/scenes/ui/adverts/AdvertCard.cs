/*
 * Defines the template of the advert card: a blocking canvas with a picture, a progress bar and a
 * close button, built switched off.
 */
namespace Sunmantle.Scenes;

/// <summary>The picture card that stands in for a rewarded advert, in front of everything else.</summary>
public static class AdvertCard
{
    private const int Order = 10;
    private const float TrackWidth = 560;

    public static readonly Template Card = new("Advert", card =>
    {
        card.AsCanvas(Order).WithFill(Palette.Ink, blocks: true);
        card.AddPanel("Frame", 0, 50, 1004, 544);
        card.AddImage("Picture", "ui/advert", 0, 50);
        card.AddImage("Logo", "ui/logo", 0, 178).Scaled(0.68f);
        card.AddImage("Knight", "hero/knight", -300, -166).Scaled(1.9f);
        card.AddImage("Orc", "monsters/blue-orc", 330, -166).Scaled(1.6f);
        card.AddLabel("Slogan", "Three worlds. Eight bosses.\nOne golden mantle.", 28, 16, -66);

        // The card must be built under a node with a HouseAdvert, because the bar and the close
        // button are tied to it here.
        var advert = card.GetInParents<HouseAdvert>();
        var track = card.AddRect("Track", 0, -262, TrackWidth + 4, 20).WithImage("ui/kit#track", 10).Node;
        // Starts 2 in from the left edge of a track that is 4 wider, so a full bar leaves 2 free
        // at either end.
        advert.Progress = track.AddRect("Fill", 2, 0, TrackWidth, 16).Anchored(Anchors.Left, Anchors.Left)
            .WithImage("ui/kit#track-fill", 10).Node;
        card.AddLabel("Terms", $"Watch to the end for {AdmobScript.Reward} coins", Kit.TextSize, 0, -306).Color = Kit.Gold;
        card.AddCloseButton(-60, -56, advert.Close);
        card.Active = false;
    });
}
