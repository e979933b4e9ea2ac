using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Text;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Dialogs;

/// <summary>What a message dialog says and how it looks. An empty title or message is left out.</summary>
public abstract class MessageContent : IEventPayload
{
    public Alignment ContentAlignment { get; set; } = Alignment.Center;

    public string? Message { get; set; }

    public bool AutoClose { get; set; }

    public float AutoCloseTime { get; set; }

    public UIAnimationType Animation { get; set; }

    public float ContentSize { get; init; }

    public Color? TitleColor { get; set; }

    public Color? ContentColor { get; set; }

    public bool TransparentBackground { get; init; }

    public string? Title { get; set; }

    public Font? TitleFont { get; set; }

    public Font? ContentFont { get; set; }

    /// <summary>Moves into the dialog. Its first text is typed letter by letter.</summary>
    public SceneObject? GenericContent { get; set; }

    public UIButtonType ButtonType { get; set; }

    public Color BackgroundColor { get; set; }
}

/// <summary>A message with its commands. The dialogs accept it only with <see cref="object"/> as the context's type.</summary>
public abstract class MessageContentPayloadBase<T> : MessageContent
{
    /// <summary>A button for each; without any, the dialog keeps its own.</summary>
    public IReadOnlyList<IApplicationCommand<T>>? ButtonOverrides { get; set; }

    /// <summary>The parameter of every command.</summary>
    public T? MessageContext { get; set; }
}

public sealed class DialogPayload<T> : MessageContentPayloadBase<T>;

public sealed class LevelCompletePayload<T> : MessageContentPayloadBase<T>;

public sealed class LevelFailedPayload<T> : MessageContentPayloadBase<T>;
