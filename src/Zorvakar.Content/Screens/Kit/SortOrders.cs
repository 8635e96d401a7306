/*
 * Ranks the screens for Page, which passes the number to OnLayer; Logo ranks below Loading, so a
 * closing loading screen uncovers it.
 */
namespace Zorvakar.Content;

/// <summary>Which screen lies over which.</summary>
public static class SortOrders
{
    public const int Menu = 10;
    public const int Garage = 20;
    public const int Game = 30;
    public const int Store = 40;
    public const int TopBar = 50;
    public const int Dialog = 60;
    public const int Message = 70;
    public const int Logo = 75;
    public const int Loading = 80;
    public const int Advert = 90;
}
