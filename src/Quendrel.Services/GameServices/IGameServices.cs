namespace Quendrel.Services.GameServices;

/// <summary>The platform's game services: who is playing, and what they have achieved.</summary>
public interface IGameServices
{
    ILocalUser LocalUser { get; }

    void Authenticate(Action<bool> completed);

    void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> completed);

    /// <summary>Reports how far an achievement has come, from 0 to 100. It fails unless the user is signed in.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> completed);
}

public interface ILocalUser
{
    string Id { get; }

    string UserName { get; }

    bool Authenticated { get; }
}

public sealed record AchievementProgress(string Id, double PercentCompleted);
