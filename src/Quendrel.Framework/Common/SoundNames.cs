namespace Quendrel.Framework.Common;

/// <summary>The sounds that code asks for; configurations and levels name all the others.</summary>
public static class SoundNames
{
    public const string ThemeTune = "ThemeTune.AudioClip";
    public const string Win = "Win.AudioClip";
    public const string Lose = "Lose.AudioClip";
    public const string Click = "DefaultUIInteractionClip.AudioClip";
    public const string Locked = "LockClip.AudioClip";
    public const string OperationFailed = "OperationFailedClip.AudioClip";
    public const string InterfaceUpdate = "UIUpdate.AudioClip";
    public const string TextType = "TextType.AudioClip";
}
