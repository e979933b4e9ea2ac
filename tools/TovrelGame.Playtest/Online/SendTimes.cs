namespace TovrelGame.Playtest.Online;

/// <summary>
/// When each write was sent, by its serial number from 1 up. A crowd's players look one up at every notification, from their own
/// threads, while more are added: the times stay where they are written, in pieces that are never copied, so a lookup takes no lock.
/// </summary>
internal sealed class SendTimes
{
    private const int PieceBits = 12;
    private const int PieceSize = 1 << PieceBits;
    private const int MostPieces = 1 << 14;

    private readonly long[]?[] _pieces = new long[MostPieces][];

    /// <summary>How many writes have been sent.</summary>
    public int Count { get; private set; }

    /// <summary>Gives the write's serial number. One caller at a time.</summary>
    public int Add(long timestamp)
    {
        var serial = ++Count;
        var piece = _pieces[serial >> PieceBits] ?? new long[PieceSize];
        piece[serial & (PieceSize - 1)] = timestamp;
        Volatile.Write(ref _pieces[serial >> PieceBits], piece);
        return serial;
    }

    /// <summary>From any thread, for a serial that has been given.</summary>
    public long this[long serial] => Volatile.Read(ref _pieces[serial >> PieceBits])?[serial & (PieceSize - 1)] ?? 0;
}
