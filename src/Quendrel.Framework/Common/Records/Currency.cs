/*
 * Tells which currency a store price is counted in; one left unset reads as Money, the zero value.
 */
namespace Quendrel.Framework.Common.Records;

public enum Currency
{
    Money = 0,
    Gems = 1,
}
