namespace Quendrel.Framework.Common.Interface;

/// <summary>How an interface element is asked to draw attention to itself.</summary>
public enum Effect
{
    None = 0,
    Hint = 1,
    Select = 2,
}
