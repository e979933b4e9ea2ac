using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Game.Combat;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>The ground, and the camera above it.</summary>
public static class SceneryAssemblies
{
    public static SceneObject AsTerrain(this SceneObject instance)
    {
        instance.Tag = nameof(Layers.Floor);
        if (instance.GetAllInChildren<Renderer>() is [.., { SceneObject: var surface }])
        {
            surface.Layer = (int)Layers.Floor;
            surface.Add<MeshCollider>();
        }

        instance.Add<FloorCollider>();
        return instance;
    }

    public static SceneObject AsCamera(this SceneObject instance, AssemblyServices services)
    {
        var rig = instance.RequireConfig(services).GetConfigurationValue<CameraSettings>(Config.CameraSettings);
        instance.Get<ICamera>()?.SetConfig(
            rig.SpawnPosition, rig.Offset, rig.Rotation, rig.FieldOfView, rig.FollowTarget, rig.LookAtTarget);
        return instance;
    }

    /// <summary>The stand under the character in a menu.</summary>
    public static SceneObject As3DPlatform(this SceneObject instance)
    {
        instance.Add(new Body { Constraints = BodyConstraints.All, IsKinematic = true, UsesGravity = false });
        instance.Add(new MeshCollider { IsConvex = true });
        return instance;
    }

    /// <summary>Stands the object on a floor of that height: an actor on its feet, a prop on the bottom of its box.</summary>
    public static SceneObject StandingAt(this SceneObject instance, float floorHeight)
    {
        var lowest = instance.Get<BoxCollider>()?.Bounds.Min.Y ?? instance.Transform.Position.Y;
        instance.Transform.Position += Vectors.Up * (floorHeight - lowest);
        return instance;
    }

    /// <summary>Sets the object down on the visible thing below it, if there is one.</summary>
    public static SceneObject OnFloor(this SceneObject instance)
    {
        const float SearchDepth = 100;
        var pose = instance.Transform;
        var physics = instance.World.Physics;
        if (physics.CastRay(pose.Position, -pose.Up, SearchDepth, out var hit) && hit.SceneObject.Get<Renderer>() is not null)
            pose.Position = pose.Position with { Y = hit.Point.Y };
        return instance;
    }
}
