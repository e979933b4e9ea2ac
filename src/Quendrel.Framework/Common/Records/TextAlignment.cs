/*
 * Names the text alignments that StyleSetting holds; one left unset reads as Left, the zero value.
 */
namespace Quendrel.Framework.Common.Records;

public enum TextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}
