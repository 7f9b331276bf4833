using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>
/// One of the town's five kinds of car, standing on the origin with its nose to +z. It is drawn whole where it is parked,
/// and in pieces where wheels must turn and lamps must light.
/// </summary>
public sealed class CarShape
{
    private const float Sill = 0.24f;
    private const float TyreWidth = 0.24f;
    private const float Proud = 0.012f;

    private readonly Lazy<Mesh> _parked;

    private CarShape() => _parked = new(() => MeshBuilder.Build(mesh => Whole(mesh, new Finish(Color.White, Surface.Paint))));

    public static CarShape[] All { get; } =
    [
        new() { Name = "Hatchback", Size = new(1.72f, 1.48f, 3.8f), Waist = 0.92f, Cabin = (-1.8f, -1.35f, 0.25f, 0.95f) },
        new() { Name = "Saloon", Size = new(1.8f, 1.42f, 4.5f), Waist = 0.9f, Cabin = (-1.55f, -0.9f, 0.35f, 1.05f) },
        new() { Name = "Estate", Size = new(1.88f, 1.72f, 4.6f), Waist = 1.08f,
            Cabin = (-2.2f, -1.95f, 0.45f, 1.05f), WheelRadius = 0.38f },
        new() { Name = "Pickup", Size = new(1.9f, 1.78f, 5), Waist = 1.1f, Cabin = (-0.5f, -0.38f, 0.75f, 1.3f),
            WheelRadius = 0.39f, HasBed = true },
        new() { Name = "Van", Size = new(1.95f, 2.15f, 4.9f), Waist = 1.2f, Cabin = (0.3f, 0.3f, 1.15f, 1.8f),
            WheelRadius = 0.36f, HasBox = true },
    ];

    /// <summary>Quiet colours, so that no car is taken for the fire engine.</summary>
    public static Color[] Paints { get; } =
        [Palette.Trim, Palette.Navy, Palette.Mustard, Palette.Teal, Palette.Steel, Palette.Wine,
            Palette.PaleBlue, Palette.BottleGreen];

    public required string Name { get; init; }

    /// <summary>Width, height and length.</summary>
    public required Vector3 Size { get; init; }

    public float WheelRadius { get; private init; } = 0.33f;

    /// <summary>The middle of the right front wheel; the other three mirror it in x and z.</summary>
    public Vector3 Hub => new(Size.X / 2 - TyreWidth / 2 + 0.02f, WheelRadius, Size.Z * 0.31f);

    /// <summary>The middle of the right headlamp; the other headlamp and the tail lamps mirror it.</summary>
    public Vector3 HeadLamp => new(Side - 0.36f, LampHeight, Nose);

    /// <summary>The whole car in one mesh, which a paint material tints.</summary>
    public Mesh Parked => _parked.Value;

    private float Waist { get; init; }

    /// <summary>Where along the car the glass begins and ends, at the waist and at the roof.</summary>
    private (float Rear, float RoofRear, float RoofFront, float Front) Cabin { get; init; }

    private bool HasBed { get; init; }
    private bool HasBox { get; init; }
    private float Nose => Size.Z / 2;
    private float Side => Size.X / 2;
    private float LampHeight => Waist - 0.27f;

    public void Whole(MeshBuilder mesh, Finish paint)
    {
        Body(mesh, paint);
        HeadLamps(mesh, new Finish(Palette.Trim, Surface.Gloss));
        TailLamps(mesh, new Finish(Palette.TailLamp.Shaded(0.7f), Surface.Gloss));
        mesh.MirroredInX(side => side.MirroredInZ(corner => Wheel(corner.At(Hub))));
    }

    /// <summary>Everything but the wheels and the lamps.</summary>
    public void Body(MeshBuilder mesh, Finish paint)
    {
        float arch = WheelRadius + 0.07f;
        mesh.Extrude(paint, Axis.X, -Side, Side, bevel: 0.06f,
        [
            (-Nose, Sill + 0.06f), (-Nose, Waist - 0.1f), (0.14f - Nose, Waist), (Cabin.Front, Waist),
            (Nose - 0.2f, Waist - 0.09f), (Nose, Waist - 0.18f), (Nose, Sill + 0.06f),
            .. Outlines.Arc(Hub.Z, Hub.Y, arch, -12, 192, 4), .. Outlines.Arc(-Hub.Z, Hub.Y, arch, -12, 192, 4),
        ]);
        mesh.Block(Palette.Soot, new(0, Sill - 0.04f, 0),
            new(Size.X - 2 * TyreWidth, 2 * WheelRadius - Sill + 0.1f, Size.Z - 0.3f));
        mesh.MirroredInZ(end =>
        {
            end.Box(Palette.Iron, new(0, Sill + 0.14f, Nose - 0.08f), new(Size.X - 0.04f, 0.2f, 0.26f));
            end.Turned(180).Panel(Palette.Marking, new(0, Sill + 0.16f, -Nose - 0.05f - Proud), 0.46f, 0.11f);
        });
        mesh.Turned(180).Panel(new Finish(Palette.Iron, Surface.Shutter),
            new(0, LampHeight, -Nose - Proud), Size.X - 1.1f, 0.15f);
        Glasshouse(mesh, paint);

        if (HasBed)
            mesh.Floor(Finishes.Sheet(Palette.Iron), 0.16f - Side, 0.22f - Nose, Side - 0.16f, Cabin.Rear - 0.1f, Waist + Proud);
        if (HasBox)
            mesh.BoxBetween(paint, new(-Side, Waist - 0.12f, -Nose), new(Side, Size.Y + 0.04f, Cabin.Rear + 0.1f), bevel: 0.07f);
    }

    /// <summary>A wheel about its hub, with its rim on the +x side.</summary>
    public void Wheel(MeshBuilder mesh)
    {
        const int Sides = 10;
        var wheel = mesh.Along(Axis.X);
        wheel.Lathe(new Finish(Palette.Rubber, Surface.Rubber), Sides, (WheelRadius, -TyreWidth / 2),
            (WheelRadius, TyreWidth / 2), (0, TyreWidth / 2));
        wheel.Disc(new Finish(Palette.Chrome, Surface.Metal), new(0, TyreWidth / 2 + Proud, 0), WheelRadius * 0.6f, Sides);
    }

    public void HeadLamps(MeshBuilder mesh, Finish lens) =>
        mesh.Turned(180).MirroredInX(side => Lens(side, lens, Side - 0.36f, 0.3f));

    public void TailLamps(MeshBuilder mesh, Finish lens) => mesh.MirroredInX(side => Lens(side, lens, Side - 0.36f, 0.3f));

    /// <summary>
    /// What is worth its triangles on a car that the player follows: handles, rubbing strips and a van's doors.
    /// </summary>
    public void Details(MeshBuilder mesh) => mesh.MirroredInX(half =>
    {
        float door = Cabin.Front - 1.15f;
        half.Box(Palette.Iron, new(Side, Waist * 0.58f, 0), new(0.04f, 0.07f, 2 * (Hub.Z - WheelRadius) - 0.3f));
        half.Box(Palette.Iron, new(Side, Waist - 0.14f, door), new(0.05f, 0.04f, 0.18f));
        if (!HasBox)
            return;

        half.Panel(Finishes.Glass, new(0.43f, Size.Y - 0.45f, -Nose - Proud), 0.66f, 0.5f);
        half.Panel(Palette.Iron, new(0.007f, Size.Y * 0.61f, -Nose - Proud), 0.014f, Size.Y * 0.72f);
        half.Box(new Finish(Palette.Trim, Surface.Gloss), new(Side, Size.Y - 0.5f, -1.05f), new(0.03f, 0.62f, 2.2f));
    });

    /// <summary>A strip above each tail lamp, which can glow at night while the lamp itself is kept for braking.</summary>
    public void MarkerLamps(MeshBuilder mesh, Finish lens) =>
        mesh.MirroredInX(side => side.Panel(lens, new(Side - 0.29f, LampHeight + 0.115f, -Nose - Proud), 0.45f, 0.06f));

    /// <summary>Dark gaps in a wheel's rim, by which it can be seen to turn.</summary>
    public void Spokes(MeshBuilder mesh) => mesh.Along(Axis.X).Around(5, gap =>
        gap.Disc(Palette.Iron, new(WheelRadius * 0.36f, TyreWidth / 2 + 2 * Proud, 0), WheelRadius * 0.15f, sides: 4));

    /// <summary>The front and rear indicator of the right (+x) side.</summary>
    public void Indicators(MeshBuilder mesh, Finish lens) => mesh.MirroredInZ(end => Lens(end, lens, Side - 0.13f, 0.14f));

    private void Lens(MeshBuilder mesh, Finish lens, float x, float width) =>
        mesh.Panel(lens, new(x, LampHeight, -Nose - Proud), width, 0.16f);

    private void Glasshouse(MeshBuilder mesh, Finish paint)
    {
        float foot = Side - 0.07f, head = Side - (HasBox ? 0.1f : 0.24f), eaves = Size.Y - 0.06f;
        Vector3[] Level(float y, float x, float rear, float front) =>
            MeshBuilder.Section(Axis.Y, y, (-x, rear), (-x, front), (x, front), (x, rear));

        mesh.Faceted.Loft(Finishes.Glass, Level(Waist, foot, Cabin.Rear, Cabin.Front),
            Level(eaves, head, Cabin.RoofRear, Cabin.RoofFront));
        mesh.Faceted.Loft(paint, Level(eaves - 0.02f, head + 0.03f, Cabin.RoofRear - 0.04f, Cabin.RoofFront + 0.05f),
            Level(Size.Y, head - 0.08f, Cabin.RoofRear + 0.08f, Cabin.RoofFront - 0.12f));
        mesh.MirroredInX(side =>
        {
            void Pillar(float low, float high, float width) => side.Quad(paint,
                new(foot + Proud, Waist, low - width), new(head + Proud, eaves, high - width),
                new(head + Proud, eaves, high), new(foot + Proud, Waist, low));

            Pillar(Cabin.Front + 0.02f, Cabin.RoofFront + 0.02f, 0.12f);
            Pillar(Cabin.Rear + 0.22f, Cabin.RoofRear + 0.22f, 0.24f);
            if (!HasBed && !HasBox)
                Pillar(-0.25f, -0.25f, 0.1f);
            side.Box(paint, new(Side + 0.05f, Waist + 0.08f, Cabin.Front - 0.25f), new(0.2f, 0.12f, 0.08f));
        });
    }
}
