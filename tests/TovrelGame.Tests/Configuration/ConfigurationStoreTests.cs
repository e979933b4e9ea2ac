/*
 * Checks how configurations are looked up by name or by scene object, and how their values are
 * read. Each test opens an empty game and asks the provider that the game resolves, so the lookups
 * run against the shipped configurations; only the duplicate test builds a provider of its own.
 * Misses and bad reads are checked through the game's log as well as through the returned value.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Templates;

namespace TovrelGame.Tests.Configuration;

public sealed class ConfigurationStoreTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();

    private IPrefabConfigurationProvider Provider => _game.Resolve<IPrefabConfigurationProvider>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Case is ignored, and a name without an entry falls back on its kind: 600.Money gives
    /// Default.money. The kind need not come last, as big.projectile.old shows. A kind without a
    /// default gives null.
    /// </summary>
    [Theory]
    [InlineData("pistol.WEAPON", "Pistol.weapon")]
    [InlineData("game", "Game")]
    [InlineData("600.Money", "Default.money")]
    [InlineData("big.projectile.old", "Default.projectile")]
    [InlineData("Crossbow.weapon", null)]
    [InlineData("money", null)]
    [InlineData("FloatText.Visual", null)]
    [InlineData("WaveObjective.objective", null)]
    public void A_name_finds_its_own_configuration_or_the_default_of_its_kind(string name, string? found)
    {
        Assert.Equal(found, Provider.GetConfigFor(name)?.PrefabName);
        // A hit, even on a default, must warn of nothing, and a miss must warn exactly once.
        Assert.Equal(found is null ? [$"{name} has no configuration."] : [], _game.Log.Warnings);
    }

    [Fact]
    public void An_instance_finds_the_configuration_of_its_template()
    {
        // The instance carries a clone suffix, which the lookup has to see past to reach the
        // template's name.
        var instance = _game.World.CreateObject("Pistol.weapon (Clone)");

        Assert.Equal("Pistol.weapon", Provider.GetConfigFor(instance)?.PrefabName);
        Assert.Null(Provider.GetConfigFor(sceneObject: null));
    }

    [Fact]
    public void Every_miss_is_told_by_name_and_by_instance_alike()
    {
        var instance = _game.World.CreateObject("Crossbow.weapon (Clone)");
        // The second round proves that a miss is reported again and not silenced after the first
        // time.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Provider.GetConfigFor("Crossbow.weapon");
            Provider.GetConfigFor(instance);
        }

        // A lookup by instance reports the name in lower case, so the two texts differ in their
        // first letter.
        string[] pair = ["Crossbow.weapon has no configuration.", "crossbow.weapon has no configuration."];
        Assert.Equal([.. pair, .. pair], _game.Log.Warnings);
    }

    [Fact]
    public void A_bad_read_is_logged_and_raised()
    {
        Assert.Throws<KeyNotFoundException>(() => _game.Read<bool>("Metal.resource", Config.IsBoss));
        // The key is present here but holds another type, unlike the key above, which is missing.
        Assert.Throws<InvalidCastException>(() => _game.Read<int>("Metal.resource", Config.Range));

        Assert.Equal(["Failed to return configuration for: IsBoss", "Range is of the wrong type"], _game.Log.TakeErrors());
    }

    [Fact]
    public void An_optional_read_falls_back_without_an_error()
    {
        var shotgun = Provider.GetConfigFor("Shotgun.weapon");

        // The shotgun's own range of 8 wins over the fallback; it has no radius, so there the
        // fallback of 5 is returned.
        Assert.Equal(8, shotgun.ValueOr(Config.Range, 5f));
        Assert.Equal(5, shotgun.ValueOr(Config.Radius, 5f));
        Assert.Null(shotgun.Find<CollectableSettings>(Config.CollectableSettings));
        // The lookup itself gives null here, and Find must accept that and answer null.
        Assert.Null(Provider.GetConfigFor("Crossbow.weapon").Find<WeaponSettings>(Config.WeaponSettings));
    }

    [Fact]
    public void Two_names_that_differ_only_in_case_are_refused() => Assert.Throws<ArgumentException>(
        () => new PrefabConfigurationProvider([new Blank("Axe.weapon"), new Blank("AXE.weapon")], _game.World.Log));

    /// <summary>
    /// Holds a name and no values, which is enough for the provider's check on duplicates.
    /// </summary>
    private sealed class Blank(string name) : PrefabConfigurationBase(name);
}
