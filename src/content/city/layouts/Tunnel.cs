/*
 * Covers the base class's straight street with a hill, and lines the bore through it. The hill is
 * a coarse height grid from Ridge, which DrawRidge turns into triangles and DrawSlope colours by
 * height, steepness and side. Lining and portals are built from the one Vault outline, for one
 * half or quarter that is then mirrored. Colliders are plain boxes that follow the bore, not the
 * hill's shape.
 */
using Turnout.Content.Buildings;
using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>
/// A street through a ridge, with the snow on its +z side. The weather changes inside, where nobody sees the sky.
/// </summary>
public sealed class Tunnel : ThroughRoad
{
    /// <summary>How far from the cell's centre the two portals stand.</summary>
    private const float Portal = 36;

    private const float HalfWidth = 12;
    private const float Cutting = 13;
    private const float PortalHeight = 11;
    private const float Summit = 30;
    private const float SnowLine = 22;
    private const float Ceiling = 8.5f;
    private const float FlatEnough = 0.01f;

    /// <summary>
    /// Both grids need lines exactly at the cutting's sides and at the portals. DrawRidge leaves
    /// out whole squares there, so without those lines the opening would not meet the masonry.
    /// </summary>
    private static readonly float[] GridX = [-Border, -44, -33, -22, -Cutting, 0, Cutting, 22, 33, 44, Border];
    private static readonly float[] GridZ = [-Border, -45, -Portal, -24, -12, 0, 12, 24, Portal, 45, Border];
    private static readonly Finish Masonry = new(Palette.Stone, Surface.Stone);
    private static readonly Finish Snow = new(Palette.Snow, Surface.Snow);

    // From the foot of the right wall to the crown.
    private static readonly (float X, float Y)[] Vault = [(HalfWidth, 0), (HalfWidth, 3), (10.6f, 5.6f), (7, 7.6f), (0, Ceiling)];

    public Tunnel(string name) : base(name)
    {
        // The hill fills the cell, so all of it is reserved.
        Reserved.Add(new Footprint(new Spot(0, -Border, 0), 2 * Border, 2 * Border));

        // The innermost pair lays the snow and takes it away while the land beyond the far portal is still a speck.
        Fixtures.AddRange(
            from arm in Arms
            from distance in (float[])[6, Portal - 6, Portal + 6]
            let zone = RZEffectTrigger.Payload(outdoors: distance > Portal, snow: arm.Yaw == 0)
            select new Fixture(AssetId.WeatherZone, arm.Outbound(distance), zone));
    }

    public override IEnumerable<Course> Boundaries => [];

    public override IEnumerable<Vector3> CeilingLamps => ((float[])[-27, -9, 9, 27]).Select(z => new Vector3(0, Ceiling - 1, z));

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        DrawRidge(mesh);
        mesh.MirroredInX(half =>
        {
            DrawLining(half);
            half.MirroredInZ(DrawPortal);
            // Outside the mirroring in z, because snow lies beyond the +z portal alone.
            half.Floor(Snow, RoadProfile.Street.Kerb, Portal, HalfWidth, Border, 0.02f);
        });
        // Turned and not mirrored, so that the name reads the right way round at both ends.
        mesh.Around(2, end =>
        {
            end.Box(Palette.Navy, new Vector3(0, 9.7f, -Portal - 0.85f), new Vector3(10.4f, 1.7f, 0.2f));
            end.Lettering(new Finish(Palette.Trim, Surface.Glow), "HIGH PASS", new Vector3(0, 9.7f, -Portal - 0.98f), height: 1);
        });
    }

    public override void AddStructureColliders(SceneObject ground, SceneObject obstacles)
    {
        // The roof is a flat slab from 7.5 up, a metre below the crown, and the sides are solid
        // from the walls out to the border.
        obstacles.AddSolid(new Vector3(-HalfWidth, Ceiling - 1, -Portal), new Vector3(HalfWidth, PortalHeight, Portal));
        foreach (float side in (float[])[-1, 1])
            obstacles.AddSolid(new Vector3(side * HalfWidth, -1, -Border), new Vector3(side * Border, PortalHeight, Border));
    }

    /// <summary>
    /// The height of one grid corner: a profile along the road, times some roughness, times a fall
    /// from full height at the cutting to nothing at the border. At x 13 and z 24 the profile gives
    /// 30 - 19 * 0.444 = 21.6, which roughness takes to between 18.3 and 28. Both branches of the
    /// profile give PortalHeight at the portal, so they meet there.
    /// </summary>
    private static Vector3 Ridge(int column, int row)
    {
        float x = GridX[column], z = GridZ[row];
        float along = MathF.Abs(z) >= Portal
            ? PortalHeight * Maths.InverseLerp(Border, Portal, MathF.Abs(z))
            : float.Lerp(Summit, PortalHeight, z * z / (Portal * Portal));
        // Corners along the open cutting stay smooth, to fit the straight tops of the portal's
        // side walls.
        bool shaped = MathF.Abs(x) <= Cutting && MathF.Abs(z) >= Portal;
        // The seed is the corner's own number, so the squares that share a corner get the same
        // height and no cracks open between them.
        float rough = shaped ? 1 : new RandomSource(column * GridZ.Length + row).Range(0.85f, 1.3f);
        return new Vector3(x, along * rough * MathF.Sqrt(Maths.InverseLerp(Border, Cutting, MathF.Abs(x))), z);
    }

    private static void DrawRidge(MeshBuilder mesh)
    {
        for (int column = 0; column < GridX.Length - 1; column++)
        {
            for (int row = 0; row < GridZ.Length - 1; row++)
            {
                Vector3 a = Ridge(column, row), b = Ridge(column, row + 1);
                Vector3 c = Ridge(column + 1, row + 1), d = Ridge(column + 1, row);
                var middle = (a + c) / 2;
                // Leaves the road open to the sky between portal and border.
                if (MathF.Abs(middle.X) < Cutting && MathF.Abs(middle.Z) > Portal)
                    continue;

                // Both triangles run round the same way, which makes them face upwards;
                // DrawSlope's test of steepness needs that too.
                DrawSlope(mesh, a, b, c);
                DrawSlope(mesh, a, c, d);
                foreach (var place in (Vector3[])[(a + b + c) / 3, (a + c + d) / 3])
                {
                    Action<MeshBuilder, int> fir = place.Z > 0 ? Nature.SnowyFir : Nature.Fir;
                    // Trees stand on heights between 1 and 19, clear of the cutting. They are sunk
                    // by 0.5 so that the foot does not hang free on a slope, and seeded by place
                    // so that they come out the same each time.
                    if (place.Y is < SnowLine - 3 and > 1 && MathF.Abs(place.X) > Cutting)
                        fir(mesh.At(place + Vector3.Down * 0.5f), (int)(place.X * place.Z));
                }
            }
        }
    }

    private static void DrawSlope(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        // At the corners the ridge runs out level with the land, which the land's own grass already covers.
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < FlatEnough)
            return;

        var middle = (a + b + c) / 3;
        // A normal with y below 0.72 means a slope steeper than about 44 degrees. On the -z side,
        // ground above 13 is bare as well.
        bool bare = Vector3.Cross(b - a, c - a).Normalized().Y < 0.72f || (middle.Z < 0 && middle.Y > PortalHeight + 2);
        // The order decides: above the snow line even a steep face is white, and below it rock
        // goes before snow or grass.
        var finish = middle.Y > SnowLine ? Snow
            : bare ? new Finish(Palette.Rock)
            : middle.Z > 0 ? Snow
            : new Finish(Palette.Grass.Shaded(0.92f), Surface.Grass);
        mesh.Triangle(finish, a, b, c);
    }

    private static void DrawLining(MeshBuilder mesh)
    {
        // Going from foot to crown makes the faces look into the bore. The first piece is the
        // upright wall, the others are the vault.
        for (int i = 0; i < Vault.Length - 1; i++)
        {
            var finish = i == 0
                ? new Finish(Palette.Cream, Surface.Paving)
                : new Finish(Palette.Concrete.Shaded(0.7f), Surface.Concrete);
            var ends = MeshBuilder.Section(Axis.Z, Portal, Vault[i], Vault[i + 1]);
            mesh.Quad(finish, ends[0], ends[1], ends[1].WithZ(-Portal), ends[0].WithZ(-Portal));
        }

        float kerb = RoadProfile.Street.Kerb;
        mesh.Floor(new Finish(Palette.Concrete, Surface.Screed), kerb, -Portal, HalfWidth, Portal, 0.02f);
        mesh.BoxBetween(Palette.Teal, new Vector3(HalfWidth - 0.05f, 1.3f, -Portal), new Vector3(HalfWidth, 1.7f, Portal));
        // At x 4 the vault is 7.99 high, so lamps with their tops at 7.9 hang just below it.
        mesh.Row(12, new Vector3(4, 7.8f, 3 - Portal), new Vector3(4, 7.8f, Portal - 3),
            lamp => lamp.Box(new Finish(Palette.Lamplight, Surface.Glow), Vector3.Zero, new Vector3(0.4f, 0.2f, 2.4f)));
    }

    private static void DrawPortal(MeshBuilder mesh)
    {
        // The vault's outline runs up to the crown, and the three added corners lead back over the
        // top and down the outside, which closes half an arch.
        mesh.Extrude(Masonry, Axis.Z, -Portal - 0.8f, -Portal,
            [.. Vault, (0, PortalHeight), (Cutting, PortalHeight), (Cutting, 0)]);
        mesh.BoxBetween(Palette.Trim, new Vector3(0, PortalHeight, -Portal - 1.1f),
            new Vector3(Cutting + 0.6f, PortalHeight + 0.6f, -Portal + 1));
        // Here the pairs are z and height. The wall reaches 0.2 past the cutting's side, so the
        // hill's edge ends inside the stone.
        mesh.Extrude(Masonry, Axis.X, HalfWidth, Cutting + 0.2f, (-Portal, 0), (-Portal, PortalHeight),
            (-Border, 0.6f), (-Border, 0));
    }
}
