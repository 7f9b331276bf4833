using Turnout.Game.Core;

namespace Turnout.Content.Trucks;

/// <summary>
/// Numbers and prices one truck's items as they are listed. Saves hold the numbers, so a new item goes at the end of its list.
/// </summary>
/// <param name="markUp">How much dearer than the first truck's its items are.</param>
internal sealed class PriceList(int firstId, float markUp)
{
    private int _nextId = firstId;

    /// <summary>What costs nothing is the default of its kind.</summary>
    /// <param name="fires">How many fires the truck must have put out before the item is sold.</param>
    public T Priced<T>(T item, int price = 0, int fires = 0) where T : ItemProperties
    {
        item.ID = price == 0 ? ItemProperties.DefaultId : _nextId++;
        item.Price = Maths.RoundToInt(price * markUp / 10) * 10;
        item.UnlockValue = fires;
        return item;
    }
}
