/*
 * Opens one hidden window of the requested size and passes a single Tour over it to each selected
 * stop in turn. Tallies build up in that Tour and are copied into the report after the last stop.
 * A bad size ends the run before the folder or window is created.
 */
using System.CommandLine;
using System.Globalization;
using Quendrel.Engine.Sdl;

namespace TovrelGame.Playtest.Touring;

/// <summary>Walks through the real game and photographs every screen and dialog.</summary>
internal sealed class TourVerb : IVerb
{
    private readonly Option<DirectoryInfo> _out = new("--out") { Description = "The folder for the pictures.", Required = true };
    private readonly Option<string> _size =
        new("--size") { Description = "The window's size, as WxH.", DefaultValueFactory = _ => "1280x720" };
    private readonly Option<string> _only = new("--only") { Description = "Part of a stop's name." };

    public TourVerb() => Command = new Command("tour", "Writes a picture of each screen and dialog.") { _out, _size, _only };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        // Exactly two positive numbers pass: "1280x720" gives [1280, 720], while "1280x" gives
        // [1280, 0] and "1x2x3" gives three items, so both are refused.
        if (arguments.GetRequiredValue(_size).Split('x').Select(Pixels).ToArray() is not [> 0 and var width, > 0 and var height])
        {
            report.Fail("A size is a width and a height, such as 1280x720.");
            return;
        }

        var folder = arguments.GetRequiredValue(_out);
        folder.Create();
        var stops = Discovery.AllOf<IStop>().OrderBy(stop => stop.Name, StringComparer.Ordinal).ToList();
        using var window = new SdlWindow(new WindowSettings("Tour", width, height) { Hidden = true });
        using var display = new SdlDisplay(window);
        using var tour = new Tour(display, folder, report);
        // Without --only the filter is "", which every name contains, so all stops are visited.
        foreach (var stop in stops.Where(stop => stop.Name.Contains(arguments.GetValue(_only) ?? "", StringComparison.OrdinalIgnoreCase)))
            Visit(stop, tour, report);

        report.Set("pictures", tour.Pictures);
        report.Set("overflowing", tour.Overflowing);
        report.Set("unseenFocus", tour.UnseenFocus);
        // The list comes from the unfiltered stops, so an --only that matches nothing still shows
        // the names to choose from.
        if (tour.Pictures.Count == 0)
            report.Fail($"Nothing was photographed. The stops are: {string.Join(", ", stops.Select(stop => stop.Name))}.");
    }

    /// <summary>
    /// Unreadable text becomes 0, which the size check refuses.
    /// </summary>
    private static int Pixels(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0;

    /// <summary>
    /// Catches per stop, so one failure is reported and the remaining stops still run.
    /// </summary>
    private static void Visit(IStop stop, Tour tour, Report report)
    {
        try
        {
            stop.Visit(tour);
        }
        catch (Exception exception)
        {
            report.Fail($"The stop \"{stop.Name}\" failed: {exception.Message}", exception);
        }
    }
}
