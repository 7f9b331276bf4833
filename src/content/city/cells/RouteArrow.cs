using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>
/// The guidance through a junction: chevrons on the road along the way to take, and a sign that floats over it.
/// </summary>
public static class RouteArrow
{
    // The cell hangs a common arrow this high over its centre.
    private const float CommonHeight = 2.9f;
    private const float SignHeight = 5.2f;
    private const float ChevronSpacing = 3.6f;
    private const float Lift = RoadProfile.RoadLevel + 0.07f;

    private static readonly Finish Glow = new(Palette.SafetyYellow, Surface.Glow);

    private static readonly (float, float)[] Pointer =
        [(-0.45f, -1.5f), (-0.45f, 0.2f), (-1.2f, 0.2f), (0, 1.6f), (1.2f, 0.2f), (0.45f, 0.2f), (0.45f, -1.5f)];

    /// <summary>Left, right and straight on, for a street junction entered along +z.</summary>
    public static Template[] Common { get; } =
        [CommonFor(Manoeuvre.Left), CommonFor(Manoeuvre.Right), CommonFor(Manoeuvre.Straight)];

    /// <summary>Adds a hidden arrow.</summary>
    /// <param name="key">Names the way, so that all cells share its mesh.</param>
    public static SceneObject Add(SceneObject parent, object key, Func<Course> way)
    {
        var arrow = parent.AddChild("Route arrow");
        arrow.Active = false;
        Dress(arrow, key, way);
        return arrow;
    }

    private static Template CommonFor(Manoeuvre manoeuvre)
    {
        Func<Course> way = () =>
        {
            var arms = Layouts.Crossing.Arms;
            return Layouts.Crossing.Route(arms[0], arms.First(exit => arms[0].ManoeuvreTo(exit) == manoeuvre))
                .Shifted(0, -CommonHeight);
        };
        return new($"{manoeuvre} arrow", arrow => Dress(arrow, manoeuvre, way));
    }

    private static void Dress(SceneObject arrow, object key, Func<Course> way) => arrow.Add(new BuiltOnWake(owner =>
    {
        var course = way();
        Show(owner, Lazily.Make(key, () => MeshBuilder.Build(mesh => Chevrons(mesh, course))));
        AddSign(owner, course);
    }));

    private static void Show(SceneObject owner, Mesh mesh) => owner.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });

    private static void Chevrons(MeshBuilder mesh, Course way)
    {
        for (float distance = 1; distance < way.Length - 1; distance += ChevronSpacing)
        {
            var spot = way.SpotAt(distance);
            float rise = (way.SpotAt(distance + 1).Position.Y - way.SpotAt(distance - 1).Position.Y) / 2;
            spot.In(mesh).At(0, Lift, 0).Pitched(-MathF.Atan(rise) * Maths.DegreesPerRadian).MirroredInX(
                half => half.Quad(Glow, new(0, 0, 0), new(0, 0, 0.9f), new(1.1f, 0, -0.1f), new(1.1f, 0, -1)));
        }
    }

    private static void AddSign(SceneObject arrow, Course way)
    {
        float turn = Maths.AngleBetween(way.Start.Yaw, way.End.Yaw);

        // The sign hangs where the way begins to turn off.
        float turningOff = way.Stations(least: 0, most: 1).FirstOrDefault(
            distance => MathF.Abs(Maths.AngleBetween(way.Start.Yaw, way.SpotAt(distance).Yaw)) > 20, way.Length / 2);
        var place = way.SpotAt(turningOff).Position + Vector3.Up * SignHeight;
        var sign = arrow.AddChild("Sign", place, new(0, way.Start.Yaw, -turn));
        sign.Add(new CameraShy());
        Show(sign, Lazily.Make((typeof(RouteArrow), "Sign"), () => MeshBuilder.Build(Sign)));
    }

    private static void Sign(MeshBuilder mesh)
    {
        mesh.Extrude(Glow, Axis.Z, -0.2f, 0.2f, Pointer);
        mesh.At(0, -0.02f, 0).Scaled(1.22f, 1.14f, 1).Extrude(Palette.Soot, Axis.Z, -0.12f, 0.12f, Pointer);
    }
}
