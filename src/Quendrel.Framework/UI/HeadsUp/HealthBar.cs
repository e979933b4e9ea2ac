using System.Globalization;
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

    // The level writes the counters every few seconds, changed or not: a text is made only for a new value.
    private Shown<int>? _points;
    private Shown<float>? _money;

    internal CanvasParts Parts => field ??= new CanvasParts(Transform, Template);

    public void SetActive(bool activeStatus) => Parts.Canvas?.SetActive(activeStatus);

    public void UpdateBar(float damage, float maxValue) => Fill(HealthPart, damage, maxValue);

    public void UpdateShield(float damage, float maxValue) => Fill(ShieldPart, damage, maxValue);

    public void UpdatePoints(float points) =>
        Write(PointsPart, (int)Math.Max(points, 0), ref _points, static points => points.ToString(CultureInfo.InvariantCulture));

    public void UpdateMoney(float points) =>
        Write(WalletPart, Math.Max(points, 0), ref _money, static money => money.ToString("#,0.##", CultureInfo.InvariantCulture));

    private void Write<T>(string part, T value, ref Shown<T>? shown, Func<T, string> format)
        where T : struct, IEquatable<T>
    {
        if (Parts.Show(part) is not { } label)
            return;
        if (shown is { } last && last.Label == label && last.Value.Equals(value) && ReferenceEquals(label.Text, last.Text))
            return;

        label.Text = format(value);
        shown = new Shown<T>(label, value, label.Text);
    }

    private void Fill(string part, float value, float maxValue)
    {
        if (Parts.Find(part) is { IsActiveSelf: true } bar)
            bar.GetInChildren<IHealthBar>(includeInactive: true)?.UpdateBar(value, maxValue);
    }

    // What a counter was last told and the text that it was given, which stands while nobody else has written the label.
    private readonly record struct Shown<T>(Label Label, T Value, string Text);
}
