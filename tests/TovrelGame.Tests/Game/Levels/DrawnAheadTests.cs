using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;

namespace TovrelGame.Tests.Game.Levels;

public sealed class DrawnAheadTests
{
    // The waves' zombies wait switched off until they are due, so the driver would first copy them, and the pictures over their
    // heads, in the middle of the fight.
    [Fact]
    public void A_level_hands_the_display_its_sleeping_zombies_and_their_portraits_while_it_loads()
    {
        var display = new HeadlessDisplay();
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
    }
}
