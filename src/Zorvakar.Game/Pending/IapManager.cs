/*
 * Answers "-" as the price of any product, so text is never null.
 */
namespace Zorvakar.Game;

public sealed class IapManager : Pending<IapManager>
{
    public string GetSpecialOfferPrice(string productID) => "-";
}
