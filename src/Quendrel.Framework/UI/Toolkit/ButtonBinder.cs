/*
 * Copies a command's state onto a freshly made button instance, once, at binding time. Bind looks
 * for a UI element inside the instance and hands it to InitialiseButton, which sets the command's
 * values, lets Apply lay the template's overrides on top, and then initialises the element. An
 * instance without such an element gets a bare click handler on its Button instead.
 */
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Icons;
using Quendrel.Framework.UI.Elements;

namespace Quendrel.Framework.UI.Toolkit;

/// <summary>Ties a fresh button to its command, with whatever its template overrides for the verb.</summary>
internal sealed class ButtonBinder(ISnapshotFactory snapshots)
{
    public void Bind<T>(SceneObject instance, IApplicationCommand<T> command, T? parameter, bool withParticles)
    {
        if (instance.GetInChildren<UiElementBase>() is { } element)
            InitialiseButton(element, command, parameter, withParticles);
        else
            instance.Get<Button>()?.Clicked += () => command.Execute(parameter).RunEnumerator();
    }

    private void InitialiseButton<T>(UiElementBase element, IApplicationCommand<T> command, T? parameter, bool withParticles)
    {
        element.SetVerb(command.Verb);
        element.SetCommand(command, parameter);
        element.SetDisplayTextBinding(_ => command.Verb);
        element.SetDescriptionText(command.Description);
        element.SetImage(command.Image);
        element.SetMetaData(command.MetaData);
        element.SetRichDescription(command.RichDescription);
        element.SetMessage(command.Message);
        // Taken as it stands at binding; nothing here follows a later change of IsEnabled.
        element.IsLocked = !command.IsEnabled;
        element.SetParticleEffect(withParticles);
        // Overrides must come after the command's own values, which they replace, and before
        // Initialise, which then runs on the finished settings.
        if (element.Overrides is { } overrides)
            Apply(overrides, element, command.Verb);
        element.Initialise();
    }

    private void Apply(UIElementOverrideSettings overrides, UiElementBase element, string verb)
    {
        element.DropShadow(overrides.DropShadow);
        // A verb without a style of its own takes the "Default" entry, and null is passed on when
        // that is missing too.
        if (overrides.DisplayStyleOverrides is { } styles)
            element.SetStyleOverrides(styles.GetValueOrDefault(verb) ?? styles.GetValueOrDefault("Default"));
        if (overrides.ImageCommandOverrides?.GetValueOrDefault(verb) is { } subject)
            element.SetImage(snapshots.CreateSnapshot(subject));
        element.SetDisplayTextBinding(overrides.DisplayTextOverides?.GetValueOrDefault(verb));
        if (overrides.MessageTextOverides?.GetValueOrDefault(verb) is { } message)
            element.SetMessageBinding(message);
    }
}
