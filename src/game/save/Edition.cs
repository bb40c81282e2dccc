using System.Reflection;

namespace Sunmantle.Game;

/// <summary>Which variant of the game runs, and the store that it is rated in. Goes into a stage as its settings.</summary>
public sealed record Edition(Variant Variant, string StoreId) : IShared
{
    /// <summary>What the build settings ask for.</summary>
    public static Edition Built { get; } =
        new(Enum.Parse<Variant>(BuildSetting(nameof(Variant)), ignoreCase: true), BuildSetting(nameof(StoreId)));

    public static Edition Touch { get; } = Built with { Variant = Variant.Touch };

    public static Edition Keyboard { get; } = Built with { Variant = Variant.Keyboard };

    public bool IsKeyboard => Variant == Variant.Keyboard;

    /// <summary>The edition that a stage was set up with; the touch variant when none was given.</summary>
    public static Edition Of(Stage stage) => stage.Settings as Edition ?? Touch;

    private static string BuildSetting(string key) =>
        typeof(Edition).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(setting => setting.Key == key).Value!;
}
