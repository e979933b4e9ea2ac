namespace TovrelGame.Content.Characters.Rig;

/// <summary>Where each melee weapon's "Aim" lies in its grip frame. The blows are made to carry these points into a body.</summary>
public static class StrikePoints
{
    public static Vector3 Of(string weapon) => weapon switch
    {
        "MeleeFireAxe.weapon" => new(0, 0.55f, 0.12f),
        "Axe.weapon" => new(0, 0.34f, 0.1f),
        "Cleaver.weapon" => new(0, 0.26f, 0.08f),
        _ => new(0, 0, 0.15f),
    };
}
