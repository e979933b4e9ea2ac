using Quendrel.Engine.Animation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>Actors that are only there to be looked at.</summary>
public static class DisplayAssemblies
{
    private const BodyConstraints OnlyFalls = BodyConstraints.All & ~BodyConstraints.PositionY;

    public static SceneObject AsAnimatedStaticActor(this SceneObject instance, AssemblyServices services)
    {
        var config = instance.RequireConfig(services);
        instance.SetupAnimator(services, config);
        instance.Add(new Body { Constraints = OnlyFalls, UsesGravity = true });
        instance.SetupCapsuleCollider(config);
        return instance;
    }

    /// <summary>The player's character in a menu, with the saved loadout.</summary>
    public static SceneObject AsAnimatedStaticUnitActor(this SceneObject instance, AssemblyServices services)
    {
        var inventory = instance.AsAnimatedStaticActor(services).CreatePlayerInventory(services);
        inventory.PopulatePlayerInventory(instance.RequireConfig(services), null);
        return instance;
    }

    /// <summary>Adds an animator with the controller and the avatar of the two templates that the configuration names.</summary>
    public static Animator SetupAnimator(this SceneObject instance, AssemblyServices services, IPrefabConfiguration config)
    {
        var templates = services.Templates;
        var animator = instance.Add<Animator>();
        animator.Controller = Donor(Config.AnimatorControllerName)?.Controller;
        animator.Avatar = Donor(Config.AnimatorAvatarName)?.Avatar;
        return animator;

        Animator? Donor(Config key)
        {
            var donor = templates.GetPrefabInstance(config.GetConfigurationValue<string>(key));
            donor?.Transform.SetParent(instance.Transform);
            return donor?.Get<Animator>();
        }
    }
}
