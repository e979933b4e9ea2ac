using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Playtest.Campaign;

/// <summary>A checksum of when and exactly where everybody was hit. Two runs that part ways end up with different ones.</summary>
public sealed class Fingerprint
{
    public Fingerprint(GameDriver game)
    {
        game.Resolve<EventManager>().StartListening(EventType.UnitActorHit, payload =>
        {
            var place = (payload as GameObjectEventPayload)?.GameObject.Transform.Position ?? default;
            foreach (var figure in (ReadOnlySpan<float>)[game.World.Clock.Time, place.X, place.Z])
                Value = BitOperations.Crc32C(Value, BitConverter.SingleToUInt32Bits(figure));
        });
    }

    public uint Value { get; private set; }
}
