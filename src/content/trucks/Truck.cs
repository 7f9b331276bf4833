using Turnout.Game.Core;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>One truck as the garage sells it, with its powertrains, pumps, wheels and paints.</summary>
/// <param name="Fires">How many fires the player must have put out before it is sold.</param>
/// <param name="Water">Its tank, in litres.</param>
/// <param name="Pump">Litres a second of the pump that it comes with.</param>
internal sealed record Truck(
    int Id, string Name, TruckDesign Design, int Price, int Fires, float Water, float Pump, Livery Colours)
{
    // Each truck has a hundred item numbers, and keeps the upper half of them for its accessories.
    private const int NumbersPerTruck = 100;

    public Template Template => field ??= new(Name, root => new TruckBuilder(root, Design).Build(Prices(NumbersPerTruck / 2)));

    public void AddTo(SceneObject catalogue)
    {
        var record = catalogue.AddChild(Name);
        record.Add(new VehicleProperties
        {
            ID = Id,
            Name = Name,
            Price = Price,
            UnlockValue = Fires,
            WaterCapacity = Water,
            Template = Template,
        });

        var prices = Prices(0);
        var engines = Array.ConvertAll(Design.Chassis.Powertrains, powertrain => powertrain.ToItem(Design.Chassis));
        record.Add(prices.Priced(engines[0]));
        record.Add(prices.Priced(engines[1], 780, fires: 2));
        record.Add(prices.Priced(engines[2], 1600, fires: 9));

        record.Add(prices.Priced(PumpOf("Single Stage", 1)));
        record.Add(prices.Priced(PumpOf("Two Stage", 1.3f), 560, fires: 1));
        record.Add(prices.Priced(PumpOf("High Pressure", 1.7f), 1300, fires: 6));

        record.Add(prices.Priced(Wheels("Painted Steel", WheelStyle.Steel)));
        record.Add(prices.Priced(Wheels("Polished Alloy", WheelStyle.Polished), 380, fires: 2));
        record.Add(prices.Priced(Wheels("All-Terrain", WheelStyle.AllTerrain), 620, fires: 5));

        AddPaints(record, prices);
    }

    private PriceList Prices(int offset) => new((Id + 1) * NumbersPerTruck + offset, markUp: 1 + 0.25f * Id);

    private PumpProperties PumpOf(string name, float power) => new() { Name = name, LPS = MathF.Round(Pump * power) };

    private WheelProperties Wheels(string name, WheelStyle style) => new()
    {
        Name = name,
        FrontMesh = TruckWheels.Of(Design.Chassis.WheelRadius, style, dished: false),
        RearMesh = TruckWheels.Of(Design.Chassis.WheelRadius, style, dished: true),
        SecondMaterial = style == WheelStyle.Polished ? new Material { ReflectColor = Color.Grey(0.65f) } : null,
    };

    private void AddPaints(SceneObject record, PriceList prices)
    {
        record.Add(prices.Priced(Colours.ToItem()));
        foreach (var (rank, paint) in Livery.All.Where(paint => paint != Colours).Index())
            record.Add(prices.Priced(paint.ToItem(), 150 + 50 * rank, fires: 1 + rank));

        // All trucks share this one item, so it costs the same on each.
        record.Add(new PaintProperties
        {
            ID = Globals.CustomPaintId,
            Name = "Custom Colour",
            Price = 400,
            UnlockValue = 3,
            Custom = true,
            Mat = Material.Paint(Color.White),
        });
    }
}
