/*
 * Keeps one player's identifier, name and achievement progress in a JSON file. Authenticate has to
 * come first: it loads or creates the profile that the other methods use, and until then progress
 * is refused and the list of achievements is empty. Every callback runs before the method that
 * took it returns.
 */
using System.Text.Json;

namespace Quendrel.Services.GameServices;

/// <summary>Game services without a platform: a profile in a file, so signing in always succeeds.</summary>
public sealed class LocalGameServices(IServiceFiles files, string userName) : IGameServices
{
    private const string FileName = "profile.json";
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private Profile? _profile;

    public ILocalUser LocalUser { get; private set; } = new User("", "", Authenticated: false);

    public void Authenticate(Action<bool> completed)
    {
        // Takes the profile in memory, else the file's, else a new one that is saved at once so
        // that its identifier lasts. The name given to the constructor counts only for a new
        // profile; a stored name wins.
        _profile ??= Read() ?? Write(new Profile(Guid.NewGuid().ToString("N"), userName, []));
        LocalUser = new User(_profile.Id, _profile.UserName, Authenticated: true);
        completed(true);
    }

    public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> completed) =>
        completed([.. _profile?.Achievements.Select(entry => new AchievementProgress(entry.Key, entry.Value)) ?? []]);

    public void ReportProgress(string achievementId, double progress, Action<bool> completed)
    {
        if (_profile is null)
        {
            completed(false);
            return;
        }

        // Progress never goes down: 25 reported after 40 leaves 40. An achievement not seen before
        // counts as 0.
        _profile.Achievements[achievementId] = Math.Max(progress, _profile.Achievements.GetValueOrDefault(achievementId));
        Write(_profile);
        completed(true);
    }

    /// <summary>
    /// Null means that a new profile is needed. An unreadable file is set aside here, before
    /// Authenticate writes the new one under the same name.
    /// </summary>
    private Profile? Read()
    {
        if (files.Read(FileName) is not { } text)
            return null;

        var profile = Parse(text);
        if (profile is null)
            files.SetAside(FileName);
        return profile;
    }

    /// <summary>
    /// Format makes a missing or null member a JsonException, so that it ends as null like broken
    /// JSON does. An empty identifier is refused as well.
    /// </summary>
    private static Profile? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Profile>(text, Format) is { Id.Length: > 0 } profile ? profile : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Profile Write(Profile profile)
    {
        files.Write(FileName, JsonSerializer.Serialize(profile, Format));
        return profile;
    }

    private sealed record Profile(string Id, string UserName, Dictionary<string, double> Achievements);

    private sealed record User(string Id, string UserName, bool Authenticated) : ILocalUser;
}
