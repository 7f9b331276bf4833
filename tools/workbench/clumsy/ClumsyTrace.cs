using Turnout.Content.Screens;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Workbench;

/// <summary>Writes down, five times a second, the speedometer, the steering, the keys held and where the truck is.</summary>
public sealed class ClumsyTrace(string title, TextWriter output)
{
    private const float Interval = 0.2f;

    private static readonly (Key Key, char Letter)[] Keys =
    [
        (DrivingKeys.Accelerate, 'W'), (DrivingKeys.Brake, 'S'), (DrivingKeys.SteerLeft, 'A'), (DrivingKeys.SteerRight, 'D'),
    ];

    private float _next;

    public void Watch(Playthrough game, float seconds)
    {
        if (seconds < _next)
            return;

        _next += Interval;
        var truck = game.Truck;
        var held = new string([.. Keys.Select(key => game.App.Input.IsHeld(key.Key) ? key.Letter : '.')]);
        var (place, heading) = (truck.Transform.Position, truck.Transform.Forward.Heading());
        var line = FormattableString.Invariant($"""
            {title}: {seconds,6:0.0} s {truck.Drivetrain.FakeVeloKmh,5:0} km/h, keys {held},
            asked {truck.steerInput,5:0.00}, wheels {truck.steering,5:0.00},
            at {place.X,7:0.0} {place.Z,7:0.0} heading {heading,4:0} in {RZPlayer.Instance?.Cell?.Owner.Name}
            """).ReplaceLineEndings(" ");
        lock (output)
            output.WriteLine(line);
    }
}
