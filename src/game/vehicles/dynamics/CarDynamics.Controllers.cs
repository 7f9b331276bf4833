/*
 * Switches the vehicle to the controller with a given name, adding the component if it is not
 * there yet, and hands it to everything that follows a controller.
 */
namespace Turnout.Game.Vehicles;

// Who drives: one of the built-in controllers, or the vehicle's own.
public sealed partial class CarDynamics
{
    public Controller controller = Controller.external;

    /// <summary>The built-in controllers by their device, and <see cref="external"/> for none of them.</summary>
    public enum Controller
    {
        axis,
        mouse,
        mobile,
        external,
    }

    public void SetController(string name)
    {
        var drivetrain = Owner.Require<Drivetrain>();
        // "external" and unknown names alike give null, which turns the built-in controllers off.
        BuiltInCarController? chosen = name switch
        {
            nameof(Controller.axis) => Owner.Get<AxisCarController>() ?? Owner.Add<AxisCarController>(),
            nameof(Controller.mouse) => Owner.Get<MouseCarController>() ?? Owner.Add<MouseCarController>(),
            nameof(Controller.mobile) => Owner.Get<MobileCarController>() ?? Owner.Add<MobileCarController>(),
            _ => null,
        };

        foreach (var builtIn in Owner.GetAll<BuiltInCarController>())
        {
            builtIn.Enabled = builtIn == chosen;
            // Clears the last input, or the throttle would stay where the disabled controller left
            // it.
            if (chosen is null)
                builtIn.throttle = drivetrain.throttle = 0;
        }

        // Followers keep the controller they have, so a vehicle's own one is not overwritten.
        if (chosen is null)
            return;
        foreach (var follower in Owner.GetAllInChildren<IFollowsCarController>())
            follower.carController = chosen;
    }
}
