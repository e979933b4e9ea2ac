/*
 * Two components wire a plain button's click to an editor action: one once it is given the
 * builder, the other as it wakes.
 */
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.MapBuilder.Commands;

/// <summary>Makes a plain button do what "Spawn" does.</summary>
public sealed class SpawnPrefab(IGamePrefabRepository templates, ITerrainGridSystem grid) : Component
{
    public void Initialise(IMapToolBuilder builder) => SceneObject.Require<Button>().Clicked += () =>
    {
        // The command's work sits in an iterator, which does nothing until RunEnumerator steps it,
        // so the grid is cleared after the placing.
        new SpawnPrefabCommand(builder, templates, grid).Execute(null).RunEnumerator();
        grid.ClearAll();
    };
}

/// <summary>Makes a plain button show a form.</summary>
public sealed class ExportButton(SceneObject exportForm) : Component
{
    public void ToggleForm() => exportForm.SetActive(true);

    protected override void OnWake() => SceneObject.Require<Button>().Clicked += ToggleForm;
}
