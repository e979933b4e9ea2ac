using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.MapBuilder.Dialogs;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>Draws a level that nobody would design, and saves it. Pure chance would never get through the editor's forms.</summary>
internal sealed class Scribbler(GameDriver game, RandomSource random)
{
    private static readonly GamePrefabType[] Kinds =
        [GamePrefabType.GameObject, GamePrefabType.Objective, GamePrefabType.Terrain, GamePrefabType.UnitActor];

    private static readonly string[] Numbers = ["0.1", "0.3", "0.5", "1", "2"];

    private readonly EditorHands _hands = new(game);

    // From above, these cells lie between the drawers.
    private (int Row, int Column) AnyCell => (random.Range(8, 21), random.Range(9, 20));

    public void Draw(string name)
    {
        _hands.WaitUntilOpen();
        _hands.Use("View");
        if (random.Chance(0.4f))
        {
            _hands.Use("Load lvl");
            PickAny("zoneDropDown");
            PickAny("levelDropDown");
            _hands.Click("Load");
        }

        Place(GamePrefabType.Terrain, (8, 9), (20, 19));
        for (var strokes = random.Range(2, 12); strokes > 0; strokes--)
        {
            var from = AnyCell;
            Place(random.Pick(Kinds), from, (from.Row + random.Range(0, 3), from.Column + random.Range(0, 3)));
        }

        Place(GamePrefabType.PlayerUnitActor, (14, 14), (14, 14));
        ChangeSettings();
        _hands.Export(name, random.Pick(["", "Office Block", "Scribbles"]));
    }

    private void Place(GamePrefabType kind, (int, int) from, (int, int) to)
    {
        var palette = game.World.Scenes.FindAll<UiElementBase>().FindAll(entry => entry.Transform.Parent?.SceneObject.Name == $"{kind}");
        _hands.Choose(kind, random.Pick(palette).Verb);
        _hands.Drag(from, to);
        _hands.Use("Clear");
    }

    private void ChangeSettings()
    {
        _hands.Use("Settings");
        foreach (var choice in TemplateSetting.All.Where(_ => random.Chance(0.4f)))
            PickAny(choice.Part);
        foreach (var setting in NumberSetting.All.Where(_ => random.Chance(0.15f)))
            _hands.Fill(setting.Part + random.Pick([.. setting.Axes]), random.Pick(Numbers));
        _hands.Click("Apply");
    }

    private void PickAny(string dropDown)
    {
        _hands.Click(dropDown);
        var way = random.Chance(0.7f) ? Key.Down : Key.Up;
        foreach (var key in Enumerable.Repeat(way, random.Range(0, 6)).Append(Key.Enter))
        {
            game.Devices.Tap(key);
            game.Step(3);
        }
    }
}
