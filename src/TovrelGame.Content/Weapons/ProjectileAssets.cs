/*
 * Registers a template for each projectile, with the look of its flight. Shot makes plain bullets
 * and beams, which are nothing but a Tracer; Missile adds a RocketImpact with its blast effect and
 * a model built from Rounds. The strokes are made once for each name and shared by the tracers of
 * that template, so they must be treated as read-only.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Game.Combat;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Weapons;

/// <summary>Everything that is fired, by name.</summary>
public static class ProjectileAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        Shot("BulletSmallFire.projectile", 0xffb440, width: 0.26f, seconds: 0.09f);
        Shot("9mmRound.projectile", 0xffe090, width: 0.2f, seconds: 0.07f);
        Shot("Shotgun.projectile", 0xffa030, width: 0.22f, seconds: 0.07f);
        Shot("BlazingRedSmall.projectile", 0xff4a14, width: 0.36f, seconds: 0.11f);
        Shot("Sniper.projectile", 0xb890ff, width: 0.3f, seconds: 0.35f);
        Shot("EnergyTrail.projectile", 0x28d8ff, width: 0.6f, seconds: 0.35f);
        Shot("EnergyTwo.projectile", 0xd050ff, width: 0.6f, seconds: 0.14f);
        Missile("RocketMissileFire.projectile", s => Rounds.Rocket(s), length: 0.8f, smoke: 0.8f, "FX_Fire_Explosion_02.Particles");
        Missile("Grenade.projectile", s => Rounds.Grenade(s, sides: 6), length: 0.36f, smoke: 0.35f, "21StylizedExplosion_Small.Particles");

        void Shot(string name, int rgb, float width, float seconds)
        {
            var color = Color.Hex(rgb);
            // A coloured streak with a paler core that is narrower and fades sooner: a width of
            // 0.26 over 0.09 seconds gives a core of 0.104 over 0.063.
            Stroke[] strokes = [new(color, width, seconds), new(Color.Lerp(color, Color.White, 0.75f), width * 0.4f, seconds * 0.7f)];
            catalogue.AddTemplate(name, root => root.Add(new Tracer(strokes, color, width)));
        }

        void Missile(string name, Action<Sculpt> round, float length, float smoke, string blast)
        {
            var flame = Color.Hex(0xff9030);
            // The smoke number is both width and seconds: 0.8 gives smoke 0.8 wide for 0.8 seconds
            // and a flame 0.48 wide for 0.24. Smoke comes first because Trail draws the strokes in
            // order.
            Stroke[] strokes = [new(Color.Hex(0xd8d0d8, 0.8f), smoke, smoke, Blend.Alpha), new(flame, smoke * 0.6f, smoke * 0.3f)];
            catalogue.AddTemplate(name, root =>
            {
                root.Add(new Tracer(strokes, flame.WithAlpha(0.5f), length / 2));
                root.Add<RocketImpact>(impact => impact.EffectName = blast);
                root.AddModel(name, s =>
                {
                    // Moving back by half the length centres the round on the projectile: a rocket
                    // of 0.8 reaches from -0.4 to 0.4.
                    using (s.At(new(0, 0, -length / 2), new(90, 0, 0), length))
                        round(s);
                });
            });
        }
    }
}
