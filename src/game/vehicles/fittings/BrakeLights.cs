/*
 * Feeds the base class's fade with the brake key of the car controller, which it looks up on its
 * own object at waking; while there is no controller the lamps count as unlit.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>Lights the brake lamps while the brake is pressed.</summary>
public sealed class BrakeLights : FadingLamp, IFollowsCarController
{
    public Material? brakeLights { get => Lamp; init => Lamp = value; }
    public CarController? carController { get; set; }

    protected override bool IsLit => carController is { brakeKey: true };

    protected override void OnWake()
    {
        carController = Owner.Get<CarController>();
        base.OnWake();
    }
}
