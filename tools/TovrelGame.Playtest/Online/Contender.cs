using Quendrel.Framework.UI.LevelEnd;
using TovrelGame.Playtest.Playing;

namespace TovrelGame.Playtest.Online;

/// <summary>Plays the match level: fights for a while, then lowers the gun and waits for the horde.</summary>
internal sealed class Contender(GameDriver game, float fightSeconds)
{
    private const string OpponentsBar = "Their Score: ";

    private readonly Fighter _fighter = new(game);
    private readonly float _ceaseFireAt = game.World.Clock.Time + fightSeconds;

    /// <summary>The highest running score of the opponent that the display has shown.</summary>
    public long OpponentsScoreSeen { get; private set; }

    public bool HasFinished => game.World.Scenes.Find<LevelEndedContentStrategy>() is not null;

    /// <summary>The number in the text on the screen that starts so.</summary>
    public long? NumberAfter(string start) =>
        game.Texts.Find(text => text.StartsWith(start, StringComparison.Ordinal)) is { } text
        && long.TryParse(text[start.Length..], out var number)
            ? number
            : null;

    public void Play(float seconds)
    {
        for (var framesLeft = seconds / GameDriver.FrameTime; framesLeft > 0; framesLeft--)
        {
            if (game.World.Clock.Time < _ceaseFireAt)
                _fighter.Act();
            else
                _fighter.Rest();
            game.Step();
        }

        OpponentsScoreSeen = Math.Max(OpponentsScoreSeen, NumberAfter(OpponentsBar) ?? 0);
    }
}
