namespace TovrelGame.Desktop;

internal static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOption = 2;

    /// <summary>Tells the player, in one line, why the game won't run.</summary>
    public static int Refuse(string reason, int code = Failure)
    {
        ErrorEcho.Print(reason);
        return code;
    }
}
