using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.UI.LevelEnd;
using TovrelGame.Playtest.Touring;

namespace TovrelGame.Playtest.Online;

/// <summary>Plays the match level: shoots for a while, then lowers the gun and meets the horde.</summary>
internal sealed class Contender
{
    private const string OpponentsBar = "Their Score: ";
    private const int GunEntry = 2;
    private const float FiringDistance = 9;
    private const float Reaction = 0.125f;

    private readonly GameDriver _game;
    private readonly Skirmisher _player;
    private readonly float _ceaseFireAt;

    public Contender(GameDriver game, float fightSeconds)
    {
        (_game, _player) = (game, new Skirmisher(game));
        _player.Wield(GunEntry);
        _ceaseFireAt = game.World.Clock.Time + fightSeconds;
    }

    /// <summary>The highest running score of the opponent that the display has shown.</summary>
    public long OpponentsScoreSeen { get; private set; }

    public bool HasFinished => _game.World.Scenes.Find<LevelEndedContentStrategy>() is not null;

    /// <summary>The number in the text on the screen that starts so.</summary>
    public long? NumberAfter(string start) =>
        _game.Texts.Find(text => text.StartsWith(start, StringComparison.Ordinal)) is { } text
        && long.TryParse(text[start.Length..], out var number)
            ? number
            : null;

    public void Play(float seconds)
    {
        for (var played = 0f; played < seconds; played += Reaction)
        {
            var isFighting = _game.World.Clock.Time < _ceaseFireAt;
            if (!HasFinished && _player.CloseIn(Layers.Enemy, isFighting ? FiringDistance : 1) && isFighting)
                _game.Devices.Press(Key.LeftControl);
            else
                _game.Devices.Release(Key.LeftControl);
            _game.Run(Reaction);
        }

        OpponentsScoreSeen = Math.Max(OpponentsScoreSeen, NumberAfter(OpponentsBar) ?? 0);
    }
}
