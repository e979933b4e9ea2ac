/*
 * Puts the dialog's root into the starting state of the chosen animation and returns the tween
 * that brings it to rest. Play returns null when there is nothing to animate, and the dialog then
 * stands open at once.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Interface;

namespace Quendrel.Framework.UI.Dialogs;

/// <summary>The ways in which a dialog comes onto the screen.</summary>
internal static class DialogOpening
{
    private const float Seconds = 1;
    private const float SlideSeconds = 0.5f;
    private const float Overshoot = 0.1f;

    public static Tween? Play(UIAnimationType animation, SceneObject root)
    {
        // The dialog before this one may have been closed half way in.
        var group = root.GetInChildren<WidgetGroup>();
        // Alpha and scale are set for every animation, not just for those that change them,
        // because the root is used again for the next dialog.
        group?.Alpha = animation == UIAnimationType.FadeIn ? 0 : 1;
        root.Transform.LocalScale = animation is UIAnimationType.Bounce or UIAnimationType.Elastic ? Vector3.Zero : Vector3.One;

        var tween = animation switch
        {
            UIAnimationType.Bounce => root.Transform.TweenScale(1, Seconds).Eased(Ease.OutBounce),
            UIAnimationType.Elastic => root.Transform.TweenScale(1, Seconds).Eased(Ease.OutElastic(Overshoot)),
            UIAnimationType.FadeIn => group?.TweenAlpha(1, Seconds),
            UIAnimationType.SlideFromLeft => Slide(root, new Vector2(-1, 0), new Vector2(0, 1))?.Eased(Ease.OutBack(Overshoot)),
            UIAnimationType.SlideFromRight => Slide(root, new Vector2(1, 0.5f), new Vector2(1, 0.5f)),
            _ => null,
        };
        // In real time, the opening doesn't depend on the speed of the game's clock.
        return tween?.InRealTime();
    }

    /// <summary>
    /// Moves the panel's anchors until they span the whole parent, from (0, 0) to (1, 1). From the
    /// left it starts at full size, one width outside; from the right it starts as a point half way
    /// up the edge and grows. Without a canvas or a panel there is no slide.
    /// </summary>
    private static Tween? Slide(SceneObject root, Vector2 fromMin, Vector2 fromMax)
    {
        if (root.GetInChildren<Canvas>()?.SceneObject.FindPart<WidgetRect>("Panel") is not { } panel)
            return null;

        (panel.AnchorMin, panel.AnchorMax) = (fromMin, fromMax);
        return panel.TweenAnchors(Vector2.Zero, Vector2.One, SlideSeconds);
    }
}
