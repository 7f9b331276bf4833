/*
 * Puts a pay gate for each direction on the straight street that the base class lays out, and
 * closes the land beside it. The drawing makes one half and repeats it half a turn round, so the
 * second booth stands at z 3 on the other side. The colliders are written out separately with
 * numbers that match the drawn booths, posts and fence, and have to be changed along with them.
 */
using Turnout.Game.Gameplay;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A street under a canopy, with a booth and a gate for each direction.</summary>
public sealed class TollPlaza : ThroughRoad
{
    private const float Price = 0.1f;
    private const float Headroom = 6;

    private static readonly Vector3 Booth = new(9.8f, 0, -3);
    private static readonly Vector3 BoothSize = new(3, 3, 4.4f);
    /// <summary>
    /// Starts at the booth's outer wall: 9.8 plus half of its width of 3.
    /// </summary>
    private static readonly Course Fence = new(new Vector3(11.3f, 0, 0), new Vector3(Border, 0, 0));

    public TollPlaza(string name) : base(name)
    {
        foreach (float yaw in (float[])[0, 180])
            Fixtures.Add(new Fixture(AssetId.TollGate, new Spot(0, 0, yaw), RZTollGate.Payload(ferry: false, Price)));
        // Takes the full width of the cell from z -10 to 10, which holds the canopy, 7.3 to either
        // side, and the fences.
        Reserved.Add(new Footprint(new Spot(0, -10, 0), 2 * Border, 20));
    }

    // The booths stand across the pavements.
    public override IEnumerable<Course> Pavements =>
        Kerbs.SelectMany(kerb => (Course[])[kerb.Between(0, Border - 12), kerb.Between(Border + 12, kerb.Length)]);

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        // A box is placed by its middle, so the underside lies at Headroom, just where the posts
        // end.
        mesh.Box(Palette.Trim, Vector3.Up * (Headroom + 0.3f), new Vector3(27, 0.6f, 14), bevel: 0.15f);
        mesh.Box(Palette.Teal, Vector3.Up * (Headroom + 1.1f), new Vector3(27.6f, 1.4f, 14.6f), bevel: 0.2f);
        mesh.Block(style.Kerbstone, Vector3.Up * RoadLevel, new Vector3(1, 0.2f, 16));
        // Turned and not mirrored, as a mirrored sign would read backwards. The letters stand 0.03
        // in front of the canopy's face at 7.3.
        mesh.Around(2, half =>
        {
            half.Lettering(new Finish(Palette.Trim, Surface.NightGlow), "TOLL",
                new Vector3(0, Headroom + 1.1f, -7.33f), height: 0.9f);
            half.Box(new Finish(Palette.Lamplight, Surface.NightGlow), new Vector3(3.5f, Headroom, -3),
                new Vector3(4, 0.1f, 0.6f));
            half.Block(Palette.SafetyYellow, new Vector3(0, 0, -7.4f), new Vector3(0.5f, 1, 0.5f));
            half.MirroredInZ(end => end.Block(Palette.Trim, new Vector3(12.5f, 0, 5.5f), new Vector3(0.6f, Headroom, 0.6f)));
            DrawBooth(half.At(Booth));
            Fence.Wall(half, style.Boundary, thickness: 0.4f, foot: 0, top: 2.2f);
        });
    }

    public override void AddStructureColliders(SceneObject ground, SceneObject obstacles)
    {
        // Booths and fences leave no way round the gates.
        foreach (float side in (float[])[-1, 1])
        {
            // Encloses the booth from its inner wall at 8.3 to the outer faces of the canopy
            // posts, 12.8 across and 5.8 along. The range in z is even about 0, so it fits both
            // sides although their booths are offset.
            obstacles.AddSolid(new Vector3(side * 8.3f, 0, -5.8f), new Vector3(side * 12.8f, Headroom, 5.8f));
            obstacles.AddSolid(new Vector3(side * 12.8f, 0, -0.3f), new Vector3(side * Border, Headroom, 0.3f));
        }
    }

    private static void DrawBooth(MeshBuilder mesh)
    {
        mesh.Grounded.Block(Palette.Teal, Vector3.Zero, BoothSize.WithY(1.2f));
        // The parts stack up to the booth's height of 3: base to 1.2, glass to 2.6, roof to 3.
        mesh.Block(new Finish(Palette.Glass, Surface.Glass), Vector3.Up * 1.2f,
            BoothSize.WithY(1.4f) * new Vector3(0.96f, 1, 0.96f));
        mesh.Box(Palette.Trim, Vector3.Up * 2.8f, BoothSize.WithY(0.4f) + new Vector3(0.4f, 0, 0.4f), bevel: 0.1f);
        mesh.Block(new Finish(Palette.Concrete, Surface.Concrete), new Vector3(0, 0, 5.4f), new Vector3(3, 0.8f, 6.4f));
    }
}
