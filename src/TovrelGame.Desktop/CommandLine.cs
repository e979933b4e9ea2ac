/*
 * Turns the program's arguments into StartOptions and WindowSettings and passes them to the start
 * function, whose result becomes the exit code. Run makes an instance and calls Parse, which lets
 * the library read the options and the custom parsers check seed, size and server. A parser
 * reports a bad value through Reject, which records an error on the result. FaultIn must be asked
 * before any value is used, because a rejected value reads as null, just like one that wasn't
 * given.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Quendrel.Engine.Sdl;

namespace TovrelGame.Desktop;

/// <summary>Reads the options of ./play.</summary>
internal sealed class CommandLine
{
    /// <summary>
    /// Both limits are allowed values, and they hold for width and height alike.
    /// </summary>
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;
    /// <summary>
    /// Serves as the default and as the base for --size, which replaces only width and height and
    /// so keeps the title.
    /// </summary>
    private static readonly WindowSettings UsualWindow = new(DesktopGame.Title, 1280, 720);

    private readonly Option<string> _data = new("--data") { HelpName = "DIR", Description = "The folder for saves, settings and logs." };
    private readonly Option<bool> _fullscreen = new("--fullscreen") { Description = "Fill the screen." };
    private readonly Option<string> _level = new("--level") { HelpName = "NAME", Description = "Open a level instead of the main menu." };
    private readonly Option<bool> _editor = new("--editor") { Description = "Open the level editor instead of the main menu." };
    private readonly Option<bool> _dev = new("--dev") { Description = "Behave as a development build." };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Log messages as well as warnings and errors." };

    /// <summary>
    /// Nullable, so that a seed of 0 differs from no seed.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed")
    {
        HelpName = "N",
        Description = "Make chance repeat from run to run.",
        CustomParser = ParseSeed,
    };

    private readonly Option<WindowSettings> _size = new("--size")
    {
        HelpName = "WxH",
        Description = $"The window's size; {UsualWindow.Width}x{UsualWindow.Height} unless given.",
        CustomParser = ParseSize,
    };

    private readonly Option<Uri?> _online = new("--online")
    {
        HelpName = "URL",
        Description = "Switch the online mode on: against a server or, with no address, on this machine.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = ParseServer,
    };

    /// <summary>Starts the game with the options given, or prints help, the version or what is wrong with them.</summary>
    public static int Run(string[] args, Func<StartOptions, WindowSettings, int> start) => new CommandLine().Parse(args, start);

    private static int? ParseSeed(ArgumentResult result) =>
        int.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : Reject<int?>(result, "--seed takes a whole number");

    /// <summary>
    /// The pattern wants exactly two sides, both valid. "1280x720" passes; "1280" has one part,
    /// "1x2x3" has three, and in "100x720" the first side is null for being under 240.
    /// </summary>
    private static WindowSettings? ParseSize(ArgumentResult result) =>
        result.Tokens[0].Value.Split('x', 'X').Select(ParseSide).ToArray() is [{ } width, { } height]
            ? UsualWindow with { Width = width, Height = height }
            : Reject<WindowSettings>(result, $"--size takes a size such as 1280x720, each side from {SmallestSide} to {LargestSide}");

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

    private static Uri? ParseServer(ArgumentResult result)
    {
        // No address is no error: Parse turns the online mode on by the option's presence and
        // leaves the server null.
        if (result.Tokens.Count == 0)
            return null;
        // Only absolute addresses pass, so a host and port without a scheme is refused.
        return Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var server) && server.Scheme is "http" or "https"
            ? server
            : Reject<Uri>(result, "--online takes an http or https address");
    }

    /// <summary>
    /// Needs at least one token, since the message quotes the first. The value returned is null for
    /// the types used here; it is the recorded error that stops the start.
    /// </summary>
    private static T? Reject<T>(ArgumentResult result, string rule)
    {
        result.AddError($"{rule}, not '{result.Tokens[0].Value}'.");
        return default;
    }

    private int Parse(string[] args, Func<StartOptions, WindowSettings, int> start)
    {
        // Command, unlike RootCommand, brings no help or version option, so both are listed. An
        // option that is missing from this list isn't recognised.
        var play = new Command("play", "A zombie shooter.")
        {
            _data, _size, _fullscreen, _level, _editor, _online, _dev, _seed, _verbose, new HelpOption(), new VersionOption(),
        };

        // Without a replacer, an argument that starts with @ is taken as it stands, not as the
        // name of a file with more arguments.
        var parsed = play.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Errors come first, because the library also sets an action for them, which would print
        // its own report. After this check an action means help or version, as the command has
        // none itself.
        if (FaultIn(parsed) is { } fault)
            return ExitCodes.Refuse($"{fault} Try ./play --help.", ExitCodes.BadOption);
        if (parsed.Action is not null)
            return parsed.Invoke();

        var options = new StartOptions
        {
            Data = parsed.GetValue(_data),
            Level = parsed.GetValue(_level),
            Editor = parsed.GetValue(_editor),
            Online = parsed.GetResult(_online) is not null,
            OnlineServer = parsed.GetValue(_online),
            Dev = parsed.GetValue(_dev),
            Seed = parsed.GetValue(_seed),
            Verbose = parsed.GetValue(_verbose),
        };
        // Without --size the value is null and the usual window is taken; fullscreen is then set
        // on either.
        return start(options, (parsed.GetValue(_size) ?? UsualWindow) with { Fullscreen = parsed.GetValue(_fullscreen) });
    }

    /// <summary>
    /// Returns only the first error, to keep the refusal short. The clash goes by the value of
    /// --editor, not its presence, so "--editor false" may stand beside --level.
    /// </summary>
    private string? FaultIn(ParseResult parsed)
    {
        if (parsed.Errors.Count > 0)
            return parsed.Errors[0].Message;
        return parsed.GetResult(_level) is not null && parsed.GetValue(_editor) ? "--level and --editor can't be used together." : null;
    }
}
