/*
 * Turns an ammunition count into culture-independent digits, except that -1 means unlimited and
 * gives an empty label.
 */
using System.Globalization;

namespace Quendrel.Framework.Common.Inventory;

/// <summary>Counts of ammunition.</summary>
public static class Rounds
{
    public const int Unlimited = -1;

    public static string Label(int count) => count == Unlimited ? "" : count.ToString(CultureInfo.InvariantCulture);
}
