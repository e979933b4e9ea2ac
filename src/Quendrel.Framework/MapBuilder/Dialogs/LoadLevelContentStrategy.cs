/*
 * Lets the user pick a zone and then one of its levels, and opens that level in the map editor.
 * SetContent fills the zones and runs the zone handler, which refills the levels. Submit checks
 * the choice and the level itself before it runs the load command, so a refused level leaves the
 * edited one as it was.
 */
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Levels.Building;
using Quendrel.Framework.MapBuilder.Commands;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.MapBuilder.Dialogs;

public sealed record LevelLoaderDialogPayLoad(IMapToolBuilder ToolBuilderMgr) : IEventPayload;

public sealed class LoadLevelContentStrategy(
    IEventManager events, IMapToolBuilder builder, ILevelRepository levels, IGamePrefabRepository templates, ITerrainGridSystem grid)
    : EditorDialog(events)
{
    public DropDown zoneDropDown => SceneObject.RequirePart<DropDown>(nameof(zoneDropDown));

    public DropDown levelDropDown => SceneObject.RequirePart<DropDown>(nameof(levelDropDown));

    public override bool CanHandle(object? content) => content is LevelLoaderDialogPayLoad;

    public override void SetContent(object? content)
    {
        // The zones go in before the handler is called, because it reads the selected zone.
        zoneDropDown.AddOptions(levels.GetZones());
        OnDropDownZoneChange();
    }

    public void OnDropDownZoneChange()
    {
        // With no zone selected, the list of levels is left empty.
        levelDropDown.ClearOptions();
        if (zoneDropDown.SelectedText is { } zone)
            levelDropDown.AddOptions(levels.GetLevels(zone).Select(level => level.LevelName));
    }

    public override void Submit()
    {
        // The pattern matches only when both texts are non-null, and it also declares the zone and
        // name used below.
        if ((zoneDropDown.SelectedText, levelDropDown.SelectedText) is not ({ } zone, { } name))
        {
            Refuse("There is no level to load.");
            return;
        }

        // Entries beyond the grid are kept and told of below; a level that lacks a floor, a camera or its player is refused as play refuses it.
        if (levels.GetLevel(name, zone) is { } level && new LevelPlan(level, templates, grid).FindLack() is { } lack)
        {
            Refuse($"\"{name}\" can't be opened, as {lack}.");
            return;
        }

        new LoadLevelMapCommand(builder, levels).Execute(new DropDownLoadSettings(name, name, zone)).RunEnumerator();
        Close();
        // The count is read after the command has run, as loading a level is what adds to
        // Unplaced.
        if (builder.Unplaced.Count is > 0 and var count)
            Tell("Not all is shown", $"{count} of this level's entries are unknown or lie beyond the grid. Exporting keeps them.");
    }
}
