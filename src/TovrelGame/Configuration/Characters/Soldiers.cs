/*
 * Builds the two player characters that share the soldier's avatar. SoldierPlayerConfig adds the
 * collider, equipment, clips and grips to the common player configuration, with no shield. The
 * derived classes have no code of their own: they pass the template name, the path of the hand and
 * the icon settings.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using static TovrelGame.Configuration.Characters.Clips;

namespace TovrelGame.Configuration.Characters;

/// <summary>A player character on the soldier's skeleton, who starts with nothing but the fire axe.</summary>
public abstract class SoldierPlayerConfig : CommonPlayerConfig
{
    protected SoldierPlayerConfig(string prefabName, string hand, SnapShotSettings? icon)
        : base(prefabName, shield: 0, "HumanoidRun2.AnimationClip")
    {
        AddConfig(Config.ColliderSettings, Colliders.Standing(0.95f, radius: 0.4f, height: 2));
        AddConfig(Config.AnimatorAvatarName, "SoldierUnitActorAvatar.Avatar");
        AddConfig(Config.SpawnTransformPath, hand);
        // The icon may be null, as it is for PlayerSurvivalConfig, which is why this does not go
        // through AddConfig.
        AddOptional(Config.SnapShotSettings, icon);

        // One object serves both modes, so they start alike. To let them differ, build a second
        // one as PlayerMercenaryConfig does.
        var equipment = Armed(Slot("MeleeFireAxe.weapon"));
        AddConfig(Config.InventoryEquipSettings, equipment);
        AddConfig(Config.MultiplayerInventoryEquipSettings, equipment);

        AddHolds(new(CommonHolds) { ["Pistol.weapon"] = Play(PistolIdle) });
        AddItemClips(Config.WieldedItemIdleSettings, new()
        {
            ["Default.weapon"] = Play(RifleIdle),
            ["MeleeFireAxe.weapon"] = Play(MeleeIdle),
        });
        AddGrips(new(CommonGrips)
        {
            [["Default.weapon", "Pistol.weapon"]] = SmallGrip,
            [["Rifle.weapon", "Shotgun.weapon"]] = LongGunGrip,
            ["MeleeFireAxe.weapon"] = new(new(-0.2f, 0.1f, -0.03f), new(-111.111f, 143.56f, -66.444f)),
        });
    }
}

/// <summary>
/// Its hand lies under the Nested path, while PlayerSurvivalConfig uses the plain SoldierHand path.
/// The icon moves from depth 2 to 0 in a copy, so other users of Icons.Character are unaffected.
/// </summary>
public sealed class PlayerConfig() : SoldierPlayerConfig(
    "Player.PlayerUnitActor",
    BonePaths.Nested + BonePaths.SoldierHand,
    Icons.Character with { Position = new(0, -8, 0), Shader = Icons.LitShader, DebugMode = true });

public sealed class PlayerSurvivalConfig() : SoldierPlayerConfig("PlayerSurvivalChar.PlayerUnitActor", BonePaths.SoldierHand, icon: null);
