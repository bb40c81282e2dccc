/*
 * Builds the rating panel as a veil that carries a PanelRating, with an arch of stars, a line of
 * text and two buttons bound to that component's methods.
 */
namespace Sunmantle.Scenes;

/// <summary>The request for a rating. The focus starts on the refusal, so that a hasty press opens no store.</summary>
internal static class RatingPanel
{
    private const int Stars = 5;
    private const float StarSpacing = 100;

    public static void AddTo(Node canvas)
    {
        var veil = canvas.AddVeil("PanelRatingGame");
        var rating = veil.Add<PanelRating>();
        var board = veil.AddPanel("Background", 0, -10, 680, 480);
        board.AddTitle("Enjoying Sunmantle?");
        for (var i = 0; i < Stars; i++)
        {
            var fromMiddle = i - Stars / 2;
            // As fromMiddle runs from -2 to 2, the outer stars lie at x -200 and 200, 24 below the
            // middle one, at scale 1.68 and turned by 16 either way.
            var star = board.AddImage("Star", "ui/shop#star", fromMiddle * StarSpacing, 108 - 6 * fromMiddle * fromMiddle);
            star.Scaled(2 - 0.16f * Math.Abs(fromMiddle)).Node.LocalAngle = -8 * fromMiddle;
        }

        board.AddLabel("Text", "A rating in the store helps\nother knights find the way.", 30, 0, -24);
        board.AddTextButton("BtnNo", "Not now", -136, -156, 230, rating.NoRateGame).WithShortcut(Control.Escape).FocusRank = 2;
        board.AddTextButton("BtnRate", "Rate it", 136, -156, 230, rating.RateGame, isMain: true);
    }
}
