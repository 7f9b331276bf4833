namespace Turnout.Game.Vehicles;

/// <summary>A part of a vehicle that reads the driver's controls, and is told when another controller takes over.</summary>
public interface IFollowsCarController
{
    CarController? carController { set; }
}
