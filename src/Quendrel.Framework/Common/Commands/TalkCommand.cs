using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.Common.Commands;

/// <summary>Takes up the offer of the actor that it is run on.</summary>
internal static class TalkCommand
{
    public const string Verb = "Talk";

    public static DelegateCommand<SceneObject> Create(string? description = null) => new(Verb, Talk, description: description);

    private static void Talk(SceneObject? actor)
    {
        if (!actor.IsAlive() || actor.Get<IInteractive>() is not { } partner)
            return;

        partner.StartInteraction();
        partner.RecallOfferedInteraction();
    }
}
