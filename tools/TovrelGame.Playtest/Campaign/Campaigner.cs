/*
 * Drives the campaign from the main menu until no level is left or enough are won. Each round of
 * Play does the chores, travels to the officer's scene, hears him out, which leads on to the
 * level, and then fights it in Attempt. Travel makes each change of scene and returns only in the
 * new one, so the steps after it can look up that scene's dialogs. The progress repository, not
 * this class, decides which level is next.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Framework.UI.Elements;
using Quendrel.Framework.UI.LevelEnd;
using TovrelGame.Playtest.Playing;

namespace TovrelGame.Playtest.Campaign;

/// <summary>Plays the campaign through the virtual devices alone: menu, base camp, briefing, level, and round again.</summary>
/// <param name="note">Hears what happens, a line at a time.</param>
public sealed class Campaigner(GameDriver game, Hands hands, Action<string> note)
{
    private const string Officer = "LobbyAvatar.unitActor";
    private const float TalkingDistance = 1.5f;
    /// <summary>
    /// In seconds of the game's clock, for each try between revives.
    /// </summary>
    private const float LongestFight = 30 * 60;
    private const float ReadingSeconds = 1.5f;
    private const int RevivesBeforeShopping = 3;
    /// <summary>
    /// Counted over the whole campaign, not for each level.
    /// </summary>
    private const int MostDeaths = 40;

    private readonly Quartermaster _quartermaster = new(game, hands, note);

    public List<string> Won { get; } = [];

    public int Deaths { get; private set; }

    /// <summary>Null once the campaign is won.</summary>
    public ILevel? NextLevel => game.Resolve<ILevelProgressRepository>()
        .GetNextLevel(game.Resolve<ILevelRepository>().GetZones().SelectMany(game.Resolve<ILevelRepository>().GetLevels));

    /// <summary>
    /// Looked up anew at each use, because the controller found in one scene doesn't serve for the
    /// next.
    /// </summary>
    private ModalDialogController Dialogs =>
        game.World.Scenes.Find<ModalDialogController>() ?? throw new InvalidOperationException($"\"{game.SceneName}\" has no dialogs.");

    /// <summary>
    /// Empty when no dialog is open. An element counts as a button when it has a verb.
    /// </summary>
    private List<UiElementBase> Answers => Dialogs.Current?.SceneObject.GetAllInChildren<UiElementBase>().FindAll(IsButton) ?? [];

    /// <summary>
    /// The limit counts wins, not tries. A lost level isn't added to Won and stays the next one, so
    /// the loop comes back to it after new chores.
    /// </summary>
    public void Play(int mostLevels = int.MaxValue)
    {
        game.WaitForScene(SceneNames.MainMenu);
        while (Won.Count < mostLevels && NextLevel is { } level)
        {
            _quartermaster.DoChores();
            Travel(SceneNames.Level, () => game.Press(CommandVerbs.Campaign, hands));
            Travel(SceneNames.Level, HearOfficerOut);
            // The pattern matches null too, so a scene without a current level also ends here
            // instead of starting a fight in the wrong place.
            if (game.Resolve<ISceneManager>().Current.CurrentLevel?.LevelName is var briefed && briefed != level.LevelName)
                throw new InvalidOperationException($"The briefing led to \"{briefed}\", not to \"{level.LevelName}\".");

            if (Attempt(level.LevelName))
                Won.Add(level.LevelName);

            // The first button of either dialog is a reward, which leads to the menu; with no room for a chest a defeat has none.
            Travel(SceneNames.MainMenu, () => game.Press(Answers[0].SceneObject, hands));
        }

        // Stopped by the limit with levels still to win. Otherwise the bot goes to the officer
        // once more and hears what he says after the last victory, with no scene to follow.
        if (NextLevel is not null)
            return;
        Travel(SceneNames.Level, () => game.Press(CommandVerbs.Campaign, hands));
        HearOfficerOut();
    }

    private static bool IsButton(UiElementBase element) => element.Verb.Length > 0;

    /// <summary>
    /// The old scene is remembered before setting off, because the officer's scene and the level
    /// share one name. Waiting for the name alone would be satisfied at once by the scene being
    /// left.
    /// </summary>
    private void Travel(string scene, Action setOff)
    {
        var origin = game.World.Scenes.Active;
        setOff();
        game.RunUntil(() => game.World.Scenes.Active != origin, what: $"there is no way to \"{scene}\"");
        game.WaitForScene(scene);
        game.Step();
    }

    private void HearOfficerOut()
    {
        var officer = game.World.Scenes.Active.Roots.Single(root => root.GetCleanName() == Officer);
        new Fighter(game).WalkTo(officer, TalkingDistance);
        game.RunUntil(() => game.World.Scenes.Find<Quickbar>() is { IsShown: true }, what: "no talk is offered");
        game.Devices.Tap(PadButton.West);

        // Kept for the whole talk, since the last answer may take the scene away with its dialogs.
        // IsAlive is asked first, so that a controller that has gone ends the loop and isn't
        // queried.
        var dialogs = Dialogs;
        game.RunUntil(() => dialogs.Current is not null, what: "the officer says nothing");
        while (dialogs.IsAlive() && dialogs.Current is not null)
        {
            game.Run(ReadingSeconds);
            // The last button here, whereas Play takes the first one on the closing dialogs.
            game.Press(Answers[^1].SceneObject, hands);
        }
    }

    // Ends on the level's last dialog: the victory, or the defeat after which it is time to restock.
    private bool Attempt(string level)
    {
        // Three revives at most: the deaths at 0, 1 and 2 may each buy one, and the fourth death,
        // at 3, returns false.
        for (var revives = 0; ; revives++)
        {
            // Read again after each revive, which loads a new scene with a dialog controller of
            // its own.
            var (dialogs, start) = (Dialogs, game.World.Clock.Time);
            new Fighter(game).FightUntil(() => dialogs.Current is LevelEndedContentStrategy, LongestFight);
            var isWon = dialogs.Current is LevelCompletedContentStrategy;
            note($"{(isWon ? "won" : "died in")} {level} after {game.World.Clock.Time - start:F0} s");
            game.Run(ReadingSeconds);
            if (isWon)
                return true;
            // The 40th death still passes; the 41st throws, which keeps a bot that can't win from
            // going on forever.
            if (++Deaths > MostDeaths)
                throw new InvalidOperationException($"Gave up in \"{level}\" after {MostDeaths} deaths.");
            if (revives == RevivesBeforeShopping)
                return false;

            var ways = Answers.FindAll(answer => answer.Verb.EndsWith("Revive", StringComparison.Ordinal));
            if (ways.Count == 0)
                return false;
            // The running count of deaths rotates through the ways on offer: with two of them,
            // deaths 1, 2 and 3 take the second, the first and the second.
            Travel(SceneNames.Level, () => game.Press(ways[Deaths % ways.Count].SceneObject, hands));
        }
    }
}
