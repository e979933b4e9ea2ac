using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Inventory.Commands;

public static class WeaponCommands
{
    /// <summary>Runs one of the commands of the slot's weapon at once. Nothing happens without a weapon that has it.</summary>
    public static void RunWeaponCommand(this IInventorySlot? slot, string verb, SceneObject wielder)
    {
        if (slot?.Item is not IWeaponInventoryItem weapon)
            return;
        var commands = weapon.GetCommands(wielder);
        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i].Verb != verb)
                continue;

            // An attacking mind pulls its trigger every step: a slot's own command runs without a routine.
            if (commands[i] is ItemCommand<IInventorySlot> command)
                command.RunNow(slot);
            else
                commands[i].Execute(slot).RunEnumerator();
        }
    }
}
