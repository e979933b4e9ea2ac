namespace Quendrel.Framework.Common;

/// <summary>Builds a scene behind the loading screen.</summary>
public interface ILoadable
{
    int Progress => 0;

    /// <summary>The line that the loading screen shows.</summary>
    string LoadingContext { get; }

    /// <summary>Why the loader gave up, as a sentence for the player; null when it didn't.</summary>
    string? Refusal => null;

    IEnumerator Load();
}
