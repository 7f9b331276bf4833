using Turnout.Game.Gameplay;
using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>A street with a filling station's forecourt, which has room at both ends to swing in and out.</summary>
public sealed class FuelStation : Forecourt
{
    private const float WayIn = 24;

    public FuelStation(string name) : base(name, width: 66, depth: PlotSize, reach: PlotSize) =>
        Fixtures.Add(new Fixture(AssetId.FuelForecourt, new Spot(Frontage, 0, 90)));

    public override RZDestinationType Destination => RZDestinationType.RZDestination4;

    public override RZCell MakeCell(CellKit kit) => new RZFuelStationCell
    {
        RightTurnEntry = kit.SideOf(Near),
        EnterRightArrow = ArrowIn(kit, Near, -WayIn),
        EnterLeftArrow = ArrowIn(kit, Far, WayIn),
        ExitRightArrow = ArrowOut(kit, Far, WayIn),
        ExitLeftArrow = ArrowOut(kit, Near, -WayIn),
    };
}
