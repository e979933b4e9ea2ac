using Quendrel.Engine.Assets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Game.Objectives;

namespace TovrelGame.Tests.Configuration;

/// <summary>A name that a configuration expects to find among the assets.</summary>
/// <param name="Kind">What follows the name's point; for a name without one, the sort of asset that it is looked up as.</param>
/// <param name="Member">The key or the record's property that holds the name.</param>
public sealed record AssetRequest(string Name, string Kind, string Template, string Member);

/// <summary>Lists every asset that the configurations ask for.</summary>
public static class ConfiguredAssets
{
    /// <summary>Every other text counts as an asset's name, so that a new field is checked unless it is excused here.</summary>
    private static readonly HashSet<string> NoAssets =
    [
        nameof(Config.Name), nameof(Config.PrefabName), nameof(WeaponSettings.WeaponName), nameof(ZoneAvatarSettings.ZoneName),
        nameof(Config.DropAnimationName), nameof(Config.UsableHealAnimationName), nameof(Config.WieldTriggerName),
        nameof(AnimationSetting.AnimationTrigger), nameof(Config.SpawnTransformPath), nameof(DamagableSettings.DefaultTarget),
        nameof(Config.NightShader), nameof(SnapShotSettings.Shader), nameof(GameSettings.DefaultShaderOverride),
        nameof(Interaction.Dialog), nameof(Interaction.Actions), nameof(Interaction.UIInteractionOverride),
        nameof(EnemyWaveSettings.Title), nameof(EnemyWaveSettings.Message), nameof(EnemyWaveSettings.CompleteMessage),
        nameof(InteractiveObjectiveSettings.Id), nameof(IInventoryItemMetadata.Label), nameof(Config.ChestSettings),
        nameof(GameSettings.Achievements), nameof(GameSettings.LobbyNavigationLevelName), nameof(GameSettings.TestDeviceIds),
        nameof(GameSettings.GameId), nameof(GameSettings.AndroidGameId), nameof(GameSettings.IosGameId),
        nameof(GameSettings.MobileAdsInterstatialId), nameof(GameSettings.MobileAdsRewardedId), nameof(GameSettings.MobileAdsBannerId),
    ];

    public static IEnumerable<AssetRequest> Of(IEnumerable<IPrefabConfiguration> configurations) =>
        from configuration in configurations
        from found in OwnName(configuration.PrefabName).Concat(Enum.GetValues<Config>()
            .Where(configuration.HasConfiguration)
            .SelectMany(key => Names(key.ToString(), configuration.GetConfigurationValue<object>(key))))
        select new AssetRequest(found.Name, KindOf(found.Name, found.Member), configuration.PrefabName, found.Member);

    // A kind's default and a configuration without a kind stand for no template.
    private static IEnumerable<(string Name, string Member)> OwnName(string name) =>
        name.Contains('.') && !name.StartsWith("Default.", StringComparison.Ordinal) ? [(name, "template")] : [];

    private static IEnumerable<(string Name, string Member)> Names(string member, object? value) => value switch
    {
        _ when NoAssets.Contains(member) => [],
        null or "" or ValueType or Delegate => [],
        string name => [(name, member)],
        IReadOnlyDictionary<string, TimeSpan> rewards => Names(member, rewards.Keys),
        IDictionary table => Names(member, table.Values),
        IEnumerable items => items.Cast<object>().SelectMany(item => Names(member, item)),
        _ => value.GetType().GetProperties().SelectMany(property => Names(property.Name, property.GetValue(value))),
    };

    private static string KindOf(string name, string member)
    {
        var kind = name.Contains('.') ? name[(name.LastIndexOf('.') + 1)..] : member;
        if (Enum.TryParse<GamePrefabType>(kind, ignoreCase: true, out var known))
            return known.ToString();

        return kind.EndsWith("Font", StringComparison.Ordinal) ? "Font" : kind;
    }
}
