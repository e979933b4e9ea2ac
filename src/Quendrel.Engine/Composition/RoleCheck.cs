namespace Quendrel.Engine.Composition;

/// <summary>Refuses a binding whose roles and interfaces disagree: such a service would never be called, or fail when it is.</summary>
internal static class RoleCheck
{
    private static readonly (Roles Role, Type Contract)[] Contracts =
        [(Roles.Init, typeof(IInitializable)), (Roles.Tick, typeof(ITickable)), (Roles.LateTick, typeof(ILateTickable))];

    /// <summary>The roles, when the class has exactly those of the three interfaces.</summary>
    public static Roles Checked(Type type, Roles roles)
    {
        foreach (var (role, contract) in Contracts)
        {
            var isBound = roles.HasFlag(role);
            if (contract.IsAssignableFrom(type) != isBound)
            {
                throw new InvalidOperationException(isBound
                    ? $"{type.Name} is bound with the {role} role, but isn't an {contract.Name}."
                    : $"{type.Name} is an {contract.Name}, but isn't bound with the {role} role.");
            }
        }

        return roles;
    }
}
