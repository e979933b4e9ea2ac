using System.Reflection;
using Autofac;
using Autofac.Features.AttributeFilters;

namespace Quendrel.Engine.Composition;

/// <summary>Asks for the binding, or the list of bindings, that carries a name.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class NamedAttribute(string name) : ParameterFilterAttribute
{
    public string Name => name;

    public override object ResolveParameter(ParameterInfo parameter, IComponentContext context) =>
        context.ResolveNamed(name, parameter.ParameterType);

    public override bool CanResolveParameter(ParameterInfo parameter, IComponentContext context) =>
        context.IsRegisteredWithName(name, parameter.ParameterType);
}
