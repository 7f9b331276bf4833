using Turnout.Game.Menus;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;
using Pose = (System.Numerics.Vector3 Position, System.Numerics.Vector3 Angles);

namespace Turnout.Content.Menu;

/// <summary>
/// The menu's camera, the places it stands in and the flights between them. Flights to the garage and home are over
/// before the pages put the camera in those places, so nothing jumps.
/// </summary>
public sealed class MenuViews
{
    /// <summary>The hall stands this high, which brings the home view down to the height of an eye.</summary>
    public const float Floor = 1.2f;

    public const float TruckHeading = 90;

    public static readonly Vector3 TruckPlace = new(-11.5f, Floor, 0);

    private const float FieldOfView = 43;

    private static readonly Pose Home = (CameraFixUp.HomePosition, CameraFixUp.HomeAngles);
    private static readonly Pose BeforeTruck = (new(-1.4f, 3, 0), new(1, -92, 0));
    private static readonly Pose Garage = (new(-2.4f, 3.4f, CameraFixUp.GarageZ), new(4.5f, -52, 0));

    private readonly Scene _scene;

    public MenuViews(Scene scene)
    {
        _scene = scene;
        Camera = scene.Add("Camera", Home.Position, Home.Angles)
            .Add(new Camera { FieldOfView = FieldOfView, ShadowDistance = 45 });
        ToGarage = Flight("Garage", 1.6f, Home, BeforeTruck, Garage);
        ToWheels = Flight("Wheels", 1.1f, Garage, (new(-6.6f, 2.2f, -7.2f), new(-1, -33, 0)));
        ToAccessories = Flight("Accessories", 0.9f, Garage, (new(-2.8f, 4.1f, -4.6f), new(11, -64, 0)));
        ToOptions = Flight("Options", 1.2f, Home, (new(-1.6f, 2.8f, 3.6f), new(0, -126, 0)));
        ToProfile = Flight("Profile", 1.2f, Home, (new(-4, 2.2f, 5), new(-5, -138, 0)));
        ToChallenge = Flight("Challenge", 1.2f, Home, (new(-5, 4.4f, 7), new(12, -150, 0)));
        ToDepot = Flight("Depot", 2.4f, Home, (new(-1, 3, 0.6f), new(0, -98, 0)), (new(9, 4, 0.5f), new(0, -92, 0)),
            (new(20, 7, 12), new(3, -113, 0)), (new(29, 11, 29), new(6.5f, -133, 0)));
    }

    public Camera Camera { get; }
    public PathTween ToGarage { get; }
    public PathTween ToWheels { get; }
    public PathTween ToAccessories { get; }
    public PathTween ToOptions { get; }
    public PathTween ToProfile { get; }
    public PathTween ToChallenge { get; }
    public PathTween ToDepot { get; }

    private PathTween Flight(string name, float seconds, params Pose[] poses) => _scene.Add("FlightTo" + name)
        .Add(new PathTween { Traveller = Camera.Transform, Poses = poses, Duration = seconds, Easing = Easing.Smooth });
}
