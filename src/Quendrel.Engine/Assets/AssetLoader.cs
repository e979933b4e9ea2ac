namespace Quendrel.Engine.Assets;

/// <summary>Loads from the catalogue without holding up the caller: a load completes at the start of the next frame.</summary>
public sealed class AssetLoader(AssetCatalogue catalogue, MainThread mainThread, Log log)
{
    /// <summary>The result is null when there is no such asset.</summary>
    public AssetLoad<T> Load<T>(string address) where T : class => Begin(() => catalogue.Find<T>(address));

    public AssetLoad<IReadOnlyList<T>> LoadLabelled<T>(string label) where T : class => Begin(() => catalogue.FindLabelled<T>(label));

    private AssetLoad<T> Begin<T>(Func<T?> find) where T : class
    {
        var load = new AssetLoad<T>();
        mainThread.Post(() =>
        {
            T? result = null;
            log.Guard(() => result = find());
            load.Complete(result);
        });
        return load;
    }
}

/// <summary>A load that a routine can yield.</summary>
public sealed class AssetLoad<T> : IWaitable where T : class
{
    public bool IsDone { get; private set; }
    public T? Result { get; private set; }

    internal void Complete(T? result) => (Result, IsDone) = (result, true);
}
