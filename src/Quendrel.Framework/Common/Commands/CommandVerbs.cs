namespace Quendrel.Framework.Common.Commands;

/// <summary>The verbs by which one part of the game recognises another's commands.</summary>
public static class CommandVerbs
{
    public const string Trigger = "Trigger";
    public const string Campaign = "Campaign";
    public const string Shop = "Shop";
    public const string Loadout = "Loadout";
    public const string BackFromStore = "BackFromStore";
    public const string BackFromLoadout = "BackFromLoadout";
    public const string BuyItem = "BuyItem";
    public const string EquipItem = "EquipItem";
    public const string OpenChest = "Open Chest";
    public const string Open = "Open";
}
