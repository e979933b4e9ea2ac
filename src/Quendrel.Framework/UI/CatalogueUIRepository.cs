/*
 * Loads interface templates by label or by address and serves them to the base class through
 * FindTemplate. A template is stored under its own name, not under the address or label that
 * loaded it, and can be found only after its load has finished.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI;

public sealed class CatalogueUIRepository(World world, AssetLoader loader) : UiSource(world, "UICamera.camera"), ICatalogueUIRepository
{
    private readonly Dictionary<string, Template> _templates = [];

    public IEnumerator LoadAssetsGroupsAsync(params string[] labels)
    {
        foreach (var label in labels)
        {
            var load = loader.LoadLabelled<Template>(label);
            yield return load;
            // A load without a result adds nothing, and the first template to come under a name
            // keeps it.
            foreach (var template in load.Result ?? [])
                _templates.TryAdd(template.Name, template);
        }
    }

    public IEnumerator LoadAssetsAsync(params string[] addresses)
    {
        foreach (var address in addresses)
        {
            var load = loader.Load<Template>(address);
            yield return load;
            if (load.Result is { } template)
                _templates.TryAdd(template.Name, template);
        }
    }

    protected override Template? FindTemplate(string name) => _templates.GetValueOrDefault(name);

    protected override void FinishCanvas(Canvas canvas)
    {
        base.FinishCanvas(canvas);
        // Set after the base class has finished the canvas, so that this order is the one that
        // stays.
        canvas.SortingOrder = 1;
    }
}
