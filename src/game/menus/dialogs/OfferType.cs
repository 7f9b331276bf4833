namespace Turnout.Game.Menus;

/// <summary>What watching a video can earn in the menu, by the numbers that the server knows.</summary>
public enum OfferType
{
    Funds = 1,
    Garbage = 2,
    Wash = 3,
}
