/*
 * Turns a running drive into lines of text on a writer. Watch has the shape of the callbacks that
 * ClumsyTrial.Play takes, and each call first tells new contacts, then writes a sample if one is
 * due. Both steps remember how far they have got and never start over, so a trace serves one
 * drive, with seconds that only rise.
 */
using Turnout.Content.Screens;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>
/// Writes down, five times a second, the speedometer, the steering, the keys held and where the truck is, and at once how it
/// stood to a car of the traffic that it touched.
/// </summary>
public sealed class ClumsyTrace(string title, TextWriter output)
{
    private const float Interval = 0.2f;

    /// <summary>
    /// The order fixes the columns: accelerating while steering left shows as "W.A.".
    /// </summary>
    private static readonly (Key Key, char Letter)[] Keys =
    [
        (DrivingKeys.Accelerate, 'W'), (DrivingKeys.Brake, 'S'), (DrivingKeys.SteerLeft, 'A'), (DrivingKeys.SteerRight, 'D'),
    ];

    private float _next;
    /// <summary>
    /// Index of the first contact in the log not yet written; it relies on the log only ever
    /// growing at its end.
    /// </summary>
    private int _contactsTold;

    public void Watch(Playthrough game, IKeyDriver driver, float seconds)
    {
        // Comes before the early return, or a contact would wait for the next sample.
        TellContacts(game, seconds);
        if (seconds < _next)
            return;

        // Steps from the due time, not from now, so lateness doesn't add up: a sample at 0.25 s
        // that was due at 0.2 leaves the next due at 0.4.
        _next += Interval;
        var truck = game.Truck;
        var held = new string([.. Keys.Select(key => game.App.Input.IsHeld(key.Key) ? key.Letter : '.')]);
        var (place, heading) = (truck.Transform.Position, truck.Transform.Forward.Heading());
        var cell = ContactScene.CellUnder(place);
        // The line breaks become spaces, which keeps a sample on one line. Without a cell, the
        // place is in world coordinates.
        var line = FormattableString.Invariant($"""
            {title}: {seconds,6:0.0} s {truck.Drivetrain.FakeVeloKmh,5:0} km/h, keys {held},
            asked {truck.steerInput,5:0.00}, wheels {truck.steering,5:0.00},
            at {ContactScene.Place(cell?.Transform, place)} heading {heading,4:0} in {cell?.GetKey()}
            """).ReplaceLineEndings(" ");
        Write(line + Minding(driver) + CarsNear(game));
    }

    private static string Minding(IKeyDriver driver) => driver.Minding is { Length: > 0 } minding ? $", minding {minding}" : "";

    /// <summary>Each car of the traffic near the truck: how far ahead and to the right, its heading and its speed.</summary>
    private static string CarsNear(Playthrough game)
    {
        const float Near = 30;
        var truck = game.Truck.Transform;
        var cell = ContactScene.CellUnder(truck.Position);
        var near = from car in TrafficSystem.Instance?.Running ?? []
                   where Vector3.Distance(car.Transform.Position, truck.Position) < Near
                   let seen = CarEncounter.Between(game.Truck.Owner.Require<Body>(), car)
                   select FormattableString.Invariant(
                       $"{seen.Ahead:0.0}/{seen.Right:0.0} at {seen.Angle:0} {seen.CarSpeed:0.0} m/s")
                       + (car.Next is { } next ? $" for {ContactScene.Place(cell?.Transform, next.Transform.Position)}" : "")
                       + ContactScene.Waiting(cell?.Transform, car);
        return string.Concat(near.Select(car => $"; car {car}"));
    }

    private void TellContacts(Playthrough game, float seconds)
    {
        var contacts = game.Truck.Owner.Get<ContactLog>()?.Contacts ?? [];
        for (; _contactsTold < contacts.Count; _contactsTold++)
        {
            var contact = contacts[_contactsTold];
            var scene = contact.Encounter is { } encounter ? $": {encounter}" : "";
            // Written once, so a faster reading that the log notes later in the same contact
            // doesn't show here.
            Write(FormattableString.Invariant(
                $"{title}: {seconds,6:0.0} s touched {contact.What} at {contact.ShownKmh:0} km/h in {contact.Cell}{scene}"));
        }
    }

    private void Write(string line)
    {
        // Locks the writer itself, so traces that share it don't mix their lines.
        lock (output)
            output.WriteLine(line);
    }
}
