/*
 * Puts "services/" before each name, so that "profile.json" becomes "services/profile.json" in the
 * data folder, and turns text into UTF-8 bytes and back.
 */
using System.Text;
using Quendrel.Engine.Storage;
using Quendrel.Services;

namespace TovrelGame.Startup;

/// <summary>Keeps the outside services' files in a folder of the player's data.</summary>
public sealed class ServiceFiles(DataFolder data) : IServiceFiles
{
    /// <summary>
    /// LossNotice knows the profile by its whole path, so the two must change together.
    /// </summary>
    private const string Folder = "services/";

    public string? Read(string name) => data.Read(Folder + name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void Write(string name, string text) => data.Write(Folder + name, Encoding.UTF8.GetBytes(text));

    public bool TryWrite(string name, byte[] bytes) => data.TryWriteNow(Folder + name, bytes);

    public string FullPath(string name) => data.FullPath(Folder + name);

    public void SetAside(string name) => data.SetAside(Folder + name, "it is damaged");
}
