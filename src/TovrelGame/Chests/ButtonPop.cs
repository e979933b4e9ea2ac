/*
 * Eases its object's scale from 0.9 to at least 1.6 and back, then removes itself once the scale
 * is 1 or less.
 */
namespace TovrelGame.Chests;

/// <summary>Swells its object once and lets it settle again.</summary>
public sealed class ButtonPop : Behaviour
{
    private const float Rest = 0.9f;
    private const float Peak = 1.6f;
    private const float Overreach = 2;
    private const float Rate = 2;

    private float _scale = Rest;
    private bool _isSettling;

    protected override void OnFrame()
    {
        // Stays set after the peak, or the scale would climb again on dropping below 1.6. Both
        // goals, 2 and 0.9, lie beyond the turning points because easing slows down as it nears
        // its goal.
        _isSettling |= _scale >= Peak;
        _scale = Scalar.Lerp(_scale, _isSettling ? Rest : Overreach, Scalar.Clamp01(Rate * Clock.DeltaTime));
        Transform.LocalScale = new Vector3(_scale);
        if (_isSettling && _scale <= 1)
            Remove();
    }
}
