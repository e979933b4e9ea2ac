namespace Quendrel.Engine.Physics;

/// <summary>Which layers meet which, in collisions and in triggers. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] _ignored = new int[32];

    public bool Meet(int layer, int other) => (_ignored[layer] & (1 << other)) == 0;

    public void Ignore(int layer, int other)
    {
        _ignored[layer] |= 1 << other;
        _ignored[other] |= 1 << layer;
    }
}
