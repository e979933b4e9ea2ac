/*
 * Ties the asset names that levels ask for to the recipes that answer them. Register hands the
 * catalogue a template for each name, and the template fills a given root object, either by
 * building a shared EffectRecipe or, for the two direction arrows, by adding a BobbingArrow with
 * no particles at all. The recipes come from the three statically imported classes, so a new look
 * usually means a new set of arguments here and not a new recipe.
 */
using Quendrel.Engine.Assets;
using static TovrelGame.Content.Effects.ImpactEffects;
using static TovrelGame.Content.Effects.SignalEffects;
using static TovrelGame.Content.Effects.WeaponEffects;

namespace TovrelGame.Content.Effects;

/// <summary>Every particle effect of the levels, by name.</summary>
public static class EffectAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        Add("SilverMuzzleFlare.Particles", () => Muzzle(0xfff2c8, 0.2f, sparks: 2));
        Add("GoldSmallFireMuzzleFlare.Particles", () => Muzzle(0xffdc50, 0.28f, sparks: 3));
        Add("GoldFireMediumMuzzleFlare.Particles", () => Muzzle(0xffc040, 0.4f, sparks: 8));
        Add("BlazingRedMuzzleFlare.Particles", () => Muzzle(0xff6428, 0.42f, sparks: 10));
        Add("BulletMuzzleFire.Particles", () => Muzzle(0xffd070, 0.34f, sparks: 4));
        // Sizes here are those wanted in the world; Ejection divides them by five because guns
        // enlarge the effect by as much.
        Add("FX_Shell_Ejection_9mm_Round.Particles", () => Ejection(Bits.Casing, 0.045f));
        Add("FX_Shell_Ejection_Small_02.Particles", () => Ejection(Bits.Casing, 0.06f));
        Add("FX_Shell_Ejection_Small_Shotgun.Particles", () => Ejection(Bits.Cartridge, 0.075f));
        Add("FX_SwordSlash.Particles", () => Slash(0xd8f4ff));
        Add("FX_SwordSlashEnemy.Particles", () => Slash(0xff5040));
        Add("GroundSlamYellow.Particles", () => Slam(reach: 2.8f));
        // Reach drives the blow as well as the look: the invisible strike particles travel 1.3
        // here against 2.8 above.
        Add("BruteGroundSlamYellow.Particles", () => Slam(reach: 1.3f));

        Add("FX_SwordSlash_Hit_01", Cut);
        Add("MagicSoftExplosionBlue", () => Fizzle(0x58c8ff));
        Add("FX_HitRed.Particles", () => Wound(0xe82434));
        Add("FX_HitBlue.Particles", () => Wound(0x4a8cff));
        Add("FX_HitGreen.Particles", () => Wound(0x8ce83a));
        Add("PS_BulletHit_Concrete.Particles", () => Chipping(Bits.Chip, 0xa8a2ac));
        Add("PS_BulletHit_Wood.Particles", () => Chipping(Bits.Splinter, 0xc8914e));
        Add("PS_BulletHit_Fabric.Particles", () => Chipping(Bits.Drop, 0xb03038));
        Add("PS_BulletHit_Metal_Solid.Particles", Ricochet);
        Add("FX_Explosion_02.Particles", () => Explosion(0.8f, Bits.Splinter, 0xb87a40));
        // The size scales flash, ring, fire and smoke, so the flash has a radius of 3.25 here
        // against 2.08 for the splintering one above. The flag adds lingering flames.
        Add("FX_Fire_Explosion_02.Particles", () => Explosion(1.25f, Bits.Chip, 0x4a5060, burns: true));
        Add("21StylizedExplosion_Small.Particles", () => Explosion(1, Bits.Chip, 0x6a6470));

        Add("Heal.Particles", () => Powerup(Bits.Cross, 0x5cf070));
        Add("Shield.Particles", () => Powerup(Bits.Diamond, 0x58c8ff));
        Add("AmmoPowerup.Particles", () => Powerup(Bits.Casing, 0xffe0a0));
        Add("FX_Money_Coins_Burst_02.Particles", () => Takings(Bits.Coin, drag: 1));
        // Notes get three times the drag of coins, so they lose their speed sooner.
        Add("FX_Money_Notes_Burst_02.Particles", () => Takings(Bits.Note, drag: 3));
        Add("SparkleYellow.Particles", Twinkle);
        Add("RewardRing.Particles", Halo);
        Add("FX_EnemySpawn.Particles", Arrival);
        // A height of -3.9 on an object hung seven up puts the tip about 3.1 above the feet, give
        // or take 0.22 of bobbing.
        Pointer("FX_Direction_Arrows_05.Particles", 0x5cf070);
        Pointer("FX_Direction_Arrows_05_red.Particles", 0xff5a3c);
        Add("FootstepParticle.Particles", Footfall);

        // The name is the key of both the template and the shared recipe, so two effects must not
        // use the same one. The mix is passed on as a delegate and isn't called here.
        void Add(string name, Func<EffectRecipe> mix) => catalogue.AddTemplate(name, root => catalogue.Shared(name, mix).Build(root));

        // These are hung seven units above their bearer's feet.
        void Pointer(string name, int rgb) =>
            catalogue.AddTemplate(name, root => root.Add(new BobbingArrow(Color.Hex(rgb), height: -3.9f)));
    }
}
