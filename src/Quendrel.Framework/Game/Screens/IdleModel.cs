using Quendrel.Engine.Animation;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Game.Screens;

/// <summary>The player's character in a menu: it starts at ease, and now and then raises its weapon or makes a gesture.</summary>
public sealed class IdleModel(ICatalogueAnimationClipRepository clips, IPrefabConfigurationProvider configurations)
    : Behaviour
{
    private const int GestureDelay = 21;

    private double _lastActionTime;
    private int _drawnInSecond = -1;
    private int _wait;

    private IInventorySlot? ActiveSlot => Get<IInventory>()?.ActiveInventorySlot;

    protected override void OnWake()
    {
        if (Get<IInventory>() is { InventorySlots: [var first, ..] } inventory)
            inventory.ActiveSlotChange(first);
        Lower();
        Get<Animator>()?.SetNumber(ActorAnimator.Direction, 1);
    }

    protected override void OnFrame()
    {
        if ((int)Clock.Time != _drawnInSecond)
        {
            _drawnInSecond = (int)Clock.Time;
            _wait = new RandomSource(_drawnInSecond).Range(GestureDelay - GestureDelay / 2, GestureDelay + GestureDelay / 2);
        }

        if (Clock.Time - _lastActionTime <= _wait)
            return;

        _lastActionTime = Clock.Time;
        if (Math.Abs(_wait - GestureDelay) < GestureDelay / 3)
        {
            Raise();
        }
        else
        {
            Lower();
            SceneObject.MakeRandomGesture(BehaviouralState.Unsuspecting, clips, configurations);
        }
    }

    private void Raise()
    {
        if (ActiveSlot?.Item is { } item)
            ActiveSlot.HeldObject()?.Activate(SceneObject, item);
    }

    private void Lower()
    {
        if (ActiveSlot?.Item is { } item)
            ActiveSlot.HeldObject()?.DeActivate(SceneObject, item);
    }
}
