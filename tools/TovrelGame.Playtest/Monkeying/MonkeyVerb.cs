using System.CommandLine;
using System.Diagnostics;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>Lets a monkey loose on the game. It fails on a logged error, a number that is none, or a screen with no way out.</summary>
internal sealed class MonkeyVerb : IVerb
{
    private readonly Option<int> _seed = new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    private readonly Option<float> _minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
    private readonly Option<bool> _trace = new("--trace") { Description = "Prints every screen and every button pressed." };

    public MonkeyVerb() => Command = new Command("monkey", "Plays at random, in every scene.") { _seed, _minutes, _trace };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        var stopwatch = Stopwatch.StartNew();
        var diary = new Diary(arguments.GetValue(_trace) ? Console.Out : TextWriter.Null);
        using var monkey = new Monkey(arguments.GetValue(_seed), diary);
        monkey.Play(arguments.GetValue(_minutes) * 60);

        foreach (var (fault, circumstances) in diary.Faults)
            report.Fail($"{fault}\n{circumstances}");
        report.Set("errorsLogged", diary.ErrorsLogged);
        report.Set("scenesVisited", diary.Scenes);
        report.Set("levelsVisited", diary.Levels);
        report.Set("dialogsSeen", diary.Dialogs);
        report.Set("buttonsPressed", diary.Presses);
        report.Set("gameSeconds", Math.Round(diary.Seconds));
        report.Set("wallSeconds", Math.Round(stopwatch.Elapsed.TotalSeconds, 1));
    }
}
