namespace Quendrel.Engine.Rendering;

/// <summary>
/// A picture handed to the driver, which draws and reads it back while the caller goes on, until the caller takes it. Taken
/// once or many times, it is the same picture that a capture at the time of drawing gives.
/// </summary>
public sealed class PendingPicture
{
    private Func<Texture>? _read;
    private Texture? _taken;

    public PendingPicture(Texture taken) => _taken = taken;

    public PendingPicture(Func<Texture> read) => _read = read;

    public bool IsTaken => _taken is not null;

    public Texture Take()
    {
        if (_taken is null)
            (_taken, _read) = (_read!(), null);
        return _taken;
    }
}
