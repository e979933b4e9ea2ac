/*
 * Keeps a weapon's magazines, one per ammunition name, and fills them from spare stocks or other
 * weapons. The constructor and InitialiseFromMetaData go through Restore, which leaves a single
 * magazine. Add and Reload go through Load, which sets the magazine of the same name or adds one.
 * CurrentAmmunition is the magazine last restored or loaded and is itself an entry of Ammunition,
 * so a change to its count shows in both.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Commands;

namespace Quendrel.Framework.Inventory.Items;

/// <summary>A weapon and the rounds loaded in it. A melee weapon holds nameless ones.</summary>
public sealed class WeaponInventoryItem : InventoryItem, IWeaponInventoryItem
{
    private readonly IPlayerInventoryRepositoryProxy _playerInventory;
    private readonly IPrefabConfigurationProvider _configurations;
    private readonly IEventManager _events;
    private IReadOnlyList<IApplicationCommand<IInventorySlot>>? _commands;

    public WeaponInventoryItem(
        string prefabName,
        IPrefabConfiguration? itemConfig,
        IEnumerable<IInventoryItemMetadata>? metaData,
        IPlayerInventoryRepositoryProxy playerInventory,
        IPrefabConfigurationProvider configurations,
        IEventManager events)
        : base(prefabName, itemConfig)
    {
        _playerInventory = playerInventory;
        _configurations = configurations;
        _events = events;
        // Restore looks up the ammunition through _configurations, so this has to follow the
        // assignments above.
        CurrentAmmunition = Restore(metaData);
    }

    public override string Name => Settings?.WeaponName ?? PrefabName;
    public List<IOrdnanaceInventoryItem> Ammunition { get; } = [];
    public IOrdnanaceInventoryItem CurrentAmmunition { get; private set; }

    private WeaponSettings? Settings => ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings);

    public override IEnumerable<IInventoryItemMetadata> GetMetaData() =>
        Ammunition.Select(rounds => new WeaponInventoryItemMetaData(rounds.OrdnancePrefabName, rounds.OrdnanaceCount));

    /// <summary>
    /// Updates the caller's objects in place, matched to the magazines by position, which spares
    /// making new ones. The whole array is checked before the first write, so a false result means
    /// nothing was changed.
    /// </summary>
    public bool RenewMetaData(IInventoryItemMetadata[] saved)
    {
        if (saved.Length != Ammunition.Count || Array.Exists(saved, static state => state is not WeaponInventoryItemMetaData))
            return false;

        for (var i = 0; i < saved.Length; i++)
        {
            var (state, rounds) = ((WeaponInventoryItemMetaData)saved[i], Ammunition[i]);
            (state.PrefabName, state.OrdnanceCount) = (rounds.OrdnancePrefabName, rounds.OrdnanaceCount);
        }

        return true;
    }

    public override void InitialiseFromMetaData(IEnumerable<IInventoryItemMetadata>? metaData) => CurrentAmmunition = Restore(metaData);

    // Asked for on every frame of firing, so the commands are made once and keep their first wielder.
    public override IReadOnlyList<IApplicationCommand<IInventorySlot>> GetCommands(SceneObject wielder) =>
        _commands ??= Settings is { IsMelee: false }
            ? [new FireCommand(wielder), new ItemDropCommand(wielder), new ReloadCommand(_playerInventory, wielder)]
            : [new FireCommand(wielder), new ItemDropCommand(wielder)];

    /// <summary>
    /// Another weapon fits if both have the same ammunition current, whatever their own names.
    /// Anything else must be ammunition whose template lists this weapon.
    /// </summary>
    public override bool CanTake(IInventoryItem inventoryItem) => inventoryItem is IWeaponInventoryItem other
        ? other.CurrentAmmunition.OrdnancePrefabName == CurrentAmmunition.OrdnancePrefabName
        : inventoryItem.PrefabName.IsOfKind(GamePrefabType.Ammo) && inventoryItem.CompatibleWeapons().Contains(PrefabName);

    /// <summary>Ammunition replaces what is loaded; another weapon gives up its rounds.</summary>
    public override bool Add(IInventoryItem payload)
    {
        // Load sets the count and does not add to it: 10 loaded and a payload of 25 leaves 25.
        // Reload lowers the other weapon's magazine directly, so what doesn't fit stays there.
        if (payload is IOrdnanaceInventoryItem rounds)
            Load(rounds);
        else if (payload is IWeaponInventoryItem other)
            Reload(other.CurrentAmmunition);

        return payload is IOrdnanaceInventoryItem or IWeaponInventoryItem;
    }

    public override IOrdnanaceInventoryItem Reload(IOrdnanaceInventoryItem ordnanaceToTakeFrom)
    {
        var stock = ordnanaceToTakeFrom;
        var loaded = Loaded(stock)?.OrdnanaceCount ?? 0;
        var fits = stock.CompatibleWeapons().Contains(PrefabName, StringComparer.OrdinalIgnoreCase);
        // Reloading needs a live object, limited rounds, weapon settings and matching ammunition.
        // Otherwise the stock returns unchanged and no event is raised.
        if (GameObject is not { } held || loaded == Rounds.Unlimited || Settings is not { } settings || !fits)
            return stock;

        var reloading = new GameObjectEventPayload(held, ItemConfiguration, initiatedBy: held.Get<IInventoryGameObject>() as Component);
        // Raised before any count changes.
        _events.TriggerEvent(EventType.WeaponReloading, reloading);

        // Loaded rounds go back into the pool first, so none are lost: with a magazine of 30, 10
        // loaded and 50 in stock, 60 are available, 30 are loaded and 30 remain in stock.
        var available = stock.OrdnanaceCount + loaded;
        var taken = Math.Min(settings.MagazineSize, available);
        // A separate item is loaded because Load may keep the very object it is given; loading the
        // stock itself would tie the magazine to the spare rounds.
        Load(new OrdnanaceInventoryItem(stock.OrdnancePrefabName, taken, stock.ItemConfiguration));
        stock.OrdnanaceCount = available - taken;
        return stock;
    }

    private IOrdnanaceInventoryItem? Loaded(IOrdnanaceInventoryItem kind) =>
        Ammunition.Find(rounds => rounds.OrdnancePrefabName == kind.OrdnancePrefabName);

    private void Load(IOrdnanaceInventoryItem rounds)
    {
        if (Loaded(rounds) is { } magazine)
        {
            magazine.OrdnanaceCount = rounds.OrdnanaceCount;
            CurrentAmmunition = magazine;
        }
        else
        {
            Ammunition.Add(rounds);
            CurrentAmmunition = rounds;
        }
    }

    private OrdnanaceInventoryItem Restore(IEnumerable<IInventoryItemMetadata>? metaData)
    {
        // Read before the list is cleared: GetMetaData is evaluated lazily over Ammunition, so
        // this weapon's own metadata would come out empty afterwards. Of several saved states the
        // last one counts.
        var saved = metaData?.OfType<WeaponInventoryItemMetaData>().LastOrDefault();
        // The template's ammunition is used only when nothing was saved, and then with 0 rounds. A
        // saved state without a name stays nameless and gets no configuration.
        var name = (saved is null ? Settings?.AmmoPrefab : saved.PrefabName) ?? "";
        var rounds = new OrdnanaceInventoryItem(name, saved?.OrdnanceCount ?? 0, name == "" ? null : _configurations.GetConfigFor(name));
        Ammunition.Clear();
        Ammunition.Add(rounds);
        return rounds;
    }
}
