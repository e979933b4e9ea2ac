/*
 * Kinds of element that differ from UiElementBase only in title font or in a timed redraw.
 */
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Framework.UI.Elements;

public sealed class MainButton(UiElementServices services) : UiElementBase(services);

public sealed class LargePictureButton(UiElementServices services) : UiElementBase(services);

public sealed class MainIconButton(UiElementServices services) : UiElementBase(services)
{
    protected override Font? TitleFont => Services.Style.SecondaryFont;
}

/// <summary>An element whose texts follow live values: it redraws itself at every whole second.</summary>
public class TextElement(UiElementServices services) : UiElementBase(services)
{
    private double _next;

    protected override void OnFrame()
    {
        if (Clock.Time < _next)
            return;

        // Aims at the next whole second: a redraw at 12.3 sets 13. After a stall to 15.2 it draws
        // once and sets 16, so missed seconds are not made up.
        _next = Math.Floor(Clock.Time) + 1;
        UpdateButton();
    }
}

public sealed class IconButton(UiElementServices services) : TextElement(services)
{
    protected override Font? TitleFont => Services.Style.TertiaryFont;
}
