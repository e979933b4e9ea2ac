namespace Quendrel.Services.Sharing;

public interface IShareSheet
{
    /// <summary>Offers a picture and its text to the player's friends. Says where they were put; null when that failed.</summary>
    string? Share(string fileName, byte[] png, string text, string subject);
}
