/*
 * Builds the yards on both sides of the hall, and the furnace, chimney, drill tower and solar
 * panels. AddTo is the way in: it hands each drawing method to the station as a model, gives the
 * standing ones plain boxes as solids, and hangs the particle emitters on children of the chimney
 * and the furnace. Drawing and solids are made separately, so a change of size has to reach both.
 * Each model is drawn around its own origin, and the furnace and the tower have their front
 * towards -z.
 */
using Turnout.Content.Buildings;
using Turnout.Content.City;
using Turnout.Content.Sounds;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using static Turnout.Content.Depot.StationFinishes;
using static Turnout.Content.Depot.StationPlan;

namespace Turnout.Content.Depot;

/// <summary>The yard on both sides of the hall, and the upgrades that are built in it and on the roof.</summary>
internal static class YardWorks
{
    public static readonly Vector3 FurnaceAt = new(YardMiddle, 0, 8.4f);
    public static readonly Vector3 FurnaceSize = new(3.5f, 3, 4);

    /// <summary>
    /// Shared by the mesh, the solid and the place of the smoke, so that all three move together.
    /// </summary>
    private const float ChimneyHeight = 16;
    /// <summary>
    /// Four storeys of 3.1 make walls 12.4 high. The tower's solid takes its width from here, but
    /// its height of 14 is a number of its own in AddTo.
    /// </summary>
    private const float TowerWidth = 4.2f, TowerStorey = 3.1f;
    private const int TowerStoreys = 4;

    private static readonly Vector3 ChimneyAt = new(YardMiddle + 0.3f, 0, 14.6f);
    private static readonly Vector3 TowerAt = new(-YardMiddle, 0, 2.4f);
    private static readonly Vector3 Upwards = new(-90, 0, 0);

    /// <returns>The sound of the furnace.</returns>
    public static SoundSource AddTo(SceneObject station)
    {
        var yard = station.AddModel("Yard", Grounds);
        // For side -1 the first corner has the larger x, so the two corners do not come in sorted
        // order.
        foreach (float side in (float[])[-1, 1])
            yard.AddSolid(new(side * (Boundary - 0.35f), 0, 0), new(side * Boundary, 3, OuterBack));
        yard.AddSolid(new(-Boundary, 0, Back), new(Boundary, 3, OuterBack));

        station.AddModel(DepotUpgrades.Solar, SolarPanels, shadows: false);
        // The tower stands across the hall from the furnace and the chimney, at the negated
        // YardMiddle.
        station.AddModel(DepotUpgrades.Tower, DrillTower, at: TowerAt).AddSolid(Standing(new(TowerWidth, 14, TowerWidth)));

        var chimney = station.AddModel(DepotUpgrades.Chimney, Chimney, at: ChimneyAt);
        chimney.AddSolid(Standing(new(2.4f, ChimneyHeight, 2.4f)));
        chimney.AddChild("Smoke", Vector3.Up * ChimneyHeight, Upwards).Add(Smoke());

        var furnace = station.AddModel(DepotUpgrades.Furnace, Furnace, at: FurnaceAt);
        furnace.AddSolid(Standing(FurnaceSize));
        // The hopper is centred on the same z of -0.4, and its embers lie 0.88 above the furnace
        // top. At 1.1 the flames start 0.22 over them.
        furnace.AddChild("Flames", new(0, FurnaceSize.Y + 1.1f, -0.4f), Upwards).Add(Flames());
        return furnace.AddSound(Clips.Furnace, loop: true, running: true);
    }

    /// <summary>
    /// Lifts the centre by half the height, so that the box rests on the model's ground: a size of
    /// 3 gives a centre at 1.5 and a span from 0 to 3.
    /// </summary>
    private static Bounds Standing(Vector3 size) => Bounds.Around(Vector3.Up * size.Y / 2, size);

    private static void Grounds(MeshBuilder mesh)
    {
        mesh.MirroredInX(side =>
        {
            side.Floor(Finishes.Gravel, OuterSide, 0, Boundary, OuterBack, FloorLevel);
            Fences.LowWall(side.At(Boundary - 0.15f, 0, 0).Turned(-90), OuterBack);
            side.Grounded.Block(Brick, new((OuterSide + Boundary) / 2, 0, OuterBack - 0.2f),
                new(Boundary - OuterSide, 2.4f, 0.4f), Dressing);
            Nature.Ornamental(side.At(YardMiddle + 0.5f, 0, 19), seed: 2);
            side.Block(Brick, new(Boundary - 0.3f, 0, 0), new(0.6f, 1.3f, 0.6f));
            // Block stands on its point, while Box is centred on it. The cap is 0.16 thick, so a
            // centre at 1.38 sets its underside at 1.3, the top of the post.
            side.Box(Dressing, new(Boundary - 0.3f, 1.38f, 0), new(0.75f, 0.16f, 0.75f));
        });
        Equipment.Drum(mesh.At(9.8f, 0, 11.8f), Palette.Navy);
        Equipment.Drum(mesh.At(9.8f, 0, 12.5f), Palette.Rust);
    }

    private static void Furnace(MeshBuilder mesh)
    {
        // Here x and z are half sizes and y is the full height: 1.75, 3 and 2.
        var (x, y, z) = (FurnaceSize.X / 2, FurnaceSize.Y, FurnaceSize.Z / 2);
        var mouth = new Archway(Width: 1.5f, Foot: 0.75f, Spring: 1.6f, Rise: 0.5f);
        mesh.Grounded.Block(Finishes.DarkBrick, default, FurnaceSize);
        mesh.Block(Plinth, default, new(2 * x + 0.2f, 0.5f, 2 * z + 0.2f));
        mesh.Box(Palette.Iron, new(0, y, 0), new(2 * x + 0.25f, 0.25f, 2 * z + 0.25f));
        mesh.MirroredInX(side => side.MirroredInZ(corner => corner.Block(Palette.Iron, new(x, 0, z), new(0.22f, y, 0.22f))));
        // The mouth is drawn on two faces, the front and the one at +x. The turn makes -z point
        // out of the wall there too, so one set of offsets serves both.
        foreach (var face in (MeshBuilder[])[mesh.At(0, 0, -z), mesh.At(x, 0, 0).Turned(-90)])
        {
            // Negative depths stand proud of the brick: the glow by 0.03, then the bars by 0.06.
            // At 0 the glow would share a plane with the wall.
            mouth.Fill(face, new(Color.Hex(0xE8641A), Surface.Glow), -0.03f);
            mouth.Hood(face, Palette.Iron, band: 0.22f, reach: 0.12f);
            face.Row(5, new(-mouth.Half, 0.7f, -0.06f), new(mouth.Half, 0.7f, -0.06f),
                bar => bar.Block(Palette.Iron, default, new(0.08f, 1.2f, 0.06f)));
            face.Box(Palette.Iron, new(0, 0.68f, -0.12f), new(2, 0.14f, 0.3f));
        }

        var hopper = mesh.At(0, y, -0.4f).Faceted;
        hopper.Lathe(Steel, 4, (1.1f, 0), (1.75f, 0.9f), (1.6f, 0.9f));
        // The embers lie just under the rim at 0.9, and their radius of 1.62 passes its inner edge
        // of 1.6, so no gap shows around them.
        hopper.Disc(new(Color.Hex(0xC8480E), Surface.Glow), Vector3.Up * 0.88f, 1.62f, sides: 4);
    }

    private static void Chimney(MeshBuilder mesh)
    {
        const float Base = 3.4f, Top = ChimneyHeight;
        mesh.Grounded.Block(Brick, default, new(2.3f, Base, 2.3f));
        mesh.Box(Dressing, Vector3.Up * Base, new(2.55f, 0.3f, 2.55f));
        mesh.Faceted.Lathe(Brick, 8, (1.08f, Base), (0.72f, Top - 1));
        // The crown starts 0.1 below the end of the shaft, so that the two overlap without a seam.
        mesh.Faceted.Lathe(Dressing, 8, (0.72f, Top - 1.1f), (1, Top - 0.7f), (1, Top - 0.4f), (0.7f, Top - 0.3f));
        mesh.Faceted.Lathe(Palette.Iron, 8, (0.68f, Top - 0.3f), (0.64f, Top), (0, Top - 0.05f));
        // The bands are fitted by hand to the taper. At 10.8 the shaft has narrowed to about 0.85,
        // so 0.9 stands out by 0.05. Change the shaft and these radii must follow.
        mesh.Faceted.Lathe(Dressing, 8, (0.9f, 10.8f), (0.89f, 11.2f));
        mesh.Faceted.Lathe(Dressing, 8, (0.86f, 12), (0.85f, 12.4f));
        // The flue from the furnace. Its x of -0.3 undoes the chimney's offset, and from its
        // centre at z 11.9 it spans 10.3 to 13.5, just into the furnace's back at 10.4 and the
        // chimney's base at 13.45.
        mesh.Cylinder(Steel, new(-0.3f, 2.2f, -2.7f), 0.45f, 3.2f, Axis.Z);
    }

    private static void SolarPanels(MeshBuilder mesh) => mesh.MirroredInX(side =>
    {
        var cells = new Finish(Color.Hex(0x2A4E94), Surface.Paving);
        // The columns are 2.6 apart, the width of a panel, so they meet edge to edge.
        foreach (float x in (float[])[4.3f, 6.9f])
        {
            side.Row(10, new(0, 0, 2.2f), new(0, 0, OuterBack - 1.6f), column =>
            {
                var panel = StationShell.OnRoof(column, x);
                panel.Block(Palette.Chrome, default, new(2.6f, 0.16f, 1.85f));
                // At half scale the cells measure 2.48 by 1.73, which leaves a chrome frame of
                // 0.06 all round, and lie at 0.19, just above the panel's top at 0.16.
                panel.Scaled(0.5f).Floor(cells, -2.48f, -1.73f, 2.48f, 1.73f, 0.38f);
            });
        }
    });

    private static void DrillTower(MeshBuilder mesh)
    {
        const float Height = TowerStoreys * TowerStorey, Face = -TowerWidth / 2;
        var opening = new Archway(Width: 1.3f, Foot: 0.9f, Spring: 2, Rise: 0.65f);
        mesh.Grounded.Block(Brick, default, new(TowerWidth, Height, TowerWidth));
        mesh.Block(Plinth, default, new(TowerWidth + 0.16f, 1.1f, TowerWidth + 0.16f));
        mesh.Box(Dressing, Vector3.Up * Height, new(TowerWidth + 0.6f, 0.35f, TowerWidth + 0.6f));
        mesh.Around(4, side =>
        {
            // Starts at 1 because the ground storey has no arches, only the door at the front. The
            // floors come at 3.1, 6.2 and 9.3.
            for (int storey = 1; storey < TowerStoreys; storey++)
            {
                var wall = side.At(0, storey * TowerStorey, Face);
                opening.Fill(wall, Palette.Soot.Shaded(1.5f), -0.03f);
                opening.Hood(wall, Dressing, band: 0.2f, reach: 0.08f);
                wall.Box(Dressing, default, new(TowerWidth + 0.12f, 0.2f, 0.12f));
            }
            // One corner post for each side gives all four after the turns. They are 2.6 high and
            // carry the roof, which starts at Height + 2.6.
            side.Block(Palette.Trim, new(Face + 0.25f, Height, Face + 0.25f), new(0.3f, 2.6f, 0.3f));
            side.Box(DoorRed, new(0, Height + 0.65f, Face + 0.25f), new(TowerWidth - 0.6f, 0.9f, 0.1f));
        });
        for (int storey = 1; storey < TowerStoreys; storey++)
            Balcony(mesh.At(0, storey * TowerStorey + 0.3f, Face));
        Equipment.Door(mesh.At(0, 0, Face - 0.05f));

        var roof = mesh.At(0, Height + 2.6f, 0);
        roof.Box(Palette.Trim, default, new(TowerWidth + 0.3f, 0.2f, TowerWidth + 0.3f));
        roof.Faceted.Lathe(Finishes.Copper, 4, (3.55f, 0.1f), (1.6f, 1.1f), (0, 2.7f));
        roof.Sphere(Brass, Vector3.Up * 2.8f, 0.2f, sides: 6);
    }

    /// <summary>
    /// Drawn outwards from the wall, from z 0 to -0.8. Rail and bars both reach a height of 1, so
    /// they have to change together.
    /// </summary>
    private static void Balcony(MeshBuilder mesh)
    {
        mesh.Box(Palette.Iron, new(0, 0, -0.4f), new(2.6f, 0.1f, 0.8f));
        mesh.Tube(DoorRed, 4, 0.05f, new(-1.25f, 1, 0), new(-1.25f, 1, -0.75f), new(1.25f, 1, -0.75f), new(1.25f, 1, 0));
        mesh.Row(7, new(-1.25f, 0, -0.75f), new(1.25f, 0, -0.75f), bar => bar.Block(DoorRed, default, new(0.06f, 1, 0.06f)));
    }

    /// <summary>
    /// At 3.5 a second, each living 5 seconds, about 17.5 puffs are in the air, within the capacity
    /// of 24. Raise the rate or the lifetime and the capacity must keep up.
    /// </summary>
    private static ParticleEmitter Smoke() => new()
    {
        Look = ParticleLook.Steam,
        Capacity = 24,
        StartsFull = true,
        Rate = 3.5f,
        StartSpeed = 1.4f,
        StartSize = 1.3f,
        StartLifetime = 5,
        StartColor = new(0.9f, 0.9f, 0.92f, 0.6f),
        Growth = 3,
        Wind = new(1.2f, 0.9f, 0.4f),
        Drag = 0.6f,
    };

    /// <summary>
    /// About 14.4 flames live at once, 18 a second for 0.8 seconds, within the capacity of 20. Both
    /// ends of the colour ramp have zero alpha, so that a flame neither pops in nor cuts off.
    /// </summary>
    private static ParticleEmitter Flames() => new()
    {
        Look = ParticleLook.Flame,
        Capacity = 20,
        StartsFull = true,
        Rate = 18,
        Box = new(1.3f, 1.3f, 0.1f),
        StartSpeed = 1.1f,
        StartSize = 1.2f,
        StartLifetime = 0.8f,
        Growth = 0.4f,
        ColorOverLife = new((0, Color.Hex(0xF07818, 0)), (0.15f, Color.Hex(0xF67814)), (1, Color.Hex(0xD02C08, 0))),
    };
}
