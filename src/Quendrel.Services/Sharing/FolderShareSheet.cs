using System.Text;

namespace Quendrel.Services.Sharing;

/// <summary>A desktop has no share sheet: the picture and its text go into a folder, for the player to send on.</summary>
public sealed class FolderShareSheet(IServiceFiles files) : IShareSheet
{
    private const string Folder = "shared";

    public string? Share(string fileName, byte[] png, string text, string subject)
    {
        var letter = Encoding.UTF8.GetBytes(subject.Length > 0 ? $"{subject}\n\n{text}\n" : $"{text}\n");
        return files.TryWrite($"{Folder}/{fileName}", png) && files.TryWrite($"{Folder}/{Path.ChangeExtension(fileName, "txt")}", letter)
            ? files.FullPath(Folder)
            : null;
    }
}
