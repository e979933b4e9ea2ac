/*
 * Builds a small street in the level editor, saves it, then opens a shipped level, with pictures
 * along the way. All input goes through EditorHands or the game's devices, so the editor is worked
 * as a user would work it. The steps form one session: each relies on the view, dialog and chosen
 * prefab that the step before left behind.
 */
using Quendrel.Framework.Common;
using TovrelGame.Content.Environments.Building;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>A street drawn from nothing, the three dialogs, and a shipped level opened for editing.</summary>
internal sealed class EditorStop : IStop
{
    public string Name => "editor";

    public void Visit(Tour tour)
    {
        var game = tour.Start(new StartOptions { Editor = true });
        var hands = new EditorHands(game).WaitUntilOpen();
        tour.Photograph("editor-fresh");

        // From above, the middle of the grid lies between the drawers in a window of any shape.
        hands.Use("View");
        // Drawing happens between two uses of View, the first switching to the view from above and
        // the second switching back.
        Draw(hands);
        hands.Drag((12, 13), (13, 15));
        tour.Photograph("editor-from-above");
        hands.Use("View");
        hands.Choose(GamePrefabType.UnitActor, "Zombie_Hobo_Male_01");
        // The pixel is asked for after the view has changed, because where a tile appears in the
        // window depends on the camera.
        game.Devices.MoveMouse(hands.PixelOf(14, 14));
        game.Devices.Scroll(4);
        tour.Photograph("editor-drawn");

        hands.Use("Settings");
        // A word in a number field shows how the settings respond to bad input. Cancel then drops
        // it, so the later Apply starts from a fresh dialog.
        hands.Fill("gridSizeY", "wide");
        hands.Click("Apply");
        tour.Photograph("editor-settings");
        hands.Click("Cancel");

        // A level without a camera is not written, and the settings choose one.
        hands.Use("Settings");
        hands.Click("Apply");
        hands.Export("Tutorial", "Workshop");
        tour.Photograph("editor-export");
        hands.Fill("LevelName", "Crossroads");
        hands.Click("Save");
        tour.Photograph("editor-saved");
        hands.Click("OkButton");

        hands.Use("Load lvl");
        hands.Click("levelDropDown");
        tour.Photograph("editor-load");
        hands.Click("OfficeLevel1");
        hands.Click("Load");
        hands.Choose(GamePrefabType.GameObject, "AmmoCrate");
        game.Devices.MoveMouse(hands.PixelOf(14, 14));
        game.Devices.Scroll(-4);
        tour.Photograph("editor-loaded");
        hands.Choose(GamePrefabType.Skybox, "Day");
        hands.Use("Env Toggle");
        tour.Photograph("editor-environment");
    }

    private static void Draw(EditorHands hands)
    {
        Place(GamePrefabType.Terrain, "RoadLine", (14, 11), (14, 17));
        foreach (var (tile, rows) in new[] { ("Asphalt", 1), ("Paving", 2), ("Grass", 4) })
        {
            // The strips share their centre at 14 and widen: 1 gives 13 to 15, 2 gives 12 to 16
            // and 4 gives 10 to 18, all from 11 to 17. Here the area is dragged first and filled
            // with Spawn, the reverse of Place, which chooses a prefab and then drags.
            hands.Drag((14 - rows, 11), (14 + rows, 17));
            hands.Choose(GamePrefabType.Terrain, tile);
            hands.Use("Spawn");
            hands.Use("Clear");
        }

        Place(GamePrefabType.PlayerUnitActor, "PlayerMercenary", (12, 14), (12, 14));
        Place(GamePrefabType.GameObject, "AmmoCrate", (16, 11), (16, 12));
        Place(GamePrefabType.GameObject, "CarWreck", (14, 16), (14, 16));
        Place(GamePrefabType.UnitActor, "Zombie_Police_Male_01", (16, 14), (17, 15));
        Place(GamePrefabType.Objective, "EndPoint", (18, 13), (18, 13));

        void Place(GamePrefabType kind, string name, (int, int) from, (int, int) to)
        {
            hands.Choose(kind, name);
            hands.Drag(from, to);
            // Clearing after each placement keeps this prefab from carrying over into the next
            // drag.
            hands.Use("Clear");
        }
    }
}
