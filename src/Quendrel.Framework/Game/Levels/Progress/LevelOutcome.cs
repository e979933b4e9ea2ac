namespace Quendrel.Framework.Game.Levels.Progress;

public enum Outcome
{
    Undecided,
    Won,
    Lost,
}

/// <summary>A level is won or lost once: whichever comes first stands, though the fight goes on for some seconds.</summary>
public sealed class LevelOutcome
{
    public Outcome Result { get; private set; }

    /// <summary>False when the level has its outcome already.</summary>
    public bool TryDecide(Outcome result)
    {
        if (Result != Outcome.Undecided)
            return false;

        Result = result;
        return true;
    }
}
