using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

/// <summary>The frame that the store's and the loadout's overlays share.</summary>
public sealed class OverlayLayout : Behaviour
{
    private const int CellSize = 150;
    private const int Padding = 40;
    private const float SideRatio = 3;
    private const float GridRatio = 7;

    private Canvas? _canvas;
    private IApplicationCommand<object>? _back;

    /// <summary>Fills the canvas and hides it.</summary>
    public static void Build<T>(
        IGuiStrategy gui,
        Canvas canvas,
        IApplicationCommand<object> back,
        IEnumerable<IApplicationCommand<T>> cards,
        SceneObject? sidePanel,
        SceneObject? cornerPanel)
    {
        var group = gui.CreateGeneralGridTitleSceneUi(
            canvas.SceneObject, [back], cards, ItemCards.ButtonType, CellSize, CellSize, Padding, sidePanel, cornerPanel, SideRatio, GridRatio);
        group.Add(new OverlayLayout { _canvas = canvas, _back = back });
        canvas.SceneObject.SetActive(false);
    }

    protected override void OnEnabled() => _canvas?.Cancelled += GoBack;

    protected override void OnDisabled() => _canvas?.Cancelled -= GoBack;

    protected override void OnLateFrame()
    {
        if (_canvas is not { Size: var size } || Get<StackLayout>() is not { } stack)
            return;

        (stack.IsVertical, stack.ExpandsHeight) = (size.Y > size.X, size.Y <= size.X);
    }

    private void GoBack() => _back?.Execute(null).RunEnumerator();
}
