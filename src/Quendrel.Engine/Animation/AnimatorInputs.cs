namespace Quendrel.Engine.Animation;

/// <summary>What the game has told one animator: its parameters, and the clips that stand in for the controller's own.</summary>
internal sealed class AnimatorInputs
{
    // Room for all that a fighter is told, so that no first blow, draw or death grows the table in mid-fight.
    private const int UsualParameters = 16;

    // Likewise for the clips of a walk, a run, a gesture and what is wielded.
    private const int UsualOverrides = 8;

    private readonly Dictionary<string, float> _parameters = new(UsualParameters);
    private readonly Dictionary<string, AnimationClip> _overrides = new(UsualOverrides);

    /// <summary>How fast the actor really goes, in its clips' units; null for one that its clips don't move.</summary>
    public float? Pace { get; set; }

    /// <summary>Rises with every real change of an override.</summary>
    public int OverridesVersion { get; private set; }

    public float this[string parameter]
    {
        get => _parameters.GetValueOrDefault(parameter);
        set => _parameters[parameter] = value;
    }

    /// <summary>Forgets all that it was told.</summary>
    public void Clear()
    {
        _parameters.Clear();
        _overrides.Clear();
        (Pace, OverridesVersion) = (null, 0);
    }

    public AnimationClip Resolve(AnimationClip original) => _overrides.GetValueOrDefault(original.Name, original);

    public void Override(string originalName, AnimationClip? replacement)
    {
        if (_overrides.GetValueOrDefault(originalName) == replacement)
            return;

        if (replacement is null)
            _overrides.Remove(originalName);
        else
            _overrides[originalName] = replacement;
        OverridesVersion++;
    }
}
