using Quendrel.Engine.Storage;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;

namespace Quendrel.Framework.Game.Commands;

/// <summary>Leads a new player through chests, store and loadout, and then on to the campaign.</summary>
public static class MainMenuGuide
{
    // Beyond these run counts the player is taken to know the way.
    private const int ChestRunsToLearn = 2;
    private const int EquipRunsToLearn = 3;

    /// <summary>The verb to suggest once <paramref name="executedVerb"/> has run.</summary>
    public static string NextVerb(string executedVerb, Preferences preferences) => executedVerb switch
    {
        CommandVerbs.BuyItem or CommandVerbs.Shop => CommandVerbs.BackFromStore,
        CommandVerbs.EquipItem or CommandVerbs.Loadout => CommandVerbs.BackFromLoadout,
        CommandVerbs.OpenChest => CommandVerbs.Open,
        CommandVerbs.BackFromStore or CommandVerbs.BackFromLoadout => AfterReturning(executedVerb, preferences),
        _ => CommandVerbs.Campaign,
    };

    private static string AfterReturning(string backVerb, Preferences preferences)
    {
        bool Any(GlobalSetting counter) => preferences.GetInt(counter.ToString()) >= 1;

        if (Any(GlobalSetting.ChestCount) && !preferences.CommandExecutedMoreThan(CommandVerbs.OpenChest, ChestRunsToLearn))
            return CommandVerbs.OpenChest;
        if (backVerb == CommandVerbs.BackFromStore
            && Any(GlobalSetting.NotEquippedCount)
            && !preferences.CommandExecutedMoreThan(CommandVerbs.EquipItem, EquipRunsToLearn))
        {
            return CommandVerbs.Loadout;
        }

        return Any(GlobalSetting.NotOwnedCount) ? CommandVerbs.Shop : CommandVerbs.Campaign;
    }
}
