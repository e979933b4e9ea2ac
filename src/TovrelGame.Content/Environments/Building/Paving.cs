using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>What a stretch of ground is made of. Its measures are in cells of one unit.</summary>
public sealed record Paving(Paint Paint)
{
    /// <summary>The colour of every other tile.</summary>
    public Paint? Checker { get; init; }

    public (int Width, int Depth) Tile { get; init; } = (1, 1);

    /// <summary>Shifts every other row by half a tile, as bricks and boards are laid.</summary>
    public bool IsStaggered { get; init; }

    /// <summary>The brightness of the joints; at 1 there are none.</summary>
    public float Joint { get; init; } = 1;

    /// <summary>How much one tile's brightness differs from the next.</summary>
    public float Variety { get; init; } = 0.05f;

    /// <summary>Boards to a cell, side by side.</summary>
    public int Strips { get; init; } = 1;

    /// <summary>Earth or water: uneven facets, with ragged borders.</summary>
    public bool IsWild { get; init; }
}
