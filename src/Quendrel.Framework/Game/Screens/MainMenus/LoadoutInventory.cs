/*
 * Shows the player's carried items as a radial menu that is visible while the loadout canvas is
 * active. OnStart attaches the ring to the player and fills it from the inventory; outside the
 * main menu scene it destroys itself instead. Inventory events rebuild the buttons and set a
 * target rotation, towards which OnFrame eases the wheel.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens.MainMenus;

/// <summary>The ring of carried items around the mercenary in the loadout view. It turns the newest item to the front.</summary>
public sealed class LoadoutInventory(IEventManager events, ISnapshotFactory snapshots) : Behaviour
{
    public const string WheelName = "LoadoutWheel";

    private const float Tilt = 310;
    private const float FrontAngle = 270;
    private const float TurnSeconds = 0.1f;

    private Canvas? _canvas;
    private RadialMenu? _radialMenu;
    private IInventory? _inventory;
    private SceneObject? _loadoutCanvas;
    /// <summary>
    /// ResetWheel sets this and OnFrame turns the wheel towards it; until an item changes, it is
    /// the bare tilt.
    /// </summary>
    private Quaternion _targetRotation = Rotations.Euler(Tilt, 0, 0);

    protected override void OnStart()
    {
        if (World.Scenes.Active.Name != SceneNames.MainMenu)
        {
            SceneObject.Destroy();
            return;
        }

        _canvas = SceneObject.GetInChildren<Canvas>();
        _canvas?.Enabled = false;
        _radialMenu = SceneObject.FindPart<RadialMenu>(WheelName);
        events.StartListening(EventType.OnAddedInventoryItem, ResetWheel);
        events.StartListening(EventType.OnRemovedInventoryItem, ResetWheel);

        // Takes the first active object that has both "player" in its name and an inventory.
        // Without one the inventory stays null and CreateMenu leaves the ring alone.
        if (World.Scenes.ActiveObjects().Where(IsPlayer).FirstOrDefault(owner => owner.Get<IInventory>() is not null) is { } player)
        {
            Transform.SetParent(player.Transform, keepWorldPose: false);
            _inventory = player.Get<IInventory>();
            CreateMenu();
        }
    }

    protected override void OnFrame()
    {
        if (_canvas is null || _radialMenu is null)
            return;

        // Searched for each frame until found, then kept.
        _loadoutCanvas ??= FindLoadoutCanvas();
        _canvas.Enabled = _loadoutCanvas is { IsActiveSelf: true };
        if (_canvas.Enabled)
            _radialMenu.Open();
        else
            _radialMenu.Close();

        var wheel = _canvas.Transform;
        // Covers a share of the remaining turn each frame, so the wheel slows as it arrives. A
        // frame of 1/60 second covers about a sixth; one of 0.1 second or longer goes all the way.
        wheel.LocalRotation = Quaternion.Slerp(wheel.LocalRotation, _targetRotation, Scalar.Clamp01(Clock.DeltaTime / TurnSeconds));
        if (World.Graphics.MainCamera is not { } camera)
            return;

        // Done after the wheel has turned, so that the icons face the camera instead of tilting
        // and spinning with their parent.
        for (var i = 0; i < _radialMenu.Buttons.Count; i++)
            _radialMenu.Buttons[i].Rect.Transform.Rotation = camera.Transform.Rotation;
    }

    private static bool IsPlayer(SceneObject owner) => owner.Name.Contains("player", StringComparison.OrdinalIgnoreCase);

    private SceneObject? FindLoadoutCanvas()
    {
        var roots = World.Scenes.Active.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Name == SceneNames.Loadout && roots[i].Get<Canvas>() is not null)
                return roots[i];
        }

        return null;
    }

    private void CreateMenu()
    {
        if (_radialMenu is null || _inventory is null)
            return;

        // Rebuilt from nothing each time. Empty slots are passed over, so buttons are numbered
        // without gaps, unlike the slots.
        _radialMenu.Clear();
        foreach (var slot in _inventory.InventorySlots)
        {
            if (slot.Item is not { } item)
                continue;

            var icon = snapshots.CreateSnapshot(item.PrefabName);
            var rounds = slot.ItemMetaData?.FirstOrDefault()?.Label ?? "";
            _radialMenu.Add(new ButtonInfo(icon, rounds, $"{_radialMenu.Buttons.Count}", item.Name));
        }
    }

    private void ResetWheel(IEventPayload? payload)
    {
        // The events also tell of other owners' inventories, which must not touch this ring.
        if (payload is not InventoryItemEventPayload change || !IsPlayer(change.InventoryOwner))
            return;

        // The buttons must be rebuilt before the search, or a newly added item would have none to
        // find.
        CreateMenu();
        // Turns the first button of that name to the front: one at 90 degrees needs 270 - 90 =
        // 180. A removed item with no namesake left finds no button, and the wheel keeps its
        // target.
        if (_radialMenu?.Buttons.FirstOrDefault(button => button.Info.Name == change.Item?.Name) is { } added)
            _targetRotation = Rotations.Euler(Tilt, 0, FrontAngle - added.Angle);
    }
}
