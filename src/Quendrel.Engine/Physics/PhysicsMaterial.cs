namespace Quendrel.Engine.Physics;

/// <summary>How a surface grips and bounces. Two surfaces that meet use the mean of their values.</summary>
public sealed record PhysicsMaterial(string Name, float Friction, float Bounciness)
{
    public static PhysicsMaterial Default { get; } = new(nameof(Default), Friction: 0.6f, Bounciness: 0);

    internal (float Friction, float Bounciness) Against(PhysicsMaterial other) =>
        ((Friction + other.Friction) / 2, (Bounciness + other.Bounciness) / 2);
}
