/*
 * Builds a chest's opening dialog, its item dialog and four plain buttons, each registered under
 * the name by which it is asked for. Both dialogs add their strategy to the root first, because
 * Frame needs its closing method, and then fill the card that Frame returns with a Stage and a row
 * for buttons. Rays draws every turning sunburst, on a stage that already has a blue halo from
 * Stage.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using TovrelGame.Chests;
using TovrelGame.Content.Interface.Dialogs;

namespace TovrelGame.Content.Interface.Chests;

/// <summary>The two dialogs of a chest, and the buttons of the chests that don't open at once.</summary>
public static class ChestDialogAssets
{
    private const float Width = 900;
    private const float StageHeight = 560;
    private const float ChestSize = 280;
    private const float RaysTurnSeconds = 24;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddInterface("ChestOpenContentStrategy.UIContentStrategy", OpenDialog);
        catalogue.AddInterface("ChestItemContentStrategy.UIContentStrategy", ItemDialog);
        AddButton("ChestWatchAdBtn", "Watch to open");
        AddButton("ChestTimedOpenBtn", "Start unlocking");
        AddButton("ChestWaitTimeBtn", "");
        AddButton("ChestFreeOpenBtn", "Open now");

        // These buttons carry no command element, so ClickSound gives them their click. An empty
        // caption still makes the "Text" heading, so there is a label to fill in later.
        void AddButton(string name, string caption) => catalogue.AddInterface(name, root =>
        {
            root.Rect.Prefer(250, 150).AsKey().AddHeading("Text", caption, 52).Stretch(new Insets(18, 8));
            root.Add<ClickSound>();
        });
    }

    private static void OpenDialog(SceneObject root)
    {
        var card = Frame(root, root.Add<ChestOpenContentStrategy>().CloseDialog);
        var stage = Stage(card);
        // Built switched off; the halo behind it turns from the start.
        Rays(stage, "BackgroundFX", Theme.Gold).SetActive(false);

        var holder = stage.Child("ChestHolder").Pin(Alignment.Bottom, 0, 0, y: 95);
        // The holder has no size of its own and serves as a pivot: the scale makes a model one
        // unit wide 280 canvas units wide.
        holder.Transform.LocalScale = new Vector3(ChestSize);
        // The order of the product matters: swapped, the tilt would be about another axis and the
        // chest would lean sideways.
        holder.Transform.LocalRotation = Rotations.Euler(-16, 0, 0) * Rotations.Euler(0, 205, 0);

        card.Child("Buttons").Fixed(height: 150).Child("ButtonFrame");
        root.CreateChild("ItemSpawner").Add<ShowChestItems>();
    }

    private static void ItemDialog(SceneObject root)
    {
        var dialog = root.Add<ChestItemContentStrategy>();
        root.Add<SoundSource>();
        var card = Frame(root, dialog.CloseStrategy);
        var stage = Stage(card);
        Rays(stage, "Rays", Theme.Gold);
        // The group keeps the items from reacting to the pointer; they are taken together with the
        // Collect key.
        stage.Child("ItemHolder").Row(alignment: Alignment.Center, fillHeight: false).Part<WidgetGroup>().Interactable = false;
        stage.AddHeading("Empty", "No money or gems inside", 64);

        var collect = card.Child("Buttons").Fixed(height: 150).AddKey("Collect", color: Theme.Green.Shaded(0.75f));
        // Attached once the key exists, because the handler passes the key's own object on.
        collect.Pin(Alignment.Center, 420, 110).Clicked += () => dialog.DoCollectAll(collect.SceneObject);
    }

    /// <summary>
    /// The cross and the canvas's cancel both call the given action, so there is one way out to
    /// maintain. The cross ignores the layout, or the card's column would give it a row.
    /// </summary>
    private static WidgetRect Frame(SceneObject root, Action leave)
    {
        var card = root.AsDialog(width: Width, cancelled: leave);
        var close = card.AddKey("", leave).IgnoreLayout().Pin(Alignment.TopRight, 76, 76, -24, -24);
        close.AddSymbol("Cross", "Close").Stretch(16);
        close.SceneObject.Name = "Close";
        return card;
    }

    private static WidgetRect Stage(WidgetRect card)
    {
        var stage = card.AddWell("Stage", radius: 20).Fixed(height: StageHeight);
        Rays(stage.Rect, "Halo", Theme.Blue.WithAlpha(0.4f));
        return stage.Rect;
    }

    /// <summary>
    /// Returns the masked window rather than the wheel, so that a caller can switch the whole
    /// effect off.
    /// </summary>
    private static SceneObject Rays(WidgetRect stage, string name, Color color)
    {
        var window = stage.Child(name).Part<Mask>();
        // One white picture under one key serves every wheel, and the colour tints it.
        var sunburst = stage.World.Assets.Shared(nameof(Sunburst), Sunburst.Make);
        // The card is 900 wide with 36 of padding on each side, which leaves a stage of 828 by
        // 560. Its diagonal is just under 1000, so the wheel reaches the corners at every angle;
        // widen the stage and it no longer does.
        var wheel = window.AddImage("Sunburst", sunburst, color).Pin(Alignment.Center, 1000, 1000);
        // A full turn ends where it began, so the restart is seamless, and linear easing keeps the
        // speed at 15 degrees a second.
        stage.World.Tweens.To(wheel, () => 0f, angle => wheel.Transform.LocalRotation = Rotations.Euler(0, 0, angle), -360, RaysTurnSeconds)
            .Eased(Ease.Linear)
            .Looping(LoopMode.Restart);
        return window.SceneObject;
    }
}
