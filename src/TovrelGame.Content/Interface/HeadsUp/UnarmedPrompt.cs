/*
 * Shows a card that asks the player to choose a weapon, and opens the wheel when it is pressed.
 * Add builds it transparent; OnStart decides once whether the level has objectives, and each frame
 * fades it by what the wheel and the inventory say.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.PlayControls;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>Every level starts with empty hands. Where there is work to do, this says what to press until they are filled.</summary>
public sealed class UnarmedPrompt(ISceneManager scenes) : Behaviour
{
    private const float FadePerSecond = 6;

    private bool _hasObjectives;

    private InventoryWheel? Wheel => field ??= SceneObject.GetInParents<InventoryWheel>();

    private WidgetGroup Fade => field ??= SceneObject.Require<WidgetGroup>();

    internal static void Add(WidgetRect controls, InventoryWheel wheel)
    {
        var row = controls.Child("Unarmed").Span(0, 0.34f, 1, 0.34f).Row(alignment: Alignment.Center, fillHeight: false);
        row.SizeDelta = new Vector2(0, 100);
        // Also makes the group that Fade requires later.
        row.Part<WidgetGroup>().Alpha = 0;

        var card = row.Child("Card").AsGlass().Row(16, new Insets(24, 14), Alignment.Center, fillHeight: false);
        card.Outline = new Outline(Theme.Gold, 3);
        card.AsButton(wheel.ShowWheel);
        KeyCap.Add(card, "HOLD Q", "HOLD Y");
        card.AddTitle("Deed", "Choose a weapon", 46).OnOneLine();
        row.SceneObject.Add<UnarmedPrompt>();
    }

    /// <summary>
    /// Missing levels, missing lists, nulls and empty names all count as no objectives.
    /// </summary>
    protected override void OnStart() =>
        _hasObjectives = scenes.Current.CurrentLevel?.Objectives?.OfType<string>().Any(name => name.Length > 0) == true;

    protected override void OnLateFrame()
    {
        // Needs a wheel with an inventory: if either is missing the pattern fails and the card
        // stays away. No active slot and an empty one both count as bare hands.
        var isShown = _hasObjectives && Wheel is { Menu.IsOpen: false, Inventory.ActiveInventorySlot: null or { Item: null } };
        Fade.Alpha = Scalar.MoveTowards(Fade.Alpha, isShown ? 1 : 0, FadePerSecond * Clock.UnscaledDeltaTime);
        // Switches at once, while the fade takes a sixth of a second, so a card on its way out no
        // longer catches presses.
        Fade.BlocksPointer = isShown;
    }
}
