/*
 * Builds a talk as a chain of Interaction nodes and attaches what its answers do. Create asks for
 * the next level of the avatar's zone: if there is one, Briefing turns its description into the
 * chain, otherwise Congratulation does so with a completion speech. Answers end the talk through
 * the actor they are run on, and accepting also runs LeaveFor, which selects the level and heads
 * for the loading scene.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Interactions;

public interface IInteractionFactory
{
    /// <summary>The conversation of a character who has none configured, or null if he has nothing to say.</summary>
    InteractionSettings? Create(IPrefabConfiguration? configuration);
}

/// <summary>Builds a zone avatar's briefing from the player's progress through the zone.</summary>
public sealed class InteractionFactory(
    ILevelRepository levels,
    ILevelProgressRepository progress,
    ISceneManager scenes,
    IEventManager events,
    RandomSource random) : IInteractionFactory
{
    private const float DepartureSeconds = 0.5f;
    private const string DefaultCompletionLine = "Congratulations! You have completed all Levels!";

    private static readonly string[] OkStrings = ["Let's go!", "Bring It!", "Go go go!", "On my way!"];
    private static readonly string[] NoStrings = ["Not now.", "I'm not ready", "Wait", "See ya", "No way"];

    public InteractionSettings? Create(IPrefabConfiguration? configuration)
    {
        // On this null InteractionDriver ends the talk at once.
        if (configuration.Find<ZoneAvatarSettings>(Config.ZoneAvatarSettings) is not { ZoneName: var zone })
            return null;
        var zoneLevels = levels.GetLevels(zone).ToList();
        var talk = progress.GetNextLevel(zoneLevels) is { } next ? Briefing(zone, next) : Congratulation(zone, zoneLevels);
        return new InteractionSettings { Interaction = talk };
    }

    /// <summary>
    /// The talk is ended before the consequence runs, so leaving for a level starts with the
    /// conversation closed. An actor that isn't IInteractive is passed over, but the consequence
    /// still runs.
    /// </summary>
    private static DelegateCommand<object> Answer(string text, Action? consequence = null) => new($"\"{text}\"", actor =>
    {
        (actor as IInteractive)?.EndInteraction();
        consequence?.Invoke();
    });

    // The answers are there even without a line: they are the player's only way out of the talk.
    private static Interaction Chain(
        string? name, ReadOnlySpan<string> lines, params IReadOnlyList<IApplicationCommand<object>> answers)
    {
        var node = new Interaction { Name = name, Dialog = lines.IsEmpty ? null : $"\" {lines[0]} \"" };
        // Three lines give three nested nodes: the first bears the given name, the next two "...",
        // and the answers hang on the last one alone.
        return lines.Length > 1 ? node with { Interactions = [Chain("...", lines[1..], answers)] } : node with { Actions = answers };
    }

    private Interaction Briefing(string? zone, ILevel level)
    {
        var accept = Answer(random.Pick(OkStrings), () => LeaveFor(level));
        return Chain(zone, level.LevelDescription, Answer(random.Pick(NoStrings)), accept);
    }

    private Interaction Congratulation(string? zone, List<ILevel> zoneLevels)
    {
        // Levels without a speech are dropped. Distinct compares arrays by reference, so equal
        // texts in separate arrays count twice in the draw.
        var speeches = zoneLevels.Select(level => level.ZoneCompletionDescription).OfType<string[]>().Distinct().ToList();
        return Chain(zone, speeches.Count > 0 ? random.Pick(speeches) : [DefaultCompletionLine], Answer("OK!"));
    }

    private void LeaveFor(ILevel level)
    {
        // Set before the loading scene is asked for, because LevelMapGenerator.Load reads from
        // here which level to build.
        scenes.Current.CurrentLevel = level;
        events.TriggerEvent(EventType.LevelQuitting);
        new NavigationCommand(SceneNames.Loading, SceneNames.Loading, scenes, events, asyncLoad: true, DepartureSeconds)
            .Execute(null).RunEnumerator();
    }
}
