namespace Quendrel.Engine.Input.Actions;

/// <summary>The steps of an action: it starts, is performed with each new value, and is canceled when let go.</summary>
public enum ActionPhase { Started, Performed, Canceled }

/// <summary>What an action tells its listeners. A button's value is X.</summary>
public readonly record struct ActionContext(GameAction Action, ActionPhase Phase, Vector2 Value)
{
    public bool Started => Phase == ActionPhase.Started;

    public bool Performed => Phase == ActionPhase.Performed;

    public bool Canceled => Phase == ActionPhase.Canceled;
}
