/*
 * Pins down the waves the settings factory generates from a list of enemy names, a wave count, a
 * multiplier and a boss. Each wave is written as its joined enemy names and waves are parted by
 * spaces, so "BA A" means two waves.
 */
using Quendrel.Framework.Game.Objectives;

namespace TovrelGame.Tests.Game.Objectives;

public sealed class StandardWavesTests
{
    private readonly WaveObjectiveSettingsFactory _factory = new();

    /// <summary>
    /// A multiplier of 2 turns "BA A" into "BABA AA". With -1 two waves still come, both empty,
    /// hence the lone space.
    /// </summary>
    [Theory]
    [InlineData("ABCD", 15, 1, "BA A BA A BABABABAC A BABABABA A BA AC BABABABA A BABABABA A BAC")]
    [InlineData("AB", 5, 2, "BABA AA BABA AA BABABABABABABABA")]
    [InlineData("AB", 2, -1, " ")]
    [InlineData("AB", 0, 1, "")]
    public void Crowds_alternate_with_breathers(string enemies, int waves, int multiplier, string expected)
    {
        var settings = _factory.GenerateObjectiveSettings([.. enemies.Select(name => $"{name}")], "", waves, multiplier);

        Assert.Equal(expected, string.Join(' ', settings.Waves.Select(wave => string.Concat(wave.Enemies))));
    }

    [Fact]
    public void The_boss_comes_last_and_alone()
    {
        // The boss adds a wave to the one asked for.
        var waves = _factory.GenerateObjectiveSettings(["A", "B"], "Boss", waveCount: 1, enemyMultiplier: 1).Waves;

        Assert.Equal(
            [(2, null, 20, "Wave Complete!"), (0, "Boss", 60, "Boss Defeated!")],
            waves.Select(wave => (wave.Enemies.Count, wave.Boss, wave.WaveDuration.TotalSeconds, wave.CompleteMessage)));
    }

    [Fact]
    public void One_kind_of_enemy_is_not_enough() =>
        Assert.Throws<InvalidDataException>(() => _factory.GenerateObjectiveSettings(["A"], "Boss", 1, 1));
}
