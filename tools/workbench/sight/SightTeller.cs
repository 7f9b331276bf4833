using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;

namespace Turnout.Workbench;

/// <summary>
/// Writes out each frame in which the camera is inside a solid: where the truck and the camera stand, the solid, and what
/// the camera's pull-in ray meets, cast again as the camera cast it.
/// </summary>
public static class SightTeller
{
    public static void Watch(Playthrough game, CameraSight sight, string drive, TextWriter output) => sight.Looked += (view, frame) =>
    {
        if (frame.InsideSolid is not { } solid
            || RZGameManager.Current?.VIM is not { CameraScript: CameraSmoothFollow { Target: { } target } camera } truck)
        {
            return;
        }

        var eye = game.Manager.MainCamera.Transform;
        var back = Rotations.Yaw(eye.Angles.Y) * -Vector3.Forward;
        var reach = back * camera.Distance + Vector3.Up * camera.Height;
        var met = game.App.Physics.CastRay(target.Position, reach, reach.Length(), out var hit, camera.CollisionLayers)
            ? FormattableString.Invariant($"{hit.Collider.Owner.Name} ({hit.Collider.GetType().Name}) {hit.Distance:0.00} m out, {P(hit.Point)}")
            : "nothing";
        var place = FormattableString.Invariant(
            $"truck at {P(target.Position)} heading {target.Forward.Heading():0} at {truck.Drivetrain.FakeVeloKmh:0} km/h");
        var seen = FormattableString.Invariant(
            $"camera at {P(eye.Position)} yaw {eye.Angles.Y:0}, {(eye.Position - target.Position).Flat().Length():0.00} m out of {camera.Distance:0.00}");
        output.WriteLine(FormattableString.Invariant(
            $"{drive}, {game.App.Clock.Time:0.00} s, {view}: {place}; {seen}; inside {solid}; the ray from the truck meets {met}"));
    };

    private static string P(Vector3 point) => FormattableString.Invariant($"({point.X:0.00}, {point.Y:0.00}, {point.Z:0.00})");
}
