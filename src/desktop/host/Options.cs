/*
 * Turns the program's arguments into one immutable record of settings. Parse declares the options,
 * lets the library match the arguments to them, and then either writes the help and returns null,
 * throws a StartupException, or builds the record. The parsers for size and seed report a bad
 * value as a parse error instead of throwing, so it reaches the user by the same path as an
 * unknown option.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Seed">None gives a different game each time.</param>
/// <param name="Trace">Logs what a script needs to play the game through its window.</param>
public sealed record Options(string DataFolder, PixelSize Size, bool FullScreen, int? Seed, bool Publisher, bool Beta, bool Trace)
{
    private const int LargestSide = 8192;

    /// <summary>Reads the command line; none if it only asked for help, which has then been written.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static Options? Parse(string[] arguments, TextWriter help)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the map's tiles and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        // Null stands for an option that was not given. The default is therefore applied where the
        // record is built, and has to agree with the size named in this description.
        var size = new Option<PixelSize?>("--size")
        {
            Description = "The size of the window [default: 1280x720]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches" };
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes everything that is left to chance repeatable",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var publisher = new Option<bool>("--publisher") { Description = "Start with the publisher's screens, tips and music" };
        var beta = new Option<bool>("--beta") { Description = "Show the developer's controls" };
        var trace = new Option<bool>("--trace") { Hidden = true };

        var command = new Command("play.sh", "Turnout: drive a fire engine through the city and put out fires.")
        {
            dataFolder, size, fullScreen, seed, publisher, beta, trace, new HelpOption(),
        };
        // With no replacer, an argument that starts with @ is taken literally, not as the name of
        // a file that holds more arguments.
        ParseResult given = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Tested before the errors, so that a request for help is answered even beside a bad
        // option.
        if (given.Action is HelpAction)
        {
            given.Invoke(new InvocationConfiguration { Output = help });
            return null;
        }

        if (given.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");

        return new Options(
            given.GetRequiredValue(dataFolder), given.GetValue(size) ?? new PixelSize(1280, 720), given.GetValue(fullScreen),
            given.GetValue(seed), given.GetValue(publisher), given.GetValue(beta), given.GetValue(trace));
    }

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Turnout");

    /// <summary>
    /// "800X600" splits into two numbers, which must lie within the limits, ends included.
    /// "800x600x2" has three parts and "800x" lacks a number, so both add an error, and Parse
    /// throws before its default could hide them.
    /// </summary>
    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var across, var down]
            && WholeNumber(across) is int width and >= Window.MinimumWidth and <= LargestSide
            && WholeNumber(down) is int height and >= Window.MinimumHeight and <= LargestSide)
            return new PixelSize(width, height);

        argument.AddError(
            $"--size takes WxH from {Window.MinimumWidth}x{Window.MinimumHeight} to {LargestSide}x{LargestSide}, not '{text}'.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        int? seed = WholeNumber(argument.Tokens[0].Value);
        if (seed is null)
            argument.AddError($"--seed takes a whole number, not '{argument.Tokens[0].Value}'.");
        return seed;
    }

    /// <summary>
    /// Accepts a sign and surrounding spaces, so -5 can be a seed; 3000000000 overflows an int and
    /// gives null.
    /// </summary>
    private static int? WholeNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
