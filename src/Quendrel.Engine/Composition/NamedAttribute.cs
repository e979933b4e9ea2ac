namespace Quendrel.Engine.Composition;

/// <summary>Asks for the binding, or the list of bindings, that carries a name.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class NamedAttribute(string name) : Attribute
{
    public string Name => name;
}
