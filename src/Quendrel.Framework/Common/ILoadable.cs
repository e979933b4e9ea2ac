namespace Quendrel.Framework.Common;

/// <summary>Builds a scene behind the loading screen.</summary>
public interface ILoadable
{
    int Progress => 0;

    /// <summary>The line that the loading screen shows.</summary>
    string LoadingContext { get; }

    IEnumerator Load();
}
