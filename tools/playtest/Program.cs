/*
 * Builds the command line from the playtest verbs, runs the chosen one and returns its result as
 * the exit code.
 */
using System.CommandLine;

namespace Thawline.Playtest;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Plays, photographs and measures the real game.")
    {
        PlayVerb.Create(),
        ShotsVerb.Create(),
        BenchVerb.Create(),
        MonkeyVerb.Create(),
        CrashVerb.Create(),
        CrashVerb.CreateVictim(),
    }.Parse(args).Invoke();
}
