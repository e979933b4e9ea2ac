/*
 * Reads a type's constructor once by reflection, then makes any number of objects by looking up
 * each parameter in the container passed to Make. A recipe holds no container, so the one that
 * Recipe<T> keeps for each T serves them all.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quendrel.Engine.Composition;

/// <summary>How to make a class from a container's services.</summary>
internal sealed class Recipe
{
    // Behaviours are made all through a fight; the arguments of all but the largest constructors are gathered on the stack.
    private const int ArgumentsOnStack = 8;

    private readonly Type _type;
    private readonly ConstructorInvoker _constructor;
    private readonly Ingredient[] _ingredients;

    public Recipe(Type type)
    {
        // The constructor with the most parameters is taken, non-public ones included; there is no
        // falling back to a shorter one when a service is unbound.
        var constructor = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no constructor.");
        _type = type;
        _constructor = ConstructorInvoker.Create(constructor);
        _ingredients = [.. constructor.GetParameters().Select(parameter =>
            new Ingredient(parameter.ParameterType, parameter.GetCustomAttribute<NamedAttribute>()?.Name, parameter.HasDefaultValue))];
    }

    public object Make(Container container)
    {
        var room = default(Arguments);
        // The span points into room on this call's stack, so it must not outlive the call.
        var arguments = _ingredients.Length <= ArgumentsOnStack
            ? ((Span<object?>)room)[.._ingredients.Length]
            : new object?[_ingredients.Length];
        for (var i = 0; i < arguments.Length; i++)
        {
            var (contract, name, isOptional) = _ingredients[i];
            arguments[i] = name is null ? container.TryResolve(contract) : container.TryResolve(contract, name);
            // An optional parameter that isn't bound is passed as null; a required one stops the
            // making before the constructor runs.
            if (arguments[i] is null && !isOptional)
                throw new InvalidOperationException($"{_type.Name} needs {contract.Name}, which is not bound here.");
        }

        return _constructor.Invoke(arguments);
    }

    [InlineArray(ArgumentsOnStack)]
    private struct Arguments
    {
        private object? _first;
    }

    private readonly record struct Ingredient(Type Contract, string? Name, bool IsOptional);
}

internal static class Recipe<T>
{
    public static readonly Recipe Instance = new(typeof(T));
}
