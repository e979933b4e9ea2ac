/*
 * Decides who the local user is. A development build doesn't turn to the game services: its user
 * counts as signed in, and its number is kept in the preferences, so that later runs find the same
 * one.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Online;
using Quendrel.Services.GameServices;

namespace TovrelGame.Multiplayer;

/// <summary>The game services' user or, in a development build, a test user whose number is drawn once on the device.</summary>
public sealed class SocialApiFacade(IGameServices gameServices, Preferences preferences, World world) : ISocialApiFacade
{
    private const string TestUserKey = "TestUserId";
    private const int HighestTestUser = 255;

    private TestLocalUser? _testUser;

    public ILocalUser GetLocalUser() => world.IsDevelopment ? _testUser ??= new TestLocalUser(TestUserId()) : gameServices.LocalUser;

    public void Authenticate(Action<bool> onAuthenticated)
    {
        // Here the callback runs before Authenticate returns.
        if (world.IsDevelopment || gameServices.LocalUser.Authenticated)
            onAuthenticated(true);
        else
            gameServices.Authenticate(onAuthenticated);
    }

    private string TestUserId()
    {
        // An empty text counts as no number yet; then one from 1 to 255 is drawn and stored.
        if (preferences.GetText(TestUserKey).Length == 0)
            preferences.Set(TestUserKey, $"{world.Random.Range(1, HighestTestUser + 1)}");
        return preferences.GetText(TestUserKey);
    }
}

public sealed record TestLocalUser(string Id) : ILocalUser
{
    public string UserName => $"test user {Id}";

    public bool Authenticated => true;
}
