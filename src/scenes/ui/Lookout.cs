/*
 * Builds the zone for the closing shot: a camera point, and a canvas with the logo, its gleam and
 * a caption, handed to a SpecialScene on the zone's node.
 */
namespace Sunmantle.Scenes;

/// <summary>The zone of the closing shot, and the logo that it ends on.</summary>
public static class Lookout
{
    [MapClass]
    public static Node ClosingShot(MapObject spot)
    {
        var zone = spot.Zone("SpecialScene");
        zone.AddChild("CameraPos");

        var canvas = spot.Stage.Create("LOGO").AsCanvas(HintNotes.CanvasOrder);
        // The logo and its gleam both hang under this node, so moving it moves them together.
        var title = canvas.AddRect("Title", 0, 90);
        var wayOut = Edition.Of(spot.Stage).IsKeyboard ? "Press Esc" : "Pause";
        canvas.AddLabel("Caption", $"You found the lookout! {wayOut} when you have seen enough.", Kit.TextSize, 0, -130);
        zone.Add(new SpecialScene
        {
            LOGO = canvas,
            LOGOImage = title.AddImage("Logo", "ui/logo"),
            Brilho = title.AddImage("Brilho", "ui/hints#gleam", -420),
        });
        return zone;
    }
}
