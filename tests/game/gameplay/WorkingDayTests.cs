/*
 * Plays one long day as a chain of steps: fire, water, fuel, wash, two gates, an empty tank and
 * the depot, followed by a restart. The order matters, since each step starts where the last one
 * left the truck and uses up or checks what earlier steps changed. Long stretches follow a planned
 * route, while the last metres at a service are steered through points given in the frame of the
 * building.
 */
using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Tests.Gameplay;

/// <summary>The whole job, from a new player's first call to the next morning, with nothing but keys and the mouse.</summary>
public sealed class WorkingDayTests : IDisposable
{
    /// <summary>
    /// Replaced by the restarted game in the middle of the test, so helpers must read it afresh and
    /// Dispose closes the latest one.
    /// </summary>
    private Playthrough _game = Playthrough.Driving();

    private int Funds => _game.Manager.Api.Funds;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_puts_out_a_fire_uses_every_service_and_finds_all_as_it_was_left()
    {
        PutOutFirstFire();
        Refill();
        Refuel();
        Wash();
        PassGate(Places.Ferry, price: 40);
        PassGate(Places.Toll, price: 20);
        Assert.True(_game.TruckRecord.Ticket);
        RunDry();
        ParkAtDepot();

        // Kept as text before the depot button is tapped, so it cannot change along with the live
        // objects.
        var left = Belongings();
        _game.Tap("DepotBtn").RunUntil(() => _game.InMenu).Run(2);
        _game = _game.Restart().DriveOn();

        Assert.Equal(left, Belongings());
        Assert.Equal(TownPlan.Station, (RZPlayer.Instance!.Cell!.X, RZPlayer.Instance.Cell.Y));
        Assert.True(_game.TruckRecord is { InDepot: true, Ticket: true, Mileage: > 50_000 });
    }

    /// <summary>
    /// Joins both balances and the truck's state in one string, so that a single comparison covers
    /// them. Fuel is rounded to whole litres and dirt to two decimals, which hides tiny drifts. At
    /// least one fire must already be resting.
    /// </summary>
    private string Belongings() =>
        $"${Funds} ${LocalPlayer.Instance.Funds}, {LocalPlayer.Instance.Fires} fires, {_game.Truck.GetFuelLevel():F0} l, "
        + $"{_game.Truck.Water} l, {_game.Truck.Dirt:F2} clean, {_game.Manager.RestingFires[0].Number} rests";

    private void PutOutFirstFire()
    {
        var station = (RZFireDepotCell)RZPlayer.Instance!.Cell!;
        Assert.True(station.ExitTurnLeft!.Active || station.ExitTurnRight!.Active);
        Assert.Equal("2km", _game.TextOf("RouteDistance"));

        _game.DriveUntil(() => _game.CanTap("FireBtn"));
        // Taken before the fight, because the current fire may be gone once it is out.
        var fire = RZFire.current!.FOD!;
        _game.FightFire();
        // The reward shrinks with the time taken: an ExtinguishTime of 20 would leave 500 + 75 +
        // 60 - 20 = 615.
        Assert.Equal((TownPlan.FirstFireNumber, 500 + 75 + 60 - fire.ExtinguishTime), (fire.Number, Funds));
    }

    private void Refill()
    {
        Assert.True(_game.Truck.Water < 950);
        _game.DriveUntil(() => _game.CanTap("HydrantBtn"), topSpeed: 5);
        _game.TapThroughFade("HydrantBtn");
        Assert.Equal(_game.Truck.WaterCapacity, _game.Truck.Water);
    }

    private void Refuel()
    {
        _game.Type(Key.G).TapWhenReady("GpsFuel").Run(0.5f);
        _game.DriveUntil(() => RZManager.Instance!.RouteTarget is null, topSpeed: 9);
        var (pumps, side) = Approached<RZFuelStation>();
        // Multiplying X by the side mirrors the path, so the same points serve an approach from
        // either direction.
        Creep(pumps, (side * 24, -2), (side * 16, 7), (side * 8, 7.6f), (0, 7.6f));

        var (funds, fuel) = (Funds, _game.Truck.GetFuelLevel());
        // Holding Right for a second pushes the slider to a full tank, and Enter pays.
        _game.TapThroughFade("FuelBtn").Hold(Key.Right).Run(1).Release(Key.Right).Type(Key.Enter).Run(1);
        Assert.InRange(_game.Truck.FuelTank!.tankCapacity - _game.Truck.GetFuelLevel(), 0, 0.5f);
        // Fuel costs 1.195 a litre, so 100 litres should take between 118 and 121 from the funds.
        Assert.InRange(funds - Funds - 1.195f * (_game.Truck.GetFuelLevel() - fuel), -1.5f, 1.5f);

        Creep(pumps, (side * -13, 7.6f), (side * -23, -2), (side * -34, LaneOf(side)), (side * -42, LaneOf(side)));
    }

    private void Wash()
    {
        DriveTo(Places.CarWash);
        var (hall, side) = Approached<RZCarWash>();
        Creep(hall, (side * 9, -13), (side * 0.5f, -3), (0, 5), (0, 13));

        Assert.True(_game.Truck.Dirt < 0.95f);
        _game.TapThroughFade("CarwashBtn").Tap("CarwashVideo").Activity.FinishVideo();
        _game.Run(1).RunUntil(() => _game.IsDriving);
        Assert.InRange(_game.Truck.Dirt, 0.999f, 1);

        // The hall is left in reverse, back along the way the truck came in.
        new TestDriver(_game).Manoeuvre(backwards: true, In(hall, (0, -2), (side * 9, -13)));
    }

    private void PassGate(string place, int price)
    {
        var (x, y) = CellGrid.Parse(place);
        _game.PlanRoute(x, y).DriveUntil(() => RZPlayer.Instance!.Cell!.GetKey() == place, seconds: 600);
        _game.DriveUntil(() => _game.CanTap("TollBtn"), topSpeed: 5);

        // Read on arrival and compared only after the truck has left the cell, so a second charge
        // on the way through would show.
        int funds = Funds;
        _game.TapThroughFade("TollBtn").Tap("TollPay").Run(1).DriveUntil(() => RZPlayer.Instance!.Cell!.GetKey() != place);
        Assert.Equal(price, funds - Funds);
    }

    private void RunDry()
    {
        // The one thing not done by hand: a full tank outlasts any test's patience.
        _game.Truck.FuelTank!.currentFuel = 0.05f;
        _game.DriveUntil(() => _game.Truck.GetFuelLevel() == 0);
        _game.RunUntil(() => _game.Shows("You have no fuel, call for help!"));

        var (funds, cell) = (Funds, RZPlayer.Instance!.Cell);
        _game.TapThroughFade("MessageOk").TapThroughFade("HelpPay");
        // Paid help costs 200, leaves the truck in its cell and brings about 20 litres.
        Assert.Equal((200, cell), (funds - Funds, RZPlayer.Instance.Cell));
        Assert.InRange(_game.Truck.GetFuelLevel(), 19.9f, 20);
    }

    private void ParkAtDepot()
    {
        _game.Type(Key.G).TapWhenReady("GpsDepot").Run(0.5f);
        _game.DriveUntil(() => RZManager.Instance!.RouteTarget is null, seconds: 600);
        var (depot, side) = Approached<RZDepot>();
        Creep(depot, (side * 9, -32), (0, -20), (0, -8), (0, 9));
        _game.Run(3);
    }

    /// <summary>
    /// Gives the Z, in the station's frame, of the lane to rejoin. It differs with the direction of
    /// travel.
    /// </summary>
    private static float LaneOf(float side) => side > 0 ? -9.6f : -14.4f;

    private void DriveTo(string place)
    {
        var (x, y) = CellGrid.Parse(place);
        _game.DriveTo(x, y);
    }

    /// <summary>The asset in the truck's cell, and the sign of x, in its frame, of the side that the truck comes from.</summary>
    private (RZAsset Asset, float Side) Approached<T>() where T : RZAsset
    {
        var asset = _game.Nearby<T>();
        // Goes by the truck's heading, not its position: driving towards negative X means that it
        // came from the positive side, which gives 1. The truck must be heading across the asset's
        // X axis, since a component of zero gives a side of 0.
        return (asset, -MathF.Sign(asset.Transform.DirectionToLocal(_game.Truck.Transform.Forward).X));
    }

    /// <summary>
    /// Turns points on the ground in the asset's frame into world positions, which the test driver
    /// needs.
    /// </summary>
    private static Vector3[] In(RZAsset asset, params (float X, float Z)[] places) =>
        Array.ConvertAll(places, place => asset.Transform.PointToWorld(new(place.X, 0, place.Z)));

    private void Creep(RZAsset asset, params (float X, float Z)[] places) =>
        new TestDriver(_game).Manoeuvre(backwards: false, In(asset, places));
}
