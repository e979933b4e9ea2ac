using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

/// <summary>An event about the interface element of a name, which for a button is its command's verb.</summary>
public sealed record UiElementEventPayload(
    string? UiElementName,
    SceneObject? UiElement = null,
    ICommand? Command = null,
    IPrefabConfiguration? ElementConfig = null,
    SceneObject? Context = null,
    Effect Effect = Effect.None,
    string? TextOverride = null,
    string? ImageOverride = null,
    string? MaterialOverride = null) : IEventPayload;
