/*
 * Puts the station's upgrades up for sale: AddTo gives the catalogue a child for each, with its
 * price, unlock value, burn modifier and the upgrade it depends on. The names tie the sale to the
 * building, where Station looks up each entry of ObjectNames and switches it off until it is
 * wanted, so a name listed there needs an object in the station.
 */
using Turnout.Game.Core;

namespace Turnout.Content.Depot;

/// <summary>What can be added to the fire station. An upgrade's object in the building is named after its icon.</summary>
internal static class DepotUpgrades
{
    public const string Furnace = "Furnace", Door = "Door", Chimney = "Chimney";
    public const string Grapple = "Grapple", Solar = "Solar", Tower = "Tower";

    /// <summary>The main door moves, so its glass is an object of its own.</summary>
    public const string MainDoorGlazing = "Main door glazing";

    public static readonly string[] ObjectNames = [Furnace, Door, MainDoorGlazing, Chimney, Grapple, Solar, Tower];

    public static void AddTo(SceneObject catalogue)
    {
        // Kept because the chimney and the crane depend on it; an upgrade must be made before
        // those that need it.
        var furnace = Offer(10, "Training Furnace", Furnace, price: 600, fires: 2, burn: 0.1f);
        // Two objects make up this one upgrade, so the single name that Offer filled in is
        // replaced.
        Offer(11, "Glazed Doors", Door, price: 800, fires: 4, burn: 0.05f).ObjectName = [Door, MainDoorGlazing];
        var chimney = Offer(12, "Tall Chimney", Chimney, price: 1200, fires: 7, burn: 0.15f, needs: furnace);
        Offer(13, "Grapple Crane", Grapple, price: 1800, fires: 12, burn: 0.25f, needs: furnace);
        Offer(14, "Solar Roof", Solar, price: 2400, fires: 16, burn: 0.2f);
        Offer(15, "Drill Tower", Tower, price: 4000, fires: 25, burn: 0.5f, needs: chimney);

        DepotProperties Offer(int id, string name, string part, int price, int fires, float burn,
            DepotProperties? needs = null) =>
            catalogue.AddChild(name).Add(new DepotProperties
            {
                ID = id,
                Name = name,
                ObjectName = [part],
                SpriteName = part,
                Price = price,
                UnlockValue = fires,
                BurnModifier = burn,
                DependsOn = needs,
            });
    }
}
