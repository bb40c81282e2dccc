using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>The developers' command line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Pictures, playthroughs and measurements of Sunmantle.")
        {
        };
        return root.Parse(args).Invoke();
    }
}
