/*
 * Gathers the workbench's commands under one root, runs the one named by the arguments and returns
 * its exit code, or 1 after an exception.
 */
using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>The developers' command line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Pictures, playthroughs and measurements of Sunmantle.")
        {
            new ShotCommand(),
            new MapCommand(),
            new PlayCommand(),
            new PlaythroughCommand(),
            new FairnessCommand(),
            new SheetCommand(),
            new MonkeyCommand(),
            new BenchCommand(),
            new RecordCommand(),
        };
        try
        {
            // The library's own exception handler is off so that faults reach the catch below,
            // which prints content faults as a bare message and others in full.
            return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault is ContentException ? fault.Message : fault);
            return 1;
        }
    }
}
