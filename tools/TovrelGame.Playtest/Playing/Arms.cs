using Quendrel.Engine.Input;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.UI.PlayControls;

namespace TovrelGame.Playtest.Playing;

/// <summary>Keeps the best weapon that has something to fire in the player's hand, by way of the wheel.</summary>
internal sealed class Arms(GameDriver game, IInventory inventory)
{
    private bool _isHoldingWheel;

    public float Range => Held?.ItemConfiguration.ValueOr(Config.Range, 0f) ?? 0;

    public bool IsMelee => Held is { } weapon && Settings(weapon) is { IsMelee: true };

    public bool IsReady => Held is { } weapon && RoundsFor(weapon) > 0;

    /// <summary>For all of the guns, loaded or not.</summary>
    public int RoundsLeft => Weapons.Where(weapon => Settings(weapon) is { IsMelee: false }).Sum(RoundsFor);

    private IWeaponInventoryItem? Held => inventory.ActiveInventorySlot?.Item as IWeaponInventoryItem;

    private IEnumerable<IWeaponInventoryItem> Weapons => inventory.InventorySlots.Select(slot => slot.Item).OfType<IWeaponInventoryItem>();

    public bool IsFedBy(string box) => Weapons.Any(weapon => game.Resolve<IPrefabConfigurationProvider>().GetConfigFor(box)
        .Find<AmmoSettings>(Config.AmmoSettings)?.CompatibleWeapons.Contains(weapon.PrefabName) == true);

    /// <summary>Makes the next move of a change of weapon, if one is due. True for as long as the wheel needs the pad.</summary>
    public bool Change()
    {
        var best = Weapons.Where(weapon => RoundsFor(weapon) > 0).MaxBy(weapon => weapon.ItemConfiguration.ValueOr(Config.Range, 0f));
        if (best is null || best == Held || game.World.Scenes.Find<InventoryWheel>()?.Menu is not { } wheel)
            return LetGo();

        var key = $"{Array.FindIndex(inventory.InventorySlots, slot => slot.Item == best)}";
        var button = wheel.Buttons.FirstOrDefault(entry => entry.Info.Key == key);
        if (_isHoldingWheel && (!wheel.IsOpen || wheel.Highlighted == button))
            return LetGo();

        if (_isHoldingWheel && button is not null)
            game.Devices.MoveRightStick(Direction(float.DegreesToRadians(button.Angle)));
        else
            game.Devices.Press(PadButton.North);
        return _isHoldingWheel = true;
    }

    /// <summary>Lets the wheel close. True if it was held open.</summary>
    public bool LetGo()
    {
        if (!_isHoldingWheel)
            return false;

        _isHoldingWheel = false;
        game.Devices.Release(PadButton.North);
        game.Devices.MoveRightStick(Vector2.Zero);
        return true;
    }

    private static WeaponSettings? Settings(IInventoryItem weapon) => weapon.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings);

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private int RoundsFor(IWeaponInventoryItem weapon) => Settings(weapon) is { IsMelee: false, AmmoPrefab: { } round }
        ? weapon.CurrentAmmunition.OrdnanaceCount + Stock(round)
        : int.MaxValue;

    private int Stock(string round) => game.Resolve<IPlayerInventoryRepository>().GetOrdnance(round)?.OrdnanaceCount ?? 0;
}
