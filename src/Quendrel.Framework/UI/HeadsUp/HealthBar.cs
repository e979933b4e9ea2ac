using System.Globalization;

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

    public void UpdatePoints(float points) => Parts.Write(PointsPart, ((int)Math.Max(points, 0)).ToString(CultureInfo.InvariantCulture));

    public void UpdateMoney(float points) => Parts.Write(WalletPart, Math.Max(points, 0).ToString("#,0.##", CultureInfo.InvariantCulture));

    private void Fill(string part, float value, float maxValue)
    {
        if (Parts.Find(part) is { IsActiveSelf: true } bar)
            bar.GetInChildren<IHealthBar>(includeInactive: true)?.UpdateBar(value, maxValue);
    }
}
