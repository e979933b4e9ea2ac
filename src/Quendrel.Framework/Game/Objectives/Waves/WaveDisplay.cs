using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Objectives.Waves;

/// <summary>The wave objective's three entries in the heads-up progress stack.</summary>
internal sealed class WaveDisplay(IEventManager events, ISpriteRepository sprites)
{
    private const string Group = "Wave";
    private const string TimerIcon = "Timer.Sprite";
    private const string KillsIcon = "Kills.Sprite";
    private const string WaveIcon = "WaveProgress.Sprite";

    // Each entry is told of by one message, renewed at each change.
    private readonly Dictionary<string, InGameUIProgressUpdatePayload> _told = [];

    // Every count of kills that the level's waves can show, by the wave's number of enemies, spelled while the level loads.
    private readonly Dictionary<int, string[]> _killCounts = [];

    public void ShowCountdown(EnemyWave wave, bool remove) =>
        Show("WaveStartTimer", wave.StartDelayTimer, wave.Settings.WaveStartDelay, $"{(int)wave.StartDelayTimer}", TimerIcon, remove);

    public void SpellKills(IEnumerable<EnemyWaveSettings> waves)
    {
        foreach (var wave in waves)
        {
            var of = EnemyWave.Planned(wave);
            if (!_killCounts.ContainsKey(of))
                _killCounts[of] = [.. Enumerable.Range(0, of + 1).Select(kills => SpellKills(kills, of))];
        }
    }

    public void ShowKills(EnemyWave wave) =>
        Show("Kills", wave.Kills.Count, wave.EnemyCount, KillsText(wave.Kills.Count, wave.EnemyCount), KillsIcon);

    public void ShowWave(IWaveObjective status) => Show(
        "WaveProgress",
        status.CurrentWaveNumber,
        status.TotalWaves,
        $"Wave: {status.CurrentWaveNumber}/{status.TotalWaves}",
        WaveIcon);

    /// <summary>The entries' icons, which the first wave shows.</summary>
    public void Gather(DrawnAhead ahead)
    {
        foreach (var icon in (ReadOnlySpan<string>)[TimerIcon, KillsIcon, WaveIcon])
            ahead.Add(sprites.GetImage(icon)?.Texture);
    }

    private static string SpellKills(int kills, int of) => $"Kills: {kills}/{of}";

    // A wave that has lost an enemy beyond killing counts out of fewer, which is spelled when it comes.
    private string KillsText(int kills, int of) =>
        _killCounts.TryGetValue(of, out var texts) && (uint)kills < (uint)texts.Length ? texts[kills] : SpellKills(kills, of);

    private void Show(string name, float value, float maximum, string text, string icon, bool remove = false)
    {
        if (!_told.TryGetValue(name, out var news))
            _told[name] = news = new InGameUIProgressUpdatePayload(name, value, maximum, text, remove, null, Group);

        (news.CurrentValue, news.MaxValue, news.ShortDescription) = (value, maximum, text);
        (news.Remove, news.Icon) = (remove, sprites.GetImage(icon));
        events.TriggerEvent(EventType.InGameUIUpdate, news);
    }
}
