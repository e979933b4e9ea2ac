namespace Quendrel.Engine.Storage;

/// <summary>Why the disk refused a file, in words that a player can act on.</summary>
internal static class DiskTrouble
{
    // The system's error numbers, which the runtime gives as the result of its exceptions on Linux and macOS.
    private const int NoSpace = 28;
    private const int NoSpaceOnWindows = unchecked((int)0x80070070);
    private const int ReadOnlyDisk = 30;
    private const int QuotaOnLinux = 122;
    private const int QuotaOnMac = 69;
    private const int InUse = 11;
    private const int InUseOnWindows = unchecked((int)0x80070020);
    private const int IsAFolder = 21;

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <param name="path">The file's path in the data folder.</param>
    /// <param name="isOnTheFile">Whether the file itself refused, rather than its folder.</param>
    public static string Describe(Exception exception, string path, bool isOnTheFile) => exception switch
    {
        IOException { HResult: NoSpace or NoSpaceOnWindows } => "the disk is full",
        IOException { HResult: QuotaOnLinux or QuotaOnMac } => "the disk quota is used up",
        IOException { HResult: ReadOnlyDisk } => "the disk is read-only",
        IOException { HResult: InUse or InUseOnWindows } => $"another program has \"{path}\" locked",
        IOException { HResult: IsAFolder } => $"a folder stands where \"{path}\" belongs",
        UnauthorizedAccessException when isOnTheFile => $"\"{path}\" is locked or read-only",
        UnauthorizedAccessException => $"the folder of \"{path}\" is read-only",
        // The runtime's own sentence, without its full stop: the reason is set inside the player's sentence.
        _ => exception.Message.TrimEnd('.'),
    };
}
