/*
 * Registers with the catalogue, under the names by which they are looked up, the templates that
 * the level editor needs: its input controller, its board, its status bar and its three dialogs.
 */
using Quendrel.Engine.Assets;
using Quendrel.Framework.MapBuilder;
using Quendrel.Framework.MapBuilder.View;
using Quendrel.Framework.Templates;
using TovrelGame.Content.Interface;

namespace TovrelGame.Content.Editor;

/// <summary>What only the level editor asks for.</summary>
public static class EditorAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddTemplate(MapInputController.TemplateName, root => root.Add<MapInputController>());
        catalogue.AddResourceTemplate(GameConstructsRepository.Folder, MapToolBuild2.BoardConstruct, root =>
        {
            root.Add<DrawingBoard>();
            root.Add<SelectionMarks>();
            root.Add<WorkLight>();
        });
        catalogue.AddInterface(EditorPanels.StatusTemplate, root => root.Add<StatusBar>());
        // The three dialog names are literal text, so renaming a strategy class or a form method
        // leaves them as they are.
        catalogue.AddInterface("LevelNameDialogContentStrategy.UIContentStrategy", EditorForms.LevelName);
        catalogue.AddInterface("LevelSettingsContentStrategy.UIContentStrategy", EditorForms.Settings);
        catalogue.AddInterface("LoadLevelContentStrategy.UIContentStrategy", EditorForms.LoadLevel);
    }
}
