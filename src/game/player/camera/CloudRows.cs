namespace Sunmantle.Game;

/// <summary>How the clouds over the fortress drift: four rows, the higher ones faster.</summary>
public static class CloudRows
{
    private static readonly Row Top = new(Speed: 2, Height: 10.6f, Leaves: -48, Returns: 94.8f);
    private static readonly Row Upper = new(Speed: 1, Height: 7.1f, Leaves: -71, Returns: 71);
    private static readonly Row Lower = new(Speed: 0.5f, Height: 4.5f, Leaves: -53, Returns: 53);
    private static readonly Row Bottom = new(Speed: 0.25f, Height: 2.5f, Leaves: -78.9f, Returns: 78.9f);
    private static readonly Row[] RowOfCloud = [Top, Top, Top, Upper, Upper, Lower, Lower, Bottom, Bottom];

    public static void Drift(Node[] clouds, float seconds)
    {
        for (var i = 0; i < clouds.Length; i++)
        {
            var row = RowOfCloud[i];
            var x = clouds[i].LocalPosition.X - row.Speed * seconds;
            clouds[i].LocalPosition = new(x < row.Leaves ? row.Returns : x, row.Height);
        }
    }

    /// <summary>A cloud that has drifted past one x comes back at the other.</summary>
    private readonly record struct Row(float Speed, float Height, float Leaves, float Returns);
}
