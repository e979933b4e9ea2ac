/*
 * Looks for the player about once a second instead of each frame, and turns the result into the
 * base class's offer or recall. While he stays near, each look repeats the offer; the recall is
 * told once, at the first look that finds him outside the radius. Without a detection service it
 * does nothing.
 */
using Quendrel.Framework.AI;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Game.Actors;

/// <summary>A prop that offers its interaction whenever the player is near.</summary>
public sealed class InteractiveStaticObject(ActorServices services, IAIDetection? detection = null) : InteractiveActor(services)
{
    private const float SecondsBetweenLooks = 1;

    private float _lastLook;
    private bool _offeringInteraction;

    protected override void OnFrame()
    {
        if (Clock.Time - _lastLook <= SecondsBetweenLooks)
            return;
        _lastLook = Clock.Time;
        if (detection?.CheckForGameObject(SceneObject, null) is not { } player)
            return;

        var radius = Configuration.Find<InteractionSettings>(Config.InteractionSettings)?.InteractionRadius;
        // Without interaction settings the radius is null, and comparing with null gives false, so
        // the prop makes no offer.
        var isNear = Vector3.Distance(player.Transform.Position, Transform.Position) <= radius;
        if (isNear)
            OfferInteraction(player);
        else if (_offeringInteraction)
            RecallOfferedInteraction();
        _offeringInteraction = isNear;
    }
}
