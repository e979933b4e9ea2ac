using Quendrel.Engine.Animation;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Game.Screens;

/// <summary>The player's character in a menu: it starts at ease, and now and then raises its weapon or makes a gesture.</summary>
public sealed class IdleTimer(ICatalogueAnimationClipRepository clips, IPrefabConfigurationProvider configurations)
{
    private const int GestureDelay = 21;

    private double _lastActionTime;
    private int _drawnInSecond = -1;
    private int _wait;

    /// <summary>Makes the first slot the active one, with its weapon put away, and the character facing ahead.</summary>
    public static void StandAtEase(SceneObject model)
    {
        if (model.Get<IInventory>() is { InventorySlots: [var first, ..] } inventory)
            inventory.ActiveSlotChange(first);
        Lower(model);
        model.Get<Animator>()?.SetNumber(ActorAnimator.Direction, 1);
    }

    /// <summary>Called every frame; the wait before the next action is drawn anew each second of the game clock.</summary>
    public void Tick(SceneObject model)
    {
        var time = model.World.Clock.Time;
        if ((int)time != _drawnInSecond)
        {
            _drawnInSecond = (int)time;
            _wait = new RandomSource(_drawnInSecond).Range(GestureDelay - GestureDelay / 2, GestureDelay + GestureDelay / 2);
        }

        if (time - _lastActionTime <= _wait)
            return;

        _lastActionTime = time;
        if (Math.Abs(_wait - GestureDelay) < GestureDelay / 3)
        {
            Raise(model);
        }
        else
        {
            Lower(model);
            model.MakeRandomGesture(BehaviouralState.Unsuspecting, clips, configurations);
        }
    }

    private static IInventorySlot? ActiveSlot(SceneObject model) => model.Get<IInventory>()?.ActiveInventorySlot;

    private static void Raise(SceneObject model)
    {
        if (ActiveSlot(model) is { Item: { } item } slot)
            slot.HeldObject()?.Activate(model, item);
    }

    private static void Lower(SceneObject model)
    {
        if (ActiveSlot(model) is { Item: { } item } slot)
            slot.HeldObject()?.DeActivate(model, item);
    }
}
