namespace Quendrel.Engine.Physics;

/// <summary>The ways in which a body may not move.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    Rotation = 112,
    All = PositionX | PositionY | PositionZ | Rotation,
}
