/*
 * Counts down frame by frame once Detonate has given it a charge, then explodes that charge.
 * HasDetonated is set before the call and keeps later frames from repeating it.
 */
namespace Quendrel.Framework.Inventory.Explosives;

public sealed class TimedDetonator : Behaviour, IDetonator
{
    private float _secondsLeft;
    private IExplosive? _explosive;

    public bool HasDetonated { get; set; }

    public void Initialize(float timer) => _secondsLeft = timer;

    public void Detonate(IExplosive explosive) => _explosive = explosive;

    protected override void OnFrame()
    {
        if (HasDetonated || _explosive is null)
            return;

        _secondsLeft -= Clock.DeltaTime;
        HasDetonated = _secondsLeft <= 0;
        if (HasDetonated)
            _explosive.Explode();
    }
}
