/*
 * Holds what a command needs to appear on screen and draws it through ElementParts, ElementIcon
 * and ElementAttention. Setters such as SetDescriptionText only store values, which UpdateButton
 * draws together; SetText, SetImage and SetMetaData write at once. Verb and command should be set
 * before Initialise, which finds the button, subscribes to clicks and events and makes the first
 * full draw. A click then passes through OnClick to the ExecuteCommand routine, which holds the
 * button off for the run and gives it back through EnableIfAllowed.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Engine.Widgets.Text;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Elements;

/// <summary>Shows a command in the named parts of an interface template, and runs it when clicked.</summary>
public class UiElementBase(UiElementServices services) : Behaviour, IUiElement, IFocusListener
{
    private const float ShortestDelay = 0.1f;

    private Func<IUiElement, string?>? _displayTextBinding;
    private Func<IUiElement, string?>? _messageBinding;
    private string? _description;
    private SceneObject? _richDescription;
    private string? _message;
    private object? _parameter;
    private StyleSetting? _styleOverrides;
    /// <summary>
    /// The Lazy itself is not null once set, so a lookup that finds no configuration is remembered
    /// too and not repeated.
    /// </summary>
    private Lazy<IPrefabConfiguration?>? _config;
    private bool _isInitialised;

    public bool IsLocked { get; set; }

    public string? Name { get; set; }

    public bool SoundDisabled { get; private set; }

    public string Verb { get; private set; } = "";

    internal ICommand? Command { get; private set; }

    internal Button? Button { get; private set; }

    internal UIElementOverrideSettings? Overrides => Configuration.Find<UIElementOverrideSettings>(Config.UIElementOverrideConfig);

    internal IPrefabConfiguration? Configuration => (_config ??= new(services.Configurations.GetConfigFor(SceneObject))).Value;

    protected UiElementServices Services => services;

    protected virtual Font? TitleFont => services.Style.PrimaryFont;

    private ElementParts Parts => new(SceneObject);

    private ElementAttention Attention => field ??= new ElementAttention(this, services.Ui, services.Configurations, services.Badges, services.Commands);

    /// <summary>Draws the title from the stored binding, or failing that from <paramref name="text"/>.</summary>
    public virtual Label? SetText(Func<IUiElement, string?> text)
    {
        if (Parts.Title is not { } title)
            return null;

        title.Text = (_displayTextBinding ?? text)(this) ?? "";
        // Until Initialise has run, the template's own font and colour stand.
        if (_isInitialised)
            (title.Font, title.Color) = (TitleFont, TitleColor());
        return title;
    }

    /// <summary>
    /// Null is ignored, so a binding can be replaced but not taken off; once set, it wins over the
    /// text given to SetText.
    /// </summary>
    public virtual void SetDisplayTextBinding(Func<IUiElement, string?>? text)
    {
        if (text is null)
            return;

        _displayTextBinding = text;
        SetText(text);
    }

    public IApplicationCommand<T>? GetCommand<T>() => Command as IApplicationCommand<T>;

    public void SetCommand<T>(IApplicationCommand<T>? command, T? parameter)
    {
        // The old command must be let go before the property changes, or its updates would still
        // reach this element.
        Command?.CommandUpdated -= OnCommandUpdated;
        (Command, _parameter) = (command, parameter);
        Command?.CommandUpdated += OnCommandUpdated;
    }

    public virtual void SetDescriptionText(string? text)
    {
        Log.Message("UIElementBase: Setting Description Text");
        _description = text;
    }

    public virtual void SetSoundEnabled(bool enableSound) => SoundDisabled = !enableSound;

    public void SetParticleEffect(bool enable, string? effectName = null) => Parts.ShowParticles(enable);

    public virtual void SetImage(Sprite? itemImage, string? materialOverride = null, string? animatorOverride = null)
    {
        if (itemImage is not null && Parts.Icon is { } icon)
            new ElementIcon(this, icon, services.Ui).Show(itemImage, materialOverride, animatorOverride);
    }

    public virtual void SetBackgroundImage(Sprite? itemImage) => Get<Image>()?.Sprite = itemImage;

    public virtual bool UpdateUiElement(object? updateContext) => false;

    public void DropShadow(bool dropShadow)
    {
        if (dropShadow)
            Parts.Icon?.Shadow = Shadow.Drop with { Offset = new Vector2(-2) };
    }

    public virtual void SetMetaData(IReadOnlyList<Sprite>? metaData) => Parts.AddMetaData(metaData ?? []);

    public void SetVerb(string? itemVerb) => Verb = itemVerb ?? "";

    public void SetRichDescription(SceneObject? richDescription) => _richDescription = richDescription;

    public void SetMessage(string? message) => _message = message;

    public void SetStyleOverrides(StyleSetting? styleOverrides) => _styleOverrides = styleOverrides;

    public void SetImageMaterial(Material? material) => Parts.Icon?.Material = material;

    /// <summary>
    /// Runs the binding once now, and UpdateButton runs it again at each redraw, replacing whatever
    /// SetMessage or the command has stored.
    /// </summary>
    public void SetMessageBinding(Func<IUiElement, string?> text) => (_messageBinding, _message) = (text, text(this));

    /// <summary>
    /// The order counts. The flag comes first so that the first UpdateButton can already set title
    /// colours and sprite tints, and the button is found before TakeIfDefault, which can't select
    /// without it. Call this once, as each call adds another click handler.
    /// </summary>
    public void Initialise()
    {
        _isInitialised = true;
        Button = SceneObject.GetInChildren<Button>(includeInactive: true);
        Button?.Clicked += OnClick;
        Attention.ProcessUIElementEffects();
        UpdateButton();
        services.Events.StartListening(EventType.UiElementEffectAdded, OnEffectAdded);
        services.Events.StartListening(EventType.UiFocusChanged, OnFocusChanged);
        Attention.TakeIfDefault();
    }

    public void Destroy() => SceneObject.Destroy();

    void IFocusListener.OnFocused() => Attention.OnSelect();

    void IFocusListener.OnUnfocused() => Attention.OnDeselect();

    internal void Raise(EventType type) =>
        services.Events.TriggerEvent(type, new UiElementEventPayload(Verb, SceneObject, ElementConfig: Configuration));

    /// <summary>
    /// Disabling the object can cut a run short with the button still off, so coming back turns it
    /// on again if the lock and the command allow.
    /// </summary>
    protected override void OnEnabled() => EnableIfAllowed();

    // A command that hides its own screen ends its run early. The focus must be handed back for the next screen to get it.
    protected override void OnDisabled()
    {
        if (Button is { Enabled: false } && World.Widgets.Focus.Selected is null)
            World.Widgets.Focus.Select(SceneObject);
    }

    /// <summary>
    /// The command may outlive this object and would go on calling it.
    /// </summary>
    protected override void OnDestroyed() => Command?.CommandUpdated -= OnCommandUpdated;

    protected void UpdateButton()
    {
        Parts.ShowLock(IsLocked);
        if (_displayTextBinding is { } binding)
            SetText(binding);

        var descriptionColor = _styleOverrides?.DescriptionColor ?? services.Style.SecondaryColor;
        Parts.ShowDescription(_description, services.Style.SecondaryFont, descriptionColor);
        Parts.ShowRichDescription(_richDescription);
        _message = _messageBinding is null ? _message : _messageBinding(this);
        ShowMessage();

        if (_styleOverrides?.BackgroundOpacity is { } opacity && Get<Image>() is { } background)
            background.Color = background.Color.WithAlpha(opacity);
        if (_isInitialised && Overrides?.SpriteColorOverrides is { } colors)
            Parts.TintSprites(colors);
    }

    private void ShowMessage() =>
        Parts.ShowMessage(_message, services.Style.SecondaryFont, _styleOverrides?.MessageColor ?? services.Style.AccentColor);

    /// <summary>
    /// Tries the verb's colour, then the Default entry, then the style override, then the style's
    /// primary colour. With colours for Buy and Default, the verb Sell gets the Default one.
    /// </summary>
    private Color TitleColor() =>
        Overrides?.DisplayTextColorOverrides is { } colors
        && (colors.TryGetValue(Verb, out var color) || colors.TryGetValue("Default", out color))
            ? color
            : _styleOverrides?.NameColor ?? services.Style.PrimaryColor;

    private void OnClick()
    {
        Attention.RemoveHint();
        // A message turns the click into an attempt and keeps the badge, but has no say in the
        // run: that depends on the lock and on AllowDissabledExecution.
        var isAccepted = !IsLocked && string.IsNullOrEmpty(_message);
        if (isAccepted)
            services.Badges.RemoveUIElementEffect(Verb);
        Raise(isAccepted ? EventType.UiButtonClicked : EventType.UiButtonClickAttempted);

        if (Command is { } command && (!IsLocked || command.AllowDissabledExecution))
            StartRoutine(ExecuteCommand(command));
    }

    /// <summary>
    /// Turns the button off before waiting, so that a second click doesn't start a second run. A
    /// delay of 0 becomes 0.1 seconds, while 0.5 stays 0.5.
    /// </summary>
    private IEnumerator ExecuteCommand(ICommand command)
    {
        World.Widgets.Focus.Clear();
        Button?.Enabled = false;
        yield return Wait.Seconds(command.ExecutionDelay == 0 ? ShortestDelay : command.ExecutionDelay);

        // A routine of its own, so that a command that fails doesn't leave its button dead.
        var run = StartRoutine(command.Execute(_parameter));
        // A command can finish within its first step, and then there is nothing to wait for.
        if (!run.IsDone)
            yield return run;

        EnableIfAllowed();
        // The command may have moved the focus elsewhere; only an empty focus is taken back.
        if (World.Widgets.Focus.Selected is null)
            Attention.Select("Execute");
    }

    /// <summary>
    /// Only turns the button on, never off. AllowDissabledExecution is enough by itself; otherwise
    /// the element must be unlocked and its command enabled, and having no command counts as
    /// enabled.
    /// </summary>
    private void EnableIfAllowed()
    {
        if (Command is { AllowDissabledExecution: true } || (!IsLocked && Command is not { IsEnabled: false }))
            Button?.Enabled = true;
    }

    private void OnEffectAdded(IEventPayload? payload)
    {
        if (payload is UiElementEventPayload request)
            Attention.OnEffectAdded(request);
    }

    private void OnFocusChanged(IEventPayload? payload)
    {
        if (payload is UiElementEventPayload request)
            Attention.OnFocusChanged(request);
    }

    private void OnCommandUpdated()
    {
        if (Command is not { } command)
            return;

        // A null message leaves the old one standing, while an empty one replaces it and hides the
        // label.
        if (command.Message is { } message && message != _message)
        {
            _message = message;
            ShowMessage();
        }

        // Overwrites a lock set from outside. The lock panel follows at the next UpdateButton.
        IsLocked = !command.IsEnabled && !command.AllowDissabledExecution;
        if (services.Commands.IsDefault(command))
            Attention.Select("On Command Update");
    }
}
