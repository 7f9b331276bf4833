/*
 * Parses the command line, runs the chosen developer command and returns its exit code.
 */
using System.CommandLine;
using Turnout.Desktop;
using Turnout.Workbench;

var workbench = new RootCommand("Turnout's developer commands.")
{
    CityCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    AbuseCommand.Create(),
    ClumsyCommand.Create(),
    CameraCommand.Create(),
};

try
{
    // The library's own handler is off, so that a StartupException reaches the catch below.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
