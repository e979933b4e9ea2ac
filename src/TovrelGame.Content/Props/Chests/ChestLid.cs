/*
 * Adds up frame time in _age and lets the age alone choose the pose: Rattle until burstsAfter
 * seconds have passed, Spring from then on. Both write the chest's rotation and scale and the
 * lid's own rotation.
 */
namespace TovrelGame.Content.Props.Chests;

/// <summary>Once enabled, rattles a chest harder and harder until its lid flies open.</summary>
public sealed class ChestLid(Transform chest, float burstsAfter) : Behaviour
{
    private const float OpenAngle = -112;
    private float _age;

    protected override void OnFrame()
    {
        _age += Clock.DeltaTime;
        if (_age < burstsAfter)
            Rattle(_age / burstsAfter);
        else
            Spring(_age - burstsAfter);
    }

    private void Rattle(float strain)
    {
        chest.LocalRotation = Rotations.Euler(0, 0, MathF.Sin(_age * 34) * 5 * strain);
        Squash(0.14f * strain * strain);
        Transform.LocalRotation = Rotations.Euler(-MathF.Abs(MathF.Sin(_age * 21)) * 9 * strain, 0, 0);
    }

    private void Spring(float seconds)
    {
        // Starts at 1 and dies away, so the lid leaves from 0 degrees with the squash of 0.14 that
        // Rattle ended on, overshoots, and settles at OpenAngle.
        var wobble = MathF.Exp(-7 * seconds) * MathF.Cos(15 * seconds);
        chest.LocalRotation = Quaternion.Identity;
        Squash(0.14f * wobble);
        Transform.LocalRotation = Rotations.Euler(OpenAngle * (1 - wobble), 0, 0);
    }

    /// <summary>
    /// Widening both sides by half of what the height loses keeps the volume nearly the same.
    /// </summary>
    private void Squash(float amount) => chest.LocalScale = new Vector3(1 + amount / 2, 1 - amount, 1 + amount / 2);
}
