using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens.Zones;

/// <summary>The screen of pictures and stars on which zones, or the levels of one zone, are chosen.</summary>
public sealed class LevelGrid(
    IEnumerable<INavigationCommand> navigation,
    MenuStage stage,
    IGuiStrategy gui,
    ISnapshotFactory snapshots,
    ILevelProgressRepository progress,
    ISpriteRepository sprites,
    World world)
{
    public static bool HasPicture(ILevel level) => !string.IsNullOrEmpty(level.Enviroment?.EnvironmentPrefabName);

    public void SetUp()
    {
        stage.Clear(".uicanvas", ".skybox", ".gameconstruct");
        stage.Dress(withMusic: false);
    }

    /// <summary>A generated place differs from level to level, so its picture goes by the level's name.</summary>
    public Sprite? PictureOf(ILevel? level) => level?.Enviroment is { EnvironmentPrefabName: { Length: > 0 } template } place
        ? snapshots.CreateSnapshot(place.IsProcedural ? level.LevelName : template)
        : null;

    public Sprite[] StarsOf(ILevel level) =>
        progress.GetLevelProgress(level.LevelName) is { starsAwarded: > 0 and var stars } && sprites.GetImage("Star.Sprite") is { } star
            ? [.. Enumerable.Repeat(star, stars)]
            : [];

    public void Show(IEnumerable<IApplicationCommand<object>> choices)
    {
        stage.AddBackground();
        gui.CreateGeneralGridMenuSceneUi(
            stage.AddCanvas().SceneObject, navigation, choices, UIButtonType.LargeRichPictureButton, 150, 250, MenuLayout.Plain);
    }

    /// <summary>Keeps the loading screen up over a list that has skipped itself, until its scene is gone.</summary>
    public IEnumerator UntilSettled()
    {
        do
            yield return null;
        while (world.Scenes.IsChanging);
    }
}
