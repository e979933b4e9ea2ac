/*
 * Lists the openings GameSettings chooses from; a setting left out means None, the zero value.
 */
namespace Quendrel.Framework.Common.Interface;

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
