namespace Turnout.Content.Trucks;

/// <summary>How one truck looks. Its origin lies on the ground between its axles, and its nose points along +z.</summary>
internal abstract class TruckDesign
{
    public abstract Chassis Chassis { get; }
    public abstract CabShape Cab { get; }

    /// <summary>The middle of the front bumper's face.</summary>
    public abstract Vector3 Bumper { get; }

    /// <summary>Where the right headlamp sits.</summary>
    public abstract Vector3 Headlamp { get; }

    /// <summary>Where the right one of the two flashers at the back sits.</summary>
    public abstract Vector3 RearBeacon { get; }

    /// <summary>Where the back wall is.</summary>
    public abstract float Tail { get; }

    protected float WheelRadius => Chassis.WheelRadius;

    public abstract void Draw(Bodywork truck);
}
