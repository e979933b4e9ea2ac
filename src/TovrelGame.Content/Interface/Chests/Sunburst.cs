/*
 * Paints a transparent 512-pixel square with 14 white wedges around its centre, left white so that
 * whoever shows it can tint it.
 */
using Quendrel.Engine.Rendering;
using SkiaSharp;

namespace TovrelGame.Content.Interface.Chests;

/// <summary>White rays that fade away from their middle.</summary>
internal static class Sunburst
{
    private const int Pixels = 512;
    private const int Rays = 14;

    public static Sprite Make() => new(Texture.Draw(Pixels, Pixels, canvas =>
    {
        const float Middle = Pixels / 2f;
        // Each ray and the gap after it take about 25.7 degrees together, half of it each.
        const float Step = 360f / Rays;
        SKColor[] colors = [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)];
        // The gradient's radius is half the picture, so the rays reach full transparency just at
        // its edge and show no rim.
        using var fade = SKShader.CreateRadialGradient(new SKPoint(Middle, Middle), Middle, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(new SKRect(0, 0, Pixels, Pixels), ray * Step, Step / 2, useCenter: true, paint);
    }));
}
