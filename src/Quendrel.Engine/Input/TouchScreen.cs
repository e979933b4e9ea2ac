namespace Quendrel.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen, in pixels from the bottom left corner.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>Follows fingers from frame to frame, oldest first. A lifted finger stays listed for the frame in which it ended.</summary>
internal sealed class TouchScreen
{
    private readonly List<Touch> _touches = [];

    public IReadOnlyList<Touch> Touches => _touches;

    public void BeginFrame()
    {
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            if (_touches[i].Phase == TouchPhase.Ended)
                _touches.RemoveAt(i);
            else
                _touches[i] = _touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        }
    }

    public bool TryTouch(int finger, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index < 0)
        {
            _touches.Add(new Touch(finger, position, Vector2.Zero, TouchPhase.Began));
            return true;
        }

        var touch = _touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        if (position != touch.Position)
            _touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, TouchPhase.Moved);
        return true;
    }

    public bool TryLift(int finger)
    {
        var index = IndexOf(finger);
        if (index < 0)
            return true;
        if (_touches[index].Phase is TouchPhase.Began or TouchPhase.Moved)
            return false;

        _touches[index] = _touches[index] with { Phase = TouchPhase.Ended };
        return true;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
