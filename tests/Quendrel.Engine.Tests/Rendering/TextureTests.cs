/*
 * Checks that PNG encoding keeps every byte and undecodable input gives null, that drawn pixels
 * come top row first with unpremultiplied alpha, and that an atlas can report the rows written
 * since a given write.
 */
using Quendrel.Engine.Rendering;
using SkiaSharp;

namespace Quendrel.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_picture_survives_png_exactly_and_a_damaged_file_gives_none()
    {
        var pixels = new byte[24 * 16 * 4];
        new Random(1).NextBytes(pixels);
        var png = new Texture(24, 16, pixels).EncodePng();

        Assert.Equal(pixels, Texture.Decode(png)?.Pixels.ToArray());
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void Vector_art_has_its_top_row_first_and_straight_alpha()
    {
        using var paint = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
        var texture = Texture.Draw(2, 2, canvas => canvas.DrawRect(0, 0, 2, 1, paint));

        Assert.Equal(new PackedColor(255, 0, 0, 128), texture[1, 0]);
        Assert.Equal(0, texture[1, 1].A);
    }

    [Fact]
    public void An_atlas_knows_which_rows_a_stale_copy_lacks()
    {
        var atlas = Texture.CreateAtlas(1, 8);
        foreach (var row in new[] { 0, 5, 3 })
            atlas.Write(0, row, 1, 1, [1, 2, 3, 4]);

        // The argument counts the writes a copy has seen, the answer is first row and row count:
        // after one write, rows 5 and 3 are missing, so the span 3 to 5 comes back as (3, 3).
        Assert.Equal([(0, 6), (3, 3), (3, 1), (0, 0)], Enumerable.Range(0, 4).Select(atlas.RowsWrittenSince));
    }
}
