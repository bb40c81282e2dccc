namespace Sunmantle.Desktop;

/// <summary>The game's executable.</summary>
internal static class Program
{
    private static int Main() => 0;
}
