namespace Quendrel.Framework.Common.Interface;

/// <summary>An interface element that is found by name and shows the state of something.</summary>
public interface IStatusElement
{
    bool IsLocked { get; set; }
    string? Name { get; set; }

    void SetDescriptionText(string? text);

    /// <summary>Shows a new state of what the element stands for, and says whether anything changed.</summary>
    bool UpdateUiElement(object? updateContext);

    void Destroy();
}
