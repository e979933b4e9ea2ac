/*
 * Runs the campaign bot in one game and reports how it went. The seed and data folder go into the
 * GameDriver, together with a PlayCalendar that is moved on at each step, so game time and wall
 * time are told separately. A Campaigner then does all the playing, while a Fingerprint listens
 * for hits.
 */
using System.CommandLine;
using System.Diagnostics;
using Quendrel.Engine.Sdl;

namespace TovrelGame.Playtest.Campaign;

/// <summary>Has a bot play the whole game. It fails unless every level is won without a logged error.</summary>
internal sealed class CampaignVerb : IVerb
{
    private readonly Option<int> _seed = new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    private readonly Option<DirectoryInfo> _data = new("--data") { Description = "A data folder to play in and to keep." };
    private readonly Option<bool> _window = new("--window") { Description = "Shows the game." };
    private readonly Option<Hands> _hands =
        new("--hands") { Description = "What works the menus; a fight is always the pad's.", DefaultValueFactory = _ => Hands.Pad };

    public CampaignVerb() => Command = new Command("campaign", "Plays the campaign from a new profile.") { _seed, _data, _window, _hands };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        var stopwatch = Stopwatch.StartNew();
        var calendar = new PlayCalendar();
        using var platform = arguments.GetValue(_window) ? new SdlPlatform(new WindowSettings("Campaign", 1280, 720)) : null;
        using var game = new GameDriver(
            new StartOptions { Seed = arguments.GetValue(_seed), Data = arguments.GetValue(_data)?.FullName },
            setup => (platform?.PlugInto(setup) ?? setup) with { Input = setup.Input, Logger = report.Logger, Calendar = calendar });
        // Made before the bot starts, so that it hears the hits from the first fight on.
        var fingerprint = new Fingerprint(game);
        game.Stepped += calendar.PassFrame;
        if (platform is not null)
            game.Stepped += () => Attend(platform.Window);

        var bot = new Campaigner(game, arguments.GetValue(_hands), line => Console.WriteLine($"{calendar.Played:h\\:mm\\:ss} {line}"));
        // The figures are reported even when the bot gives up or the window is closed; the
        // exception still goes on to the caller.
        try
        {
            bot.Play();
        }
        finally
        {
            report.Set("levelsWon", bot.Won.Count);
            report.Set("deaths", bot.Deaths);
            report.Set("gameSeconds", Math.Round(calendar.Played.TotalSeconds));
            report.Set("wallSeconds", Math.Round(stopwatch.Elapsed.TotalSeconds, 1));
            report.Set("errorsLogged", report.ErrorsLogged);
            // Padded to eight hexadecimal digits, so that 0x1a2b reads 00001a2b and runs compare
            // as text.
            report.Set("fingerprint", $"{fingerprint.Value:x8}");
        }
    }

    /// <summary>
    /// Called on each step when there is a window. Throwing is what gets the bot out of the middle
    /// of a fight, through the finally in Run.
    /// </summary>
    private static void Attend(SdlWindow window)
    {
        window.PumpEvents();
        if (window.CloseRequested)
            throw new OperationCanceledException("The window was closed.");
    }
}
