using Turnout.Game.Vehicles;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content.Trucks;

/// <summary>A truck on a wide slab, and a timekeeper who watches it. Speeds are those that the speedometer shows.</summary>
public abstract class Track(Playthrough game) : IDisposable
{
    public Playthrough Game => game;
    public SceneObject Truck { get; protected init; } = null!;
    public Body Body => Truck.Require<Body>();
    public Drivetrain Drivetrain => Truck.Require<Drivetrain>();
    public Wheel[] Wheels => Truck.Require<Axles>().allWheels;

    /// <summary>The forward gears in the order in which they were engaged, counted from 1.</summary>
    public List<int> Gears { get; } = [];

    /// <summary>The furthest that the body has leaned from upright, in degrees.</summary>
    public float GreatestLean { get; private set; }

    public float Shown => Drivetrain.FakeVeloKmh;
    public float Heading => Truck.Transform.Forward.Heading();

    public static void Slab(SceneObject owner, Vector3 centre, Vector3 size)
    {
        owner.Layer = Layers.Ground;
        owner.Add(new BoxCollider { Center = centre, Size = size });
    }

    /// <summary>Answers the seconds that it took.</summary>
    public float Until(Func<bool> condition, float seconds = 60)
    {
        float start = Game.App.Clock.Time;
        Game.RunUntil(() => Watch() && condition(), seconds);
        return Game.App.Clock.Time - start;
    }

    public void For(float seconds)
    {
        float end = Game.App.Clock.Time + seconds - Game.FrameTime / 2;
        Until(() => Game.App.Clock.Time >= end, seconds + 1);
    }

    /// <summary>Drives up to a speed and keeps feathering the throttle to stay there.</summary>
    public float Reach(float shown)
    {
        Accelerate(limit: shown + 1);
        return Until(() => Shown >= shown);
    }

    public void FlatOut()
    {
        Accelerate(limit: float.PositiveInfinity);
        For(22);
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject AddGround(Scene scene, Vector3 at, Vector3 tilt = default)
    {
        var ground = scene.Add("Ground", at, tilt);
        Slab(ground, new(0, -1, 0), new(4000, 2, 4000));
        return ground;
    }

    protected abstract void Accelerate(float limit);

    /// <summary>Called before each frame.</summary>
    protected virtual void Drive()
    {
    }

    private bool Watch()
    {
        int gear = Drivetrain.gear - Drivetrain.neutral;
        if (gear > 0 && gear != Gears.LastOrDefault())
            Gears.Add(gear);
        GreatestLean = MathF.Max(GreatestLean, Truck.Transform.Up.AngleTo(Vector3.Up));
        Drive();
        return true;
    }
}
