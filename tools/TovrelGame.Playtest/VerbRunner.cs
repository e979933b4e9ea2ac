/*
 * Builds a command tree from the verbs, parses the arguments against it and runs the verb whose
 * command matched. Parse errors and exceptions from the verb both end up in one Report, which is
 * printed as JSON and decides the exit code: 0 if passed, otherwise 1.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Quendrel.Engine.Sdl;

namespace TovrelGame.Playtest;

/// <summary>Runs the verb that the arguments name. Whatever happens, the last line is the report.</summary>
internal static class VerbRunner
{
    public static int Run(string[] args, IReadOnlyList<IVerb> verbs)
    {
        var root = new Command("playtest", "Drives the real game and reports in one line of JSON.") { new HelpOption() };
        foreach (var verb in verbs)
            root.Add(verb.Command);

        var arguments = root.Parse(args);
        var report = new Report();
        // Errors are checked first, so the lookup by command below only sees arguments that
        // parsed. Help carries its own action, which returns here without printing a report.
        if (arguments.Errors.Count > 0)
            report.Fail($"{arguments.Errors[0].Message} Try ./playtest --help.");
        else if (arguments.Action is not null)
            return arguments.Invoke();
        else
            Run(verbs.First(verb => verb.Command == arguments.CommandResult.Command), arguments, report);

        Console.WriteLine(report.ToJson());
        return report.Passed ? 0 : 1;
    }

    private static void Run(IVerb verb, ParseResult arguments, Report report)
    {
        // Set before the verb runs, so a failed report still names it.
        report.Set("verb", verb.Command.Name);
        try
        {
            verb.Run(arguments, report);
        }
        catch (Exception exception)
        {
            // A DisplayException is reported by its message alone; others are passed along whole.
            report.Fail(exception.Message, exception is DisplayException ? null : exception);
        }
    }
}
