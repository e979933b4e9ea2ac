namespace Quendrel.Framework.Inventory.Explosives;

public interface IExplosive
{
    float ExplosionRadius { get; }

    void Explode();

    /// <summary>Arms the charge; its detonator decides when it goes off.</summary>
    void Detonate();
}

public interface IDetonator
{
    void Detonate(IExplosive explosive);
}
