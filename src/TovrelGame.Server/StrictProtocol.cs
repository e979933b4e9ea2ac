using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Server;

/// <summary>
/// The JSON protocol, except that a message which can't be answered ends the connection with the reason: one that names no method
/// of the hub or gives it the wrong arguments, and a request without an identifier that a reply could repeat. The web server would
/// otherwise let such a message pass in silence, and its sender wait for ever.
/// </summary>
internal sealed class StrictProtocol(IHubProtocol json) : IHubProtocol
{
    public string Name => json.Name;

    public int Version => json.Version;

    public TransferFormat TransferFormat => json.TransferFormat;

    public bool TryParseMessage(ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        if (!json.TryParseMessage(ref input, binder, out message))
            return false;

        if (message is InvocationBindingFailureMessage failure)
            throw new InvalidDataException(failure.Target is Wire.OpenMethod or Wire.SendMethod
                ? $"{failure.Target} takes one argument: {(failure.Target == Wire.OpenMethod ? "a sign-in" : "a request")}."
                : $"The server has no method of that name; it has {Wire.OpenMethod} and {Wire.SendMethod}.");

        if (message is InvocationMessage { Target: Wire.SendMethod, Arguments: [JsonElement request] } && RequestReader.IdOf(request) is null)
            throw new InvalidDataException("A request must have an id, a whole number from 1 up, for its reply to repeat.");
        return true;
    }

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => json.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => json.GetMessageBytes(message);

    public bool IsVersionSupported(int version) => json.IsVersionSupported(version);
}
