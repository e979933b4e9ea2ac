/*
 * Plays each wanted clip on a character and with a weapon chosen by the clip's name, and
 * photographs it as a strip. The clip takes the place of the performer's idle clip, so it plays
 * without any steering of the animator's states. Framing and strip length follow from the figure's
 * scale and the clip itself.
 */
using Quendrel.Engine.Animation;
using Quendrel.Framework.Common.Actors;
using TovrelGame.Content.Clips;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>A strip of every clip, played by a character that uses it with a weapon that goes with it.</summary>
internal sealed class ClipSheet : ISheet
{
    private const string Mercenary = "PlayerMercenary.PlayerUnitActor";
    private const int Frames = 10;

    /// <summary>The first row whose text is in a clip's name casts it.</summary>
    private static readonly (string Text, string Character, string Weapon)[] Casting =
    [
        ("Mutant", "SM_Chr_ZombieBoss_Brute_02.unitActor", "MeleeJumpAttack.weapon"),
        ("zombieattack", "Zombie_Bellboy_Male_01.unitActor", "Cleaver.weapon"),
        ("zombi", "Zombie_Military_Male_01.unitActor", "MeleePunchEnemy.weapon"),
        ("Death", "Zombie_Police_Male_01.unitActor", "MeleePunchEnemy.weapon"),
        ("punch", Mercenary, "MeleePunch.weapon"),
        ("Axe", Mercenary, "MeleeFireAxe.weapon"),
        ("Melee", Mercenary, "MeleeFireAxe.weapon"),
        ("Run", Mercenary, "MeleeFireAxe.weapon"),
        ("Pistol", Mercenary, "Pistol.weapon"),
        ("WaistGun", Mercenary, "BlazingShotgun.weapon"),
        ("", Mercenary, "Rifle.weapon"),
    ];

    public string Name => "clips";

    public void Shoot(Studio studio)
    {
        foreach (var name in studio.World.Assets.Addresses<AnimationClip>().Where(studio.Wants))
        {
            // Rows are tried from the top, so a narrow text must stand above a wider one:
            // ZombieAttack contains both zombieattack and zombi, and gets the Cleaver from the
            // earlier row.
            var (_, character, weapon) = Casting.First(row => name.Contains(row.Text, StringComparison.OrdinalIgnoreCase));
            var performer = new Performer(studio.World, character);
            performer.Hold(weapon, studio.Spawn(weapon));

            var clip = performer.Override(AnimationConstants.HumanIdle, name);
            var size = performer.Figure.Transform.LocalScale;
            // A clip that has travelled nowhere at time 1 is seen from a heading of 228; one that
            // moves along is seen from 258.
            var shot = (clip.TravelAt(1) == Vector3.Zero ? new Shot(228, 12) : new Shot(258, 8)) with
            {
                Width = 154,
                Height = 190,
                Frame = new Bounds(new Vector3(0, 1.15f, 0.1f) * size, new Vector3(0.6f, 2.2f, 1.7f) * size),
            };
            // Set on each clip's performer, and only for names that begin with Death in this exact
            // case, unlike the looser match used for casting.
            performer.Animator.SetFlag(ActorAnimator.IsDead, name.StartsWith("Death", StringComparison.Ordinal));
            // Passes no time, so the strip still begins at the start of the clip.
            studio.Run(0);
            // Dividing by the speed gives the time of one pass: a clip of 2 seconds at speed 0.5
            // takes 4.
            studio.Strip(name, performer.Figure, clip.Length / performer.Animator.Speed, Frames, shot);
        }
    }
}
