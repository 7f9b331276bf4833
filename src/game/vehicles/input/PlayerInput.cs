using Turnout.Game.Core;

namespace Turnout.Game.Vehicles;

/// <summary>One way for the player to drive.</summary>
public abstract class PlayerInput : Behaviour
{
    public KVTools.CallbackArg? GearboxAction { get; set; }
    public int Gear { get; protected set; } = -1;

    public abstract void GetInput(ref float throttleInput, ref float brakeInput, ref float steerInput, ref float handbrakeInput);

    public abstract void BindCallbacks(KVTools.Callback dirleft, KVTools.Callback dirright, KVTools.CallbackArg horn);

    public abstract void SetGearbox(int box, Drivetrain drive);

    public abstract void SetGear(int gear);

    public abstract void SetDirLights(bool left, bool right, bool on);
}
