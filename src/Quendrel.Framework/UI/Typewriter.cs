using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI;

internal static class Typewriter
{
    private const float AfterFullStop = 0.2f;

    /// <summary>Hands ever more of a text to <paramref name="show"/>, with a sound for each letter.</summary>
    public static IEnumerator TypeMessage(string text, float secondsPerLetter, Action<string> show, IEventManager events, Log log)
    {
        log.Message($"Message Dialog Message: {text}");
        show("");
        for (var length = 1; length <= text.Length; length++)
        {
            show(text[..length]);
            events.RequestSound(SoundNames.TextType);
            yield return Wait.Seconds(text[length - 1] == '.' ? AfterFullStop : secondsPerLetter);
        }
    }
}
