using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.MapBuilder.Commands;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.MapBuilder.Dialogs;

public sealed record LevelLoaderDialogPayLoad(IMapToolBuilder ToolBuilderMgr) : IEventPayload;

public sealed class LoadLevelContentStrategy(IEventManager events, IMapToolBuilder builder, ILevelRepository levels) : EditorDialog(events)
{
    public DropDown zoneDropDown => SceneObject.RequirePart<DropDown>(nameof(zoneDropDown));

    public DropDown levelDropDown => SceneObject.RequirePart<DropDown>(nameof(levelDropDown));

    public override bool CanHandle(object? content) => content is LevelLoaderDialogPayLoad;

    public override void SetContent(object? content)
    {
        zoneDropDown.AddOptions(levels.GetZones());
        OnDropDownZoneChange();
    }

    public void OnDropDownZoneChange()
    {
        levelDropDown.ClearOptions();
        if (zoneDropDown.SelectedText is { } zone)
            levelDropDown.AddOptions(levels.GetLevels(zone).Select(level => level.LevelName));
    }

    public override void Submit()
    {
        if ((zoneDropDown.SelectedText, levelDropDown.SelectedText) is not ({ } zone, { } name))
        {
            Refuse("There is no level to load.");
            return;
        }

        new LoadLevelMapCommand(builder, levels).Execute(new DropDownLoadSettings(name, name, zone)).RunEnumerator();
        Close();
        if (builder.Unplaced.Count is > 0 and var count)
            Tell("Not all is shown", $"{count} of this level's entries are unknown or lie beyond the grid. Exporting keeps them.");
    }
}
