using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>A bar that shows a value out of its maximum.</summary>
public interface IHealthBar
{
    void UpdateBar(float damage, float maxValue);
}

/// <summary>Sits on an actor and drives the heads-up canvas below it, whose parts it finds by name.</summary>
public sealed class HealthBar : Component
{
    public const string Template = "PlayerHud.UICanvas";
    public const string IconPart = "CharacterIcon";
    public const string HealthPart = "Health";
    public const string ShieldPart = "Shield";
    public const string PointsPart = "Points";
    public const string WalletPart = "Wallet";

    internal CanvasParts Parts => field ??= new CanvasParts(Transform, Template);

    public void SetActive(bool activeStatus) => Parts.Canvas?.SetActive(activeStatus);

    public void UpdateBar(float damage, float maxValue) => Fill(HealthPart, damage, maxValue);

    public void UpdateShield(float damage, float maxValue) => Fill(ShieldPart, damage, maxValue);

    // The level writes the counters every few seconds, changed or not. Written into the label's own room, a value makes no string,
    // and an unchanged one no new layout.
    public void UpdatePoints(float points) => Parts.Show(PointsPart)?.Write($"{(int)Math.Max(points, 0)}");

    public void UpdateMoney(float points) => Parts.Show(WalletPart)?.Write($"{Math.Max(points, 0):#,0.##}");

    private void Fill(string part, float value, float maxValue)
    {
        if (Parts.Find(part) is { IsActiveSelf: true } bar)
            bar.GetInChildren<IHealthBar>(includeInactive: true)?.UpdateBar(value, maxValue);
    }
}
