/*
 * Models small street pieces by adding lathed, box and panel parts to the caller's mesh. Nothing
 * here is random or kept between calls. Lathe profiles are pairs of radius and height, and parts
 * meet only because their numbers match or overlap, so a change to one height has to be carried
 * into its neighbours. LampBulb also places the light that CellScenery adds, which keeps the glow
 * inside the modelled bowl.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>Street furniture. Each piece stands on the origin and faces the street, towards -z.</summary>
public static class Props
{
    /// <summary>Where the light of a <see cref="StreetLamp"/> comes from.</summary>
    public static readonly Vector3 LampBulb = new(0, 6.6f, -1.7f);

    public static void StreetLamp(MeshBuilder mesh)
    {
        mesh.Lathe(Palette.Iron, 5, (0.17f, 0), (0.1f, 1.1f), (0.07f, 6.2f));
        // The arm starts 0.1 below the post's top at 6.2 and ends at 7, inside the iron shade,
        // whose tip is at 6.6 + 0.48 = 7.08.
        mesh.Tube(Palette.Iron, 4, 0.06f, new(0, 6.1f, 0), new(0, 6.85f, -0.5f), new(0, 7, LampBulb.Z));
        mesh.At(LampBulb).Lathe(Palette.Iron, 6, (0.46f, 0.12f), (0, 0.48f));
        mesh.At(LampBulb).Lathe(Finishes.Lamp, 6, (0, -0.16f), (0.42f, 0.12f));
    }

    public static void Bench(MeshBuilder mesh)
    {
        mesh.Box(Finishes.Boards, new(0, 0.45f, 0), new(1.8f, 0.07f, 0.5f));
        mesh.At(0, 0.75f, 0.28f).Pitched(12).Box(Finishes.Boards, default, new(1.8f, 0.36f, 0.06f));
        mesh.MirroredInX(side => side.Block(Palette.Iron, new(0.72f, 0, 0.04f), new(0.07f, 0.6f, 0.54f)));
    }

    /// <summary>A squat iron post with a white band under its cap.</summary>
    public static void Bollard(MeshBuilder mesh)
    {
        mesh.Lathe(Palette.Iron, 6, (0.12f, 0), (0.1f, 0.78f));
        mesh.Lathe(Palette.Trim, 6, (0.1f, 0.78f), (0.1f, 0.86f));
        mesh.Lathe(Palette.Iron, 6, (0.12f, 0.86f), (0.12f, 0.9f), (0, 0.98f));
    }

    public static void Bin(MeshBuilder mesh) =>
        mesh.Lathe(Palette.BottleGreen, 6, (0.24f, 0), (0.3f, 0.8f), (0.33f, 0.86f), (0, 1.02f));

    public static void PostBox(MeshBuilder mesh)
    {
        mesh.Lathe(new Finish(Palette.Mustard, Surface.Gloss), 8, (0.3f, 0), (0.3f, 1.2f), (0.36f, 1.25f), (0, 1.45f));
        mesh.Panel(Palette.Iron, new(0, 1.02f, -0.3f), 0.24f, 0.06f);
    }

    public static void BusShelter(MeshBuilder mesh)
    {
        mesh.Box(Palette.Teal, new(0, 2.5f, 0), new(4, 0.16f, 1.7f));
        mesh.Box(new Finish(Palette.PaleBlue, Surface.Glass), new(0, 1.4f, 0.65f), new(3.6f, 1.9f, 0.04f));
        mesh.MirroredInX(side => side.Block(Palette.Iron, new(1.82f, 0, 0.65f), new(0.1f, 2.5f, 0.1f)));
        mesh.Block(Palette.Iron, new(1.82f, 0, 0), new(0.12f, 2.5f, 1.2f));
        // After the quarter turn the builder's z runs along the shelter, so the mirror puts a
        // poster on each side of the end wall. The wall is 0.12 thick, so 0.08 from its middle
        // clears the surface by 0.02.
        mesh.At(1.82f, 1.4f, 0).Turned(90).MirroredInZ(face =>
            face.Panel(new Finish(Palette.Rose, Surface.NightGlow), new(0, 0, -0.08f), 1, 1.7f));
        mesh.Box(Finishes.Boards, new(-0.3f, 0.5f, 0.4f), new(2.6f, 0.07f, 0.4f));
        mesh.Lettering(Palette.Trim, "BUS", new(0, 2.8f, -0.82f), 0.26f);
        mesh.Block(Palette.Teal, new(0, 2.58f, -0.75f), new(1.2f, 0.44f, 0.08f));
    }

    /// <summary>A round table and two stools under a striped sunshade.</summary>
    public static void Parasol(MeshBuilder mesh, Color color)
    {
        const int Gores = 8;
        var rim = MeshBuilder.Section(Axis.Y, 2.15f, Outlines.Arc(0, 0, 1.6f, 0, 360, Gores));
        // The last gore reads rim[8], so the arc has to repeat its first corner at the end. An
        // even number of gores keeps the colours alternating across that seam.
        for (int i = 0; i < Gores; i++)
        {
            Finish cloth = i % 2 == 0 ? color : Palette.Trim;
            mesh.Triangle(cloth, rim[i], new(0, 2.75f, 0), rim[i + 1]);
            // The same gore with its corners in reverse order, so that the cloth shows from below
            // too. Its peak is 0.05 lower, level with the top of the pole.
            mesh.Triangle(cloth, rim[i + 1], new(0, 2.7f, 0), rim[i]);
        }
        mesh.Lathe(Palette.Iron, 3, (0.05f, 0), (0.04f, 2.7f));
        mesh.Lathe(Palette.Trim, 7, (0, 0.68f), (0.6f, 0.76f), (0, 0.76f));
        mesh.MirroredInX(side => side.Block(Palette.Timber, new(1, 0, 0), new(0.4f, 0.46f, 0.4f)));
    }
}
