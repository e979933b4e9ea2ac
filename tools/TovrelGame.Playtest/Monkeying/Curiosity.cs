using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>Chooses among the controls that a pointer can reach, with a liking for those it has chosen least.</summary>
internal sealed class Curiosity(GameDriver game, RandomSource random, Diary diary)
{
    private readonly Dictionary<string, int> _timesChosen = [];

    public IEnumerable<string> Choices => InReach().Select(NameOf);

    /// <param name="urgeToLeave">From 0 to 1. Left to chance, no screen would last for more than a few presses.</param>
    public Control? Choose(float urgeToLeave)
    {
        var controls = InReach();
        var leaves = random.Chance(urgeToLeave);
        if (controls.FindAll(control => LeadsAway(control) == leaves) is { Count: > 0 } fitting)
            controls = fitting;
        else if (!leaves && random.Chance(0.8f))
            return null;
        if (controls.Count == 0)
            return null;

        var chosen = random.Chance(0.5f)
            ? controls.OrderBy(control => _timesChosen.GetValueOrDefault(NameOf(control)) + random.Next()).First()
            : random.Pick(controls);
        var name = NameOf(chosen);
        _timesChosen[name] = _timesChosen.GetValueOrDefault(name) + 1;
        diary.NotePress(name);
        return chosen;
    }

    private static string NameOf(Control control) =>
        control.SceneObject.GetInParents<UiElementBase>() is { Verb.Length: > 0 } element ? element.Verb : control.SceneObject.Name;

    // The editor's drawer of tools has the verb of a way out too.
    private static bool LeadsAway(Control control) => NameOf(control) is CommandVerbs.Campaign or "Main Menu"
        && control.SceneObject.GetInParents<UiElementBase>() is not MainIconButton;

    private List<Control> InReach() => game.World.Scenes.FindAll<Control>().FindAll(control => control.IsUsable
        && Rect.FromMinMax(Vector2.Zero, game.World.Widgets.ScreenSize).Contains(control.Rect.ScreenBounds.Center)
        && game.World.Widgets.HitTest(control.Rect.ScreenBounds.Center)?.SceneObject.GetInParents<Control>() == control);
}
