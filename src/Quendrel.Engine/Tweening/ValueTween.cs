namespace Quendrel.Engine.Tweening;

/// <summary>Moves one value. The start is read when the tween's turn comes, which in a sequence is later than its making.</summary>
internal sealed class ValueTween<T>(IMortal? owner, float seconds, Func<T> read, Action<T, float> show) : Tween(owner, Ease.Out)
    where T : struct
{
    private T? _start;

    public override float Seconds => seconds;

    private protected override void Show(float progress) => show(_start ??= read(), progress);

    private protected override void Rewound() => _start = null;
}
