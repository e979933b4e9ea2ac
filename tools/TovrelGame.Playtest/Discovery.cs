namespace TovrelGame.Playtest;

internal static class Discovery
{
    /// <summary>An instance of every class of this tool that implements a contract.</summary>
    public static IEnumerable<T> AllOf<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(Activator.CreateInstance)
        .OfType<T>();
}
