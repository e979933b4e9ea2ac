/*
 * Gives an actor a speech bubble, a health bar or an inventory display, each made of a component
 * on the actor and a canvas from a UI template. The public methods add the component first, then
 * AttachCanvas makes the canvas a child of the actor, and Hang sizes and places it. If the
 * template yields no canvas, the actor is returned with the component alone.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Inventory.Panel;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>The canvases that an actor carries about.</summary>
public static class HeadsUpAssemblies
{
    /// <summary>
    /// Heights are for an actor of scale 1; Overhead multiplies them by the actor's vertical scale
    /// and then adds the headroom.
    /// </summary>
    private const float BarHeight = 2;
    private const float BubbleHeight = 2.5f;
    private const float Headroom = 0.2f;

    private static readonly Vector2 BarSize = new(150);
    private static readonly Vector2 BubbleSize = new(300, 100);
    private static readonly Vector3 ActorScale = new(0.01f);
    private static readonly Vector3 MenuScale = new(0.0025f);

    /// <summary>Gives the actor a hidden speech bubble, unless it has one.</summary>
    public static SceneObject WithActorDialog(this SceneObject carrier, AssemblyServices services, CanvasMode renderMode)
    {
        if (carrier.Get<ActorDialog>() is not null)
            return carrier;

        var bubble = carrier.Add<ActorDialog>();
        if (carrier.AttachCanvas(ActorDialog.Template, services, renderMode) is not { } canvas)
            return carrier;

        // Each display setting replaces its own default, so a configuration may give a scale and
        // leave the position to Overhead, or the other way round.
        var display = carrier.Toughness(services).DisplaySettings;
        Hang(canvas, BubbleSize, display?.Scale ?? ActorScale, display?.LocalDialogPosition ?? carrier.Overhead(BubbleHeight));
        canvas.SceneObject.Add<InGameUI>();
        if (canvas.SceneObject.FindPart(ActorDialog.BubblePart) is { } panel)
            panel.GetOrAdd<WidgetGroup>().SceneObject.Add<BubbleClearance>();
        bubble.SetActive(false);
        return carrier;
    }

    public static SceneObject WithHealthBar(this SceneObject carrier, AssemblyServices services, CanvasMode renderMode)
    {
        var parts = carrier.Add<HealthBar>().Parts;
        if (carrier.AttachCanvas(HealthBar.Template, services, renderMode) is not { } canvas)
            return carrier;

        var icon = canvas.SceneObject.RequirePart<Image>(HealthBar.IconPart);
        // An object with this text in its name gets no snapshot, and its icon is hidden instead.
        if (carrier.Name.Contains(".gameobject", StringComparison.OrdinalIgnoreCase))
            icon.SceneObject.SetActive(false);
        else
            icon.Sprite = services.Snapshots.CreateSnapshot(carrier.GetCleanName());

        var toughness = carrier.Toughness(services);
        var display = toughness.DisplaySettings;
        Hang(canvas, BarSize, display?.Scale ?? ActorScale, display?.LocalPosition ?? carrier.Overhead(BarHeight));
        canvas.SceneObject.Add<InGameUI>();
        parts.Find(HealthBar.ShieldPart)?.SetActive(toughness.Shield > 0);
        parts.Find(HealthBar.PointsPart)?.SetActive(false);
        return carrier;
    }

    public static SceneObject WithInventoryUI(this SceneObject carrier, AssemblyServices services, CanvasMode renderMode)
    {
        carrier.Add<NewInventoryUI>();
        // Uses the health bar's template for its canvas, so a change to that template shows here
        // too.
        if (carrier.AttachCanvas(HealthBar.Template, services, renderMode) is { } canvas)
            Hang(canvas, BarSize, MenuScale, carrier.Overhead(BarHeight));
        return carrier;
    }

    private static Canvas? AttachCanvas(this SceneObject carrier, string template, AssemblyServices services, CanvasMode renderMode)
    {
        // Covers both a template that isn't found and one without a canvas in it.
        if (services.Ui.GetPrefabInstance(template)?.GetInChildren<Canvas>() is not { } canvas)
            return null;

        (canvas.Mode, canvas.SortingOrder) = (renderMode, -1);
        (canvas.PlaneDistance, canvas.Camera) = (2, carrier.World.Graphics.MainCamera);
        // In World mode the kept pose is provisional, as Hang then overwrites the local scale and
        // position. In the other modes the canvas keeps its own local pose, and Hang leaves it
        // alone.
        canvas.Transform.SetParent(carrier.Transform, keepWorldPose: renderMode == CanvasMode.World);
        return canvas;
    }

    private static void Hang(Canvas canvas, Vector2 size, Vector3 scale, Vector3 position)
    {
        // A canvas that isn't in the world is laid out against the screen, so it needs neither a
        // place above the actor nor turning towards the camera.
        if (canvas.Mode != CanvasMode.World)
            return;

        canvas.SceneObject.Add<RotateTowardsCamera>();
        (canvas.Rect.SizeDelta, canvas.Transform.LocalScale, canvas.Transform.LocalPosition) = (size, scale, position);
    }

    /// <summary>
    /// With height 2, an actor of vertical scale 1 gets 2.2 and one of scale 1.5 gets 3.2. The
    /// headroom itself isn't scaled.
    /// </summary>
    private static Vector3 Overhead(this SceneObject carrier, float height) =>
        new(0, height * carrier.Transform.LocalScale.Y + Headroom, 0);

    private static DamagableSettings Toughness(this SceneObject carrier, AssemblyServices services) =>
        carrier.RequireConfig(services).GetConfigurationValue<DamagableSettings>(Config.DamagableSettings);
}
