using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Game.Actors;

namespace Quendrel.Framework.Game.Interactions;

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
