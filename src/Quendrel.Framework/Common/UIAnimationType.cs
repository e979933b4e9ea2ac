/*
 * Names the opening animations of a dialog; one left unset reads as None.
 */
namespace Quendrel.Framework.Common;

/// <summary>How a dialog opens.</summary>
public enum UIAnimationType
{
    None,
    Bounce,
    SlideFromLeft,
    SlideFromRight,
    FadeIn,
    Elastic,
    SlideFromTopStayTop,
}
