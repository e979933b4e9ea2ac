namespace Quendrel.Framework.Icons;

public interface ISnapshotLoader
{
    /// <summary>Renders every icon that the cache lacks.</summary>
    IEnumerator LoadAll();
}
