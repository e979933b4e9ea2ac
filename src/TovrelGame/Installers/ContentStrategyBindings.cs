using Quendrel.Framework.Common;

namespace TovrelGame.Installers;

internal static class ContentStrategyBindings
{
    /// <summary>Names the dialogs that the scene may show. A payload goes to the first that accepts it.</summary>
    public static void AddContentStrategies(this Bindings bindings, params string[] baseNames)
    {
        foreach (var name in baseNames)
            bindings.NamedInstance("ContentStrategy", $"{name}.{nameof(GamePrefabType.UIContentStrategy)}");
    }
}
