/*
 * Plays unless Parse answers null; a StartupException becomes one error line and exit code 1.
 */
using Turnout.Desktop;

try
{
    if (Options.Parse(args, Console.Out) is { } options)
        DesktopHost.Play(options);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"turnout: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
}
