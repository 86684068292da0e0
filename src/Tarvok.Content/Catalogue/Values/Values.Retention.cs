/*
 * Declares a flag that starts false and, unlike saved values, uses the plain helper.
 */
namespace Tarvok.Content;

public static partial class Values
{
    public static GlobalBool IsStartOfferTaken => Bool("StartRVTaken");
}
