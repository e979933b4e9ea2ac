/*
 * Lets code fill a button with a command and its look without knowing the concrete element. The
 * interface itself isn't generic: T is chosen at each call, so the command and its parameter must
 * agree on it.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Records;

namespace Quendrel.Framework.Common.Interface;

/// <summary>An interface element that shows a command. The setters only store; <see cref="Initialise"/> comes last and draws.</summary>
public interface IUiElement : IStatusElement
{
    bool SoundDisabled { get; }

    void SetDisplayTextBinding(Func<IUiElement, string?>? text);
    /// <summary>
    /// Can return null, so callers check before they use the command.
    /// </summary>
    IApplicationCommand<T>? GetCommand<T>();
    void SetCommand<T>(IApplicationCommand<T>? command, T? parameter);
    void SetSoundEnabled(bool enableSound);
    void SetParticleEffect(bool enable, string? effectName = null);
    void SetImage(Sprite? itemImage, string? materialOverride = null, string? animatorOverride = null);
    void SetBackgroundImage(Sprite? itemImage);
    void DropShadow(bool dropShadow);
    void SetMetaData(IReadOnlyList<Sprite>? metaData);
    void SetVerb(string? itemVerb);
    void SetRichDescription(SceneObject? richDescription);
    void SetMessage(string? message);
    void SetStyleOverrides(StyleSetting? styleOverrides);
    void Initialise();
    void SetImageMaterial(Material? material);
    /// <summary>
    /// The function is handed the element itself, so one function can serve several elements.
    /// </summary>
    void SetMessageBinding(Func<IUiElement, string?> text);
}
