using Sunmantle.Bake;

namespace Sunmantle.Tests;

/// <summary>Bakes a test's drawing into a scratch folder, and gives it a stage.</summary>
internal sealed class Easel : IDisposable
{
    public const string Name = "doll";

    /// <summary>Two squares of one world unit: a body on the origin, and an arm to its right that turns on the origin.</summary>
    public const string Doll = """
        <svg>
          <variant id="gilt" swap="steel=gold"/>
          <rect id="body" data-box="0 -60 60 60" y="-60" width="60" height="60" fill="steel"/>
          <rect id="arm" data-parent="body" data-box="60 -60 60 60" x="60" y="-60" width="60" height="60" fill="steel"/>
        </svg>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public Easel()
    {
        File.WriteAllText(Path.Combine(folder, ArtLibrary.MaterialsFile), "steel #111 #222 #333\ngold #a00 #b00 #c00");
        Stage = new(new(new([], []) { Text = Palette.Text }) { Assets = new(folder) });
    }

    public Stage Stage { get; }

    public Animator Bake(string clips, string svg = Doll)
    {
        File.WriteAllText(Path.Combine(folder, $"{Name}.svg"), svg);
        new ArtLibrary(folder).Open(Name).Bake(Name, new(folder), clips);
        return Stage.Create(Name).AddFigure(Name, Planes.Objects);
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Stage.RunFrame();
    }

    /// <summary>What is drawn now, in a picture whose pixels are world units from the origin, y down.</summary>
    public Quad[] Quads()
    {
        var list = new DrawList { Size = new(20) };
        Stage.DrawWorld(list, Box.Around(Vector2.Zero, list.Size));
        var centred = Matrix3x2.CreateTranslation(-list.Size / 2);
        return Array.ConvertAll(list.Quads.ToArray(), quad => quad with { Placement = quad.Placement * centred });
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
