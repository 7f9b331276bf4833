using Turnout.Content.Buildings;
using Turnout.Content.Sounds;
using Turnout.Game.Vehicles;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.Traffic;

/// <summary>A car of the ambient traffic, in any of the town's shapes.</summary>
public static class TrafficCar
{
    // The height of the lane points, so that a car which is put on one stands on the road.
    private const float OriginHeight = 0.5f;

    // The hull rides clear of kerbs, seams and the foot of a ramp.
    private const float Clearance = 0.34f;

    // A car holds its speed whatever hits it, so one of a true weight would stop a truck like a wall.
    private const float Mass = 350;

    public static SceneObject Build(SceneObject car, CarShape shape)
    {
        // The rays start just inside the hull: from its very surface they could hit the car itself.
        var (side, nose) = (shape.Size.X / 2 - 0.05f, shape.Size.Z / 2 - 0.05f);
        car.Layer = Layers.Vehicle;
        car.Add(new Body { Mass = Mass, HasGravity = false, KeepsRotation = true, Friction = 0.1f });
        car.Add(new BoxCollider
        {
            Center = new(0, (shape.Size.Y + Clearance) / 2 - OriginHeight, 0),
            Size = shape.Size.WithY(shape.Size.Y - Clearance),
        });
        car.Add(new SoundSource { Clip = Clips.CarEngine, Loop = true, AutoPlay = true, Volume = 0, FarDistance = 60 });

        var model = car.AddChild("Model", new(0, -OriginHeight, 0));
        model.Add(new SimpleTrafficHelper());
        AddNightLight(model, shape);

        var amber = new Finish(Palette.Amber, Surface.Glow);
        car.Add(new SimpleTraffic
        {
            Body = model.Add(new MeshRenderer { Mesh = Piece(shape, "Body", mesh => Bodywork(mesh, shape)) }),
            BodyColorSlot = 0,
            Wheels = [Axle(model, shape, shape.Hub.Z), Axle(model, shape, -shape.Hub.Z)],
            WheelRadius = shape.WheelRadius,
            BrakeLight = Lamp(model, shape, "Brake lamps", mesh => shape.TailLamps(mesh, new(Palette.TailLamp, Surface.Glow))),
            TurnRightLight = Lamp(model, shape, "Right indicators", mesh => shape.Indicators(mesh, amber)),
            TurnLeftLight = Lamp(model, shape, "Left indicators", mesh => shape.Indicators(mesh.Scaled(-1, 1, 1), amber)),
            RaycastOrigin = car.AddChild("Nose", new(0, 0, nose)).Transform,

            // Higher than the middle ray, which passes under a truck's tail.
            Raycast1 = car.AddChild("Left ray", new(-side, 0.55f, nose)).Transform,
            Raycast2 = car.AddChild("Right ray", new(side, 0.55f, nose)).Transform,
            GroundOffset = OriginHeight,
            Ground = Layers.Mask(Layers.Ground),
            Traffic = Layers.Mask(Layers.Vehicle, Layers.People),
            BaseVolume = 0.5f,
            BasePitch = 2.6f / shape.Size.Z,
        });
        return car;
    }

    internal static Mesh Piece(CarShape shape, string name, Action<MeshBuilder> model) =>
        Lazily.Make((shape, name), () => MeshBuilder.Build(model));

    internal static void Bodywork(MeshBuilder mesh, CarShape shape)
    {
        shape.Body(mesh, new Finish(Color.White, Surface.Paint));
        shape.Details(mesh);
        shape.HeadLamps(mesh, new Finish(Palette.Lamplight, Surface.NightGlow));
        shape.MarkerLamps(mesh, new Finish(Palette.TailLamp.Shaded(0.8f), Surface.NightGlow));
    }

    internal static void Wheel(MeshBuilder mesh, CarShape shape)
    {
        shape.Wheel(mesh);
        shape.Spokes(mesh);
    }

    private static void AddNightLight(SceneObject model, CarShape shape)
    {
        model.AddChild("Light on the road", new(0, 3, shape.HeadLamp.Z + 4.5f))
            .Add(new Light { Kind = LightKind.Lamp, Color = Palette.Lamplight, Range = 5, Intensity = 1, FadesByDay = true });
        // A halo shows from every side, so it must be small enough for the body to hide it from behind.
        foreach (float side in (float[])[-1, 1])
        {
            model.AddChild("Headlamp halo", shape.HeadLamp * new Vector3(side, 1, 1)).Add(Halo.Create(Palette.Lamplight, 0.5f));
            model.AddChild("Tail halo", shape.HeadLamp * new Vector3(side, 1, -1))
                .Add(Halo.Create(Palette.TailLamp.WithAlpha(0.7f), 0.5f));
        }
    }

    private static Transform Axle(SceneObject model, CarShape shape, float z)
    {
        var wheels = Piece(shape, "Axle", mesh => mesh.MirroredInX(side => Wheel(side.At(shape.Hub.X, 0, 0), shape)));
        return model.AddChild("Axle", new(0, shape.Hub.Y, z)).Add(new MeshRenderer { Mesh = wheels }).Transform;
    }

    private static MeshRenderer Lamp(SceneObject model, CarShape shape, string name, Action<MeshBuilder> lenses) =>
        model.AddChild(name).Add(new MeshRenderer { Mesh = Piece(shape, name, lenses), CastsShadows = false });
}
