/*
 * Completes the common player configuration for the mercenary's model, with a shield of 30. The
 * constructor adds body, icon and visuals, then one set of starting equipment for ordinary play
 * and another for multiplayer, and finally the aiming clips, idle clips and grips. Those last
 * three tables are looked up by weapon name, so a weapon added to a starting slot should be
 * checked against each of them.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory;
using static TovrelGame.Configuration.Characters.Clips;

namespace TovrelGame.Configuration.Characters;

/// <summary>The character that a new player starts with.</summary>
public sealed class PlayerMercenaryConfig : CommonPlayerConfig
{
    /// <summary>
    /// Public because GameConfig names this template as the default player character.
    /// </summary>
    public const string TemplateName = "PlayerMercenary.PlayerUnitActor";

    private const string PistolAim = "HumanoidPistolAim.AnimationClip";
    private const string WaistGun = "HumanoidWaistGun.AnimationClip";

    public PlayerMercenaryConfig() : base(TemplateName, shield: 30, "HumanoidRunStableRightHand.AnimationClip")
    {
        AddConfig(Config.ColliderSettings, Colliders.Standing(0.93f, radius: 0.25f, height: 1.75f));
        AddConfig(Config.AnimatorAvatarName, "UnitActorAvatar.Avatar");
        AddConfig(Config.SpawnTransformPath, BonePaths.RightHand);
        AddConfig(Config.SnapShotSettings, Icons.Character);
        AddConfig(Config.NightShader, nameof(Shader.Unlit));
        AddConfig<string[]>(Config.Visuals, ["RangeIndicator.visual"]);

        // The pistol starts with nothing loaded and its 300 shells lie in the inventory. Slot and
        // item must name the same ammo, so change both strings together.
        AddConfig(Config.InventoryEquipSettings, new InventoryEquipSettings
        {
            Slots = [Slot("Pistol.weapon", "PistolShell.ammo", loaded: 0), Slot("MeleeFireAxe.weapon")],
            InventoryItems = [new OrdnanceInventoryItemMetaData("PistolShell.ammo", 300)],
        });
        // Here the axe comes first and the rifle replaces the pistol, with 25 loaded and 5 more in
        // the inventory.
        AddConfig(Config.MultiplayerInventoryEquipSettings, new InventoryEquipSettings
        {
            Slots = [Slot("MeleeFireAxe.weapon"), Slot("Rifle.weapon", "RifleShell.ammo", loaded: 25)],
            InventoryItems = [new OrdnanceInventoryItemMetaData("RifleShell.ammo", 5)],
        });

        // Copies CommonHolds and then sets three weapons, so the other common holds remain in
        // force.
        AddHolds(new(CommonHolds)
        {
            ["Pistol.weapon"] = Play(PistolAim),
            ["TacticalSub.weapon"] = Play(RifleAim),
            ["BlazingShotgun.weapon"] = Play(WaistGun),
        });
        // Unlike the holds and the grips, this table starts empty and contains just the weapons
        // listed here.
        AddItemClips(Config.WieldedItemIdleSettings, new()
        {
            ["Default.weapon"] = Play(Idle),
            ["MeleeFireAxe.weapon"] = Play(MeleeIdle),
            ["Pistol.weapon"] = Play(PistolAim),
            ["BlazingShotgun.weapon"] = Play(WaistGun),
            [Rifles] = Play("HumanoidRifleIdleLook.AnimationClip"),
        });
        AddGrips(new(CommonGrips)
        {
            ["Default.weapon"] = new(new(0.119f, 0.008f, -0.221f), new(-65, 195, -95)),
            ["MeleeFireAxe.weapon"] = new(new(0.116f, 0.007f, -0.224f), new(-153.074f, -91.28f, 79.953f)),
            ["Pistol.weapon"] = new(new(0.0968f, 0.0155f, -0.0521f), new(-19.352f, 70.972f, -95.23701f)),
            ["BlazingShotgun.weapon"] = new(new(0.119f, 0.027f, -0.042f), new(-10.367f, 55.1731f, -86.288f)),
            [Rifles] = new(new(0.097f, 0.037f, -0.016f), new(0, 85.00001f, -83.46201f)),
        });
    }

    /// <summary>
    /// Serves as one key for three weapons, so adding a name here changes both its idle clip and
    /// its grip.
    /// </summary>
    private static string[] Rifles => ["Rifle.weapon", "TacticalSub.weapon", "Shotgun.weapon"];
}
