/*
 * Bakes a grid of darkness values over the site's view once, in the constructor, and then answers
 * brightness queries from it. Darken raises the grid corners near each solid placement that stands
 * at height 0, and At blends the four corners around a point and adds a cloud pattern. Placements
 * changed after construction don't show.
 */
namespace TovrelGame.Content.Environments.Building;

/// <summary>The ground's baked brightness: dark at the foot of whatever stands on it, and faintly clouded elsewhere.</summary>
public sealed class FloorShade
{
    private const float Darkest = 0.66f;
    private const float Reach = 1.1f;

    private readonly Area _view;
    private readonly float[,] _corners;

    public FloorShade(Site site)
    {
        _view = site.View;
        // One more corner than cells each way, as every cell needs both its edges.
        _corners = new float[(int)_view.Width + 1, (int)_view.Depth + 1];
        foreach (var placement in site.Placements.Where(placed => placed.Fixture.IsSolid && placed.Spot.Y == 0))
            Darken(placement);
    }

    public float At(Vector3 point)
    {
        // Stopping just short of the far edge keeps column + 1 inside the grid: with a width of
        // 20, x ends at 19.999, so the corners read are 19 and 20.
        var x = Math.Clamp(point.X - _view.West, 0, _view.Width - 0.001f);
        var z = Math.Clamp(point.Z - _view.South, 0, _view.Depth - 0.001f);
        var (column, row) = ((int)x, (int)z);
        var darkness = float.Lerp(
            float.Lerp(_corners[column, row], _corners[column + 1, row], x - column),
            float.Lerp(_corners[column, row + 1], _corners[column + 1, row + 1], x - column),
            z - row);

        var clouds = MathF.Sin(x * 0.55f + 2 * MathF.Sin(z * 0.45f)) * MathF.Cos(z * 0.4f + x * 0.15f);
        // Clouds run from -1 to 1, so they dim by at most a tenth. Full darkness gives 0.66 before
        // that, half darkness 0.83.
        return float.Lerp(1, Darkest, darkness) * (0.95f + 0.05f * clouds);
    }

    private void Darken(Placement placement)
    {
        var block = placement.Fixture.Block;
        // A generous circle around the block, whatever its turn; it just limits which corners are
        // measured.
        var radius = (block.Center.Flat().Length() + block.Extents.Flat().Length()) * placement.Spot.Scale + Reach;
        var (x, z) = (placement.Spot.X - _view.West, placement.Spot.Z - _view.South);
        for (var column = Math.Max(0, (int)(x - radius)); column <= Math.Min(_view.Width, x + radius); column++)
        {
            for (var row = Math.Max(0, (int)(z - radius)); row <= Math.Min(_view.Depth, z + radius); row++)
            {
                var distance = placement.DistanceTo(new Vector3(_view.West + column, 0, _view.South + row));
                // Keeps the darkest value where shades overlap instead of adding them up, so it
                // stays within 1. A distance of 0.55 gives 0.5, and beyond Reach the negative
                // result loses to the 0 already there.
                _corners[column, row] = Math.Max(_corners[column, row], 1 - distance / Reach);
            }
        }
    }
}
