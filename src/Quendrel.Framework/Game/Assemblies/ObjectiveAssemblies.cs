/*
 * Gives an objective's scene object the behaviour that its configured settings call for, then
 * shows or hides its flag child to suit. The type of the settings picks the behaviour, and the
 * result of that choice decides the flag.
 */
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Objectives;
using Quendrel.Framework.Game.Objectives.Interactive;
using Quendrel.Framework.Game.Objectives.Waves;

namespace Quendrel.Framework.Game.Assemblies;

public static class ObjectiveAssemblies
{
    /// <summary>The child that shows an objective in the editor. In play it is kept only by one that must be walked to.</summary>
    public const string Flag = "Flag";

    public static SceneObject AsObjective(this SceneObject instance, AssemblyServices services)
    {
        var settings = services.Configurations.GetConfigFor(instance)
            .Find<ObjectiveSettings>(Config.ObjectiveSettings);
        // The Interact arm has to stand before the general interactive one, which would match it
        // too. Without settings the object becomes a plain Objective, while settings of another
        // type add nothing.
        Behaviour? objective = settings switch
        {
            null => instance.Add<Objective>(),
            WaveObjectiveSettings => instance.Add<WaveObjective>(),
            InteractiveObjectiveSettings { ObjectiveType: ObjectiveType.Interact } => instance.Add<InteractInteractiveObjective>(),
            InteractiveObjectiveSettings => instance.Add<DestroyInteractiveObjective>(),
            _ => null,
        };
        // The type test is false for null, so an object that got no behaviour has its flag
        // switched off as well.
        instance.Transform.Find(Flag)?.SceneObject.SetActive(objective is Objective);
        return instance;
    }
}
