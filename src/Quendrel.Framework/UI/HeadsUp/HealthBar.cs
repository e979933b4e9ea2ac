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
    private NamedParts Parts => field ??= new NamedParts(Transform);

    public void SetActive(bool activeStatus) => Parts.Find("PlayerHud.UICanvas")?.SetActive(activeStatus);

    public void UpdateBar(float damage, float maxValue) => Fill("Health", damage, maxValue);

    public void UpdateShield(float damage, float maxValue) => Fill("Shield", damage, maxValue);

    public void UpdatePoints(float points) => Parts.Write("Points", ((int)Math.Max(points, 0)).ToString(CultureInfo.InvariantCulture));

    public void UpdateMoney(float points) => Parts.Write("Wallet", Math.Max(points, 0).ToString("#,0.##", CultureInfo.InvariantCulture));

    private void Fill(string part, float value, float maxValue)
    {
        if (Parts.Find(part) is { IsActiveSelf: true } bar)
            bar.GetInChildren<IHealthBar>()?.UpdateBar(value, maxValue);
    }
}
