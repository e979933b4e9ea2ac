/*
 * An interpolated string given to Log.Message becomes calls on this struct: the constructor, the
 * appends, then Finish from the log.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quendrel.Engine.Diagnostics;

/// <summary>Lets the compiler skip an interpolated log message that nobody would read.</summary>
[InterpolatedStringHandler]
public ref struct MessageText
{
    private DefaultInterpolatedStringHandler _text;

    public MessageText(int literalLength, int formattedCount, Log log, out bool isWanted)
    {
        // False makes the calling code skip the appends, and with them the evaluation of the
        // values in the braces.
        isWanted = log.ShowsMessages;
        if (isWanted)
            _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    /// <summary>
    /// Also gives back the rented buffer, so it comes once, after the last append.
    /// </summary>
    internal string Finish() => _text.ToStringAndClear();
}
