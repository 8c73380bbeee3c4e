/*
 * Gathers the commands under one root, runs the one that the arguments name and returns its exit
 * code.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Hobnail.Engine.Content;
using Hobnail.Tools;
using Hobnail.Tools.Pictures;
using Hobnail.Tools.Soaking;
using Hobnail.Tools.Solving;
using Hobnail.Tools.Windowing;

var root = new RootCommand("Hobnail's workbench: everything here runs without a display or speakers.")
{
    new CheckCommand(),
    new RunCommand(),
    new SolveCommand(),
    new SoakCommand(),
    new BenchCommand(),
    new WindowBenchCommand(),
    new PictureCommand(),
    new BakeCommand(),
    new SoundCommand(),
};

try
{
    // The library's own handler is turned off so that exceptions reach the catch below, which
    // reports expected ones by message alone and lets others through.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception mistake)
    when (mistake is ContentException or IOException or UnauthorizedAccessException or RegexParseException)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
