/*
 * Keeps the agent on its spot, turns it towards the player and attacks while he is in range. Each
 * update compares the flat distance with the weapon's range: inside it attacks, and well outside
 * it disables the shoot controller and asks for the chase. Every path returns null, so no
 * destination is ever given.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Controller;
using Quendrel.Framework.Controller.Movement;
using Quendrel.Framework.Inventory.Commands;

namespace Quendrel.Framework.AI.Behaviours;

/// <summary>Stands, faces the player and uses its weapon for as long as he is in range.</summary>
public sealed class AIBehaviorAttacking(AgentServices services) : AIBehaviorBase(services, BehaviouralState.Attacking)
{
    private const float TurnShare = 0.5f;
    /// <summary>
    /// Between the two limits nothing changes, so a player on the edge doesn't flip the agent
    /// between striking and chasing. With a range of 5, it attacks up to 5 and asks for the chase
    /// only beyond 5.25.
    /// </summary>
    private const float RangeSlack = 0.25f;

    private bool _isAiming;

    protected override void Forget() => _isAiming = false;

    public override Vector3? OnBehaviourUpdate(NavigationAgent agent)
    {
        SetTargetable(agent, true);
        agent.UpdatesPosition = true;
        if (FindTargetPosition(agent) is not { } target)
            return null;

        var offset = (target - agent.Transform.Position).Flat();
        agent.Transform.TurnPartly(offset, TurnShare);
        var range = AttackRange(agent);
        if (offset.Length() <= range)
        {
            Attack(agent);
        }
        else if (offset.Length() > range + RangeSlack)
        {
            ShootController(agent)?.Disable();
            AskFor(BehaviouralState.Alert);
        }

        return null;
    }

    private static IShootController? ShootController(NavigationAgent agent) => agent.SceneObject.GetInChildren<IShootController>();

    private void Attack(NavigationAgent agent)
    {
        var inventory = agent.Get<IInventory>();
        // Draws from the first slot once per stay, since the chase puts the weapon away; an active
        // slot that already holds an item is left alone.
        if (!_isAiming && inventory is { ActiveInventorySlot: null or { Item: null }, InventorySlots: [var first, ..] })
            inventory.ActiveSlotChange(first);
        _isAiming = true;
        agent.IsStopped = true;
        ModifySpeed(agent, BehaviouralState.Attacking);
        if (ShootController(agent) is { } controller)
            controller.Enable();
        else
            inventory?.ActiveInventorySlot.RunWeaponCommand(CommandVerbs.Trigger, agent.SceneObject);
    }
}
