using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Icons;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Interactions;

public interface IInteractionDriver;

/// <summary>Shows a talk as a dialog: the actor's picture and line, and a button for each answer.</summary>
public sealed class InteractionDriver(
    IEventManager events,
    IInteractionFactory interactions,
    IPrefabConfigurationProvider configurations,
    IUserInterfaceStyleFacade style,
    ISnapshotFactory snapshots,
    IGuiStrategy gui,
    ILevelMapGenerator level,
    World world) : IInteractionDriver, IInitializable, ILateTickable
{
    private const float SecondsBetweenLooks = 3;
    private const int PictureSize = 250;

    // Side by side, far enough apart that neither hides the other in the close view of the talk.
    private const float TalkingDistance = 1.2f;

    private readonly List<SceneObject> _waiting = [];
    private float _lastInteractionAttempt;

    public void Initialize()
    {
        events.ListenUntilLevelEnds(
            (EventType.InteractionStarted, OnInteractionStarted),
            (EventType.InteractionEnded, OnInteractionEnded),
            (EventType.InteractionConcluded, OnInteractionEnded));

        // A talk still waiting would take the place of the dialog that ends the level.
        events.WhenLevelEnds(_waiting.Clear);
    }

    public void LateTick()
    {
        if (world.Clock.Time - _lastInteractionAttempt <= SecondsBetweenLooks)
            return;

        _lastInteractionAttempt = world.Clock.Time;
        if (_waiting is not [var actor, ..])
            return;

        _waiting.RemoveAt(0);
        StartInteraction(actor);
    }

    private void OnInteractionStarted(IEventPayload? payload)
    {
        if (payload is not GameObjectEventPayload start)
            return;

        _waiting.Add(start.GameObject);
        StandApart(start.GameObject);
    }

    // The player walked up to talk and may stand pressed against the other, or in front of him as the camera sees them: he steps
    // aside to stand beside him, as far as the ground lets him.
    private void StandApart(SceneObject actor)
    {
        if (actor.Get<NavigationAgent>() is null || level.GetPlayer1()?.Get<CharacterController>() is not { } walker)
            return;

        var across = world.Graphics.MainCamera?.Transform.Right.Flat().Normalized() ?? Vectors.Right;
        var apart = (walker.Transform.Position - actor.Transform.Position).Flat();
        var aside = Vector3.Dot(apart, across);
        if (MathF.Abs(aside) >= TalkingDistance)
            return;

        var place = actor.Transform.Position + across * (aside < 0 ? -TalkingDistance : TalkingDistance);
        walker.Move((place - walker.Transform.Position).Flat());
    }

    private void OnInteractionEnded(IEventPayload? payload)
    {
        _waiting.RemoveAll(actor => actor == (payload as GameObjectEventPayload)?.GameObject);
        events.TriggerEvent(EventType.CloseDialog);
    }

    private void StartInteraction(SceneObject actor)
    {
        world.Log.Message("Interaction started");
        if (actor.Get<IInteractive>() is not { } speaker)
            return;

        var config = configurations.GetConfigFor(actor);
        var settings = config.Find<InteractionSettings>(Config.InteractionSettings) ?? interactions.Create(config);

        // The player can't move during a talk, so one with nothing to show must end.
        if (settings?.Interaction is { } configured)
            DoInteraction(speaker.GetInteractionOverride() ?? configured, speaker, actor);
        else
            speaker.EndInteraction();
    }

    private void DoInteraction(Interaction interaction, IInteractive speaker, SceneObject actor)
    {
        if (interaction.UIInteractionOverride is { Length: > 0 } screen)
        {
            speaker.ShowUI(screen);
            return;
        }

        var picture = snapshots.CreateSnapshot(actor.GetCleanName(), width: PictureSize, height: PictureSize);
        var content = gui.GetVerticalImageAndLabelPanel(picture, interaction.Dialog);
        var followUps = interaction.Interactions.Select(next =>
            new DelegateCommand<object>(next.Name ?? "", _ => DoInteraction(next, speaker, actor), description: next.Name, context: next));
        events.TriggerEvent(
            EventType.ShowOverlayDialog,
            style.GetGenericDialogPayload<object>("", interaction.Name, [.. interaction.Actions, .. followUps], content, speaker));
    }
}
