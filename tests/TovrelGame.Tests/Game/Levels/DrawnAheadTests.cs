using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Tests.Game.Levels;

public sealed class DrawnAheadTests
{
    // Its kills and its place among the waves, once the countdown to it is over.
    private const int RunningWaveEntries = 2;

    // The waves' zombies wait switched off until they are due, and the wave's entries are made as it begins, so the driver would
    // first copy them, the pictures over the zombies' heads and the entries' icons, in the middle of the fight.
    [Fact]
    public void A_level_hands_the_display_its_sleeping_zombies_their_portraits_and_the_waves_icons_while_it_loads()
    {
        var display = new HeadlessDisplay { IsWatched = true };
        using var game = new TestGame(adjust: setup => setup with { Display = display }).OpenEmpty();
        game.OpenLevel("Rooftop");

        var prepared = display.LastPrepared ?? throw new InvalidOperationException("The level prepared nothing.");
        var everything = game.World.Scenes.Open.SelectMany(scene => scene.Roots).ToList();
        var sleepers = everything.Where(root => !root.IsActive)
            .SelectMany(root => root.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true)).ToList();
        Assert.NotEmpty(sleepers);
        Assert.All(sleepers.Select(body => body.Mesh).OfType<Mesh>(), mesh => Assert.Contains(mesh, prepared.Meshes));
        var portraits = sleepers.SelectMany(body => body.SceneObject.GetAllInChildren<Image>(includeInactive: true))
            .Select(image => image.Sprite?.Texture).OfType<Texture>().ToList();
        Assert.NotEmpty(portraits);
        Assert.All(portraits, portrait => Assert.Contains(portrait, prepared.Textures));

        game.RunUntil(() => game.World.Scenes.FindAll<ProgressUiElement>().Count(IsShown) >= RunningWaveEntries, seconds: 15);
        var icons = game.World.Scenes.FindAll<ProgressUiElement>().Where(IsShown).Select(entry => entry.Icon.Sprite?.Texture);
        Assert.All(icons, icon => Assert.Contains(icon, prepared.Textures));
    }

    private static bool IsShown(ProgressUiElement entry) => entry.Icon.Sprite is not null;
}
