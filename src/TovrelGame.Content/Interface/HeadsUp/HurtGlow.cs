/*
 * Watches the two gauges of the player's panel and flashes a tinted rim over it when either falls.
 * Each frame compares the shares with those of the frame before, sets or fades the tint, then
 * stores the shares for the next.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using SkiaSharp;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>Lights the screen's edge when the player is hit: blue for his shield, red for his health.</summary>
public sealed class HurtGlow(ActorHud hud, Image glow) : Behaviour
{
    private const int Pixels = 128;
    private const float Strongest = 0.75f;
    private const float FadePerSecond = 1.3f;

    /// <summary>
    /// Starts at zero, and no share is below zero, so the first frame can't pass for a hit.
    /// </summary>
    private (float Health, float Shield) _shares;

    internal static void Add(ActorHud hud)
    {
        var glow = hud.SceneObject.Rect.AddImage(nameof(HurtGlow), hud.World.Assets.Shared(nameof(HurtGlow), Rim));
        (glow.KeepsAspect, glow.Color, glow.Transform.SiblingIndex) = (false, Color.Clear, 0);
        hud.SceneObject.Add(new HurtGlow(hud, glow));
    }

    protected override void OnLateFrame()
    {
        // Health is asked first, so a hit that takes from both glows red. A new hit starts again
        // from full strength.
        if (hud.Health.Share < _shares.Health)
            glow.Color = Theme.Red.WithAlpha(Strongest);
        else if (hud.Shield.Share < _shares.Shield)
            glow.Color = Theme.Blue.WithAlpha(Strongest);
        else if (glow.Color.A > 0)
            glow.Color = glow.Color.WithAlpha(Math.Max(0, glow.Color.A - FadePerSecond * Clock.UnscaledDeltaTime));

        _shares = (hud.Health.Share, hud.Shield.Share);
        // Only the glow's own object is switched off; this behaviour sits on the panel's object
        // and keeps watching.
        glow.SceneObject.SetActive(glow.Color.A > 0);
    }

    private static Sprite Rim() => new(Texture.Draw(Pixels, Pixels, canvas =>
    {
        // The radius is about 92 of 128 pixels and the first 55 percent is clear, so white starts
        // some 51 pixels from the centre and is nearly full in the corners.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(Pixels / 2, Pixels / 2), 0.72f * Pixels, [SKColors.White.WithAlpha(0), SKColors.White], [0.55f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }));
}
