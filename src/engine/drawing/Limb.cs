namespace Sunmantle.Engine;

/// <summary>One separately drawn piece of a figure. Lengths are drawing units, y down.</summary>
/// <param name="Parent">Its parent's place among the figure's limbs; -1 for the root.</param>
/// <param name="Page">Which of the figure's textures it is on.</param>
/// <param name="Source">Its pixels on that page; empty for a bare joint.</param>
/// <param name="Place">Where those pixels go when the figure is at rest.</param>
/// <param name="IsHidden">Not drawn unless a clip shows it.</param>
public sealed record Limb(string Name, int Parent, Vector2 Pivot, int Page, Box Source, Box Place, bool IsHidden) : IShared
{
    public const string Root = "root";

    public bool IsDrawn => Source.Size.X > 0;

    public static Limb Read(BinaryReader file)
    {
        return new(file.ReadString(), file.ReadInt32(), Point(), file.ReadInt32(), Corners(), Corners(), file.ReadBoolean());

        Box Corners() => new(Point(), Point());

        Vector2 Point() => new(file.ReadSingle(), file.ReadSingle());
    }

    public void Write(BinaryWriter file)
    {
        file.Write(Name);
        file.Write(Parent);
        file.Write(Pivot.X);
        file.Write(Pivot.Y);
        file.Write(Page);
        foreach (var point in new[] { Source.Min, Source.Max, Place.Min, Place.Max })
        {
            file.Write(point.X);
            file.Write(point.Y);
        }

        file.Write(IsHidden);
    }
}
