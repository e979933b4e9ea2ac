/*
 * Checks that the local profile survives from one run to the next and that a damaged one does not
 * block signing in; both rest on one in-memory store shared by successive service instances.
 */
using Quendrel.Services.GameServices;

namespace Quendrel.Services.Tests.GameServices;

public sealed class LocalGameServicesTests
{
    private readonly MemoryFiles _files = new();

    [Fact]
    public void The_next_run_finds_the_same_user_with_the_reported_achievements()
    {
        var first = SignIn();
        first.ReportProgress("cadet", 100, Assert.True);
        // The lower report is accepted, yet must not pull the stored 100 down to 40.
        first.ReportProgress("cadet", 40, Assert.True);

        var second = SignIn();
        IReadOnlyList<AchievementProgress> loaded = [];
        second.LoadAchievements(achievements => loaded = achievements);

        Assert.Equal(first.LocalUser.Id, second.LocalUser.Id);
        Assert.Equal([new AchievementProgress("cadet", 100)], loaded);
    }

    /// <summary>
    /// Text cut off in mid-string, a valid document that is null, and a profile whose list is null:
    /// the last two parse as JSON and fail just in their content.
    /// </summary>
    [Theory]
    [InlineData("{ \"Id\": \"a")]
    [InlineData("null")]
    [InlineData("{ \"Id\": \"a\", \"UserName\": \"b\", \"Achievements\": null }")]
    public void A_damaged_profile_is_set_aside_and_signing_in_still_succeeds(string text)
    {
        _files.Write("profile.json", text);

        Assert.True(SignIn().LocalUser.Authenticated);
        Assert.Equal([text], _files.SetAsideTexts);
    }

    /// <summary>
    /// A new instance over the same files stands for a new run of the game.
    /// </summary>
    private LocalGameServices SignIn()
    {
        var services = new LocalGameServices(_files, "Sam");
        services.Authenticate(Assert.True);
        return services;
    }
}
