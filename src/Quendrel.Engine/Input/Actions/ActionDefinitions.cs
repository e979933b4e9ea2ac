using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quendrel.Engine.Input.Actions;

/// <summary>A way of playing: the devices it needs, and the group that marks its bindings.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<SchemeDevice> Devices);

/// <summary>A device of a <see cref="ControlScheme"/>, such as "&lt;Gamepad&gt;".</summary>
public sealed record SchemeDevice(string DevicePath, bool IsOptional);

[JsonConverter(typeof(JsonStringEnumConverter<ActionType>))]
internal enum ActionType { Value, Button, PassThrough }

internal sealed record SetDefinition(string Name, MapDefinition[] Maps, ControlScheme[] ControlSchemes);

internal sealed record MapDefinition(string Name, ActionDefinition[] Actions, BindingDefinition[] Bindings);

internal sealed record ActionDefinition(string Name, ActionType Type);

internal sealed record BindingDefinition(string Name, string Path, string Groups, string Action, bool IsComposite, bool IsPartOfComposite);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectRequiredConstructorParameters = true,
    ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(SetDefinition))]
internal sealed partial class DefinitionJson : JsonSerializerContext;
