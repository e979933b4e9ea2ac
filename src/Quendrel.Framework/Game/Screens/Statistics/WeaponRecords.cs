/*
 * Builds the statistics panel in one go: a heading over a scrolling list with one row for each
 * weapon that has purchase settings. CreatePanel is driven by the configurations and only looks
 * the saved records up by prefab name, and Row turns each record into a picture, its counts and an
 * accuracy bar. No reference to the panel is kept, so newer figures need a new panel.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Icons;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Screens.Statistics;

/// <summary>The scrolling list of the player's record with each weapon that can be bought.</summary>
public sealed class WeaponRecords(
    IGuiStrategy gui,
    IUiRepository ui,
    IPrefabConfigurationProvider configurations,
    IPlayerStatisticsRepository statistics,
    ISnapshotFactory snapshots)
{
    private const int PanelWidth = 620;

    /// <summary>In whole per cent. A shot that hits several enemies can take it beyond 100.</summary>
    public static int AccuracyOf(WeaponStatistic record) =>
        record.Shots < 1 ? 0 : (int)MathF.Round((float)(100m / record.Shots * record.Hits));

    public SceneObject CreatePanel()
    {
        var panel = gui.GetVerticalPanel(Alignment.Center, PivotPresets.MiddleCenter, 0, 0).Named("StatisticsPanel");
        panel.Prefer(width: PanelWidth);
        var header = gui.GetHorizontalPanel(Alignment.Left, true, PivotPresets.MiddleCenter, 0, 30).Rect.Into(panel);
        gui.GetText("Statistics", size: 30).Rect.Into(header);

        var window = gui.GetPanel(Alignment.TopLeft, PivotPresets.MiddleCenter, 30, 30).Rect.Flex(height: 10).Into(panel);
        var list = gui.GetVerticalPanel(Alignment.Top, PivotPresets.TopCenter, 30, 12, 8).Named("ContentPanel").Into(window);

        var records = statistics.GetStatistics().WeaponStats;
        // Rows come in the configurations' order. A weapon without a record still gets a row, made
        // from a new record that holds only its name, and records of weapons that aren't for sale
        // don't show.
        foreach (var weapon in configurations.GetAllConfigWith(Config.WeaponSettings).Where(IsForSale).Select(config => config.PrefabName))
            Row(records.Find(record => record.PrefabName == weapon) ?? new WeaponStatistic { PrefabName = weapon }).Rect.Into(list);

        gui.WithScrollbar(window.SceneObject, list.SceneObject);
        return panel.SceneObject;
    }

    private static bool IsForSale(IPrefabConfiguration weapon) => weapon.HasConfiguration(Config.PurchasableSettings);

    private SceneObject Row(WeaponStatistic record)
    {
        // Hits can be on record without shots, so the bar gets 0 of 0 then, to agree with the 0%
        // of AccuracyOf. With 3 hits and no shots the bar is empty while the text still says
        // Hits:3; with 8 hits in 12 shots the label says 67%.
        var (hits, shots) = record.Shots < 1 ? (0, 0) : (record.Hits, record.Shots);
        var bar = ui.RequireInstance("ProgressBar.UIElement");
        bar.Require<ProgressUiElement>().UpdateUiElement(
            new InGameUIProgressUpdatePayload("Accuracy", hits, shots, $"Accuracy: {AccuracyOf(record)}%", Remove: false, null, "Wave"));

        var picture = gui.GetHorizontalPanel(Alignment.Center, true, PivotPresets.MiddleCenter, 0, 0, forceExpandHeight: true);
        var icon = snapshots.CreateSnapshot(record.PrefabName);
        gui.GetImage(icon, ignoreLayout: true).Rect.Into(picture.Rect).Stretch();
        var counts = gui.GetText($"Kills:{record.Kills} Hits:{record.Hits} Shots: {record.Shots}", size: 25);
        var row = gui.GetDetailsItemPanel(picture, [counts, bar]);

        // Low enough for every weapon to show at once, and alike in width whatever the numbers.
        var stack = row.Rect.Fill(row.World.Widgets.Theme.Panel, 14).Part<StackLayout>();
        (stack.Padding, stack.ExpandsWidth) = (0, false);
        row.RequirePart<WidgetRect>("ItemPanel").Fixed(130, 76);
        return row;
    }
}
