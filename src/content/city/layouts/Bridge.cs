/*
 * Adds the steel and stone of an arched bridge to what RiverCrossing draws. Arch gives the joints
 * of the arch on the +x side, and mirroring makes the other one. Beams between joints form the
 * arches, their hangers and the bracing overhead.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A bowstring bridge: the deck hangs from two steel arches.</summary>
public sealed class Bridge(string name) : RiverCrossing(name)
{
    private const float Rise = 14;
    private const int Bays = 12;

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        base.DrawStructures(mesh, style);
        Finish steel = new(Palette.Verdigris, Surface.Metal), stone = new(Palette.Stone, Surface.Stone);
        // The top stays 0.05 under the road, so the steel does not show through it.
        mesh.BoxBetween(steel, new Vector3(-DeckEdge - 0.5f, -1.1f, -Bank),
            new Vector3(DeckEdge + 0.5f, RoadLevel - 0.05f, Bank));
        mesh.MirroredInX(half =>
        {
            DrawRailing(half, Palette.Trim);
            half.BoxBetween(steel, new Vector3(DeckEdge, -0.2f, -Bank), new Vector3(DeckEdge + 0.7f, 0.3f, Bank));
            for (int bay = 0; bay < Bays; bay++)
            {
                half.Beam(steel, Arch(bay), Arch(bay + 1), 0.9f, 1);
                // Joint 0 has height 0; the extra 0.01 keeps its hanger from having no length.
                half.Beam(Palette.Trim, Arch(bay).WithY(0), Arch(bay).WithY(Arch(bay).Y + 0.01f), 0.14f);
            }

            half.MirroredInZ(corner => DrawPylon(corner.At(DeckEdge + 0.9f, 0, Bank + 0.5f), stone));
        });

        // Bracing spans joints 3 to 9 only, where the arch is at least 10.5 high. Diagonals need a
        // next joint, so they stop one earlier.
        for (int bay = 3; bay <= Bays - 3; bay++)
        {
            mesh.Beam(steel, Arch(bay), Arch(bay).WithX(-Arch(bay).X), 0.45f);
            if (bay < Bays - 3)
                mesh.MirroredInX(half => half.Beam(steel, Arch(bay), Arch(bay + 1).WithX(-Arch(bay).X), 0.2f));
        }
    }

    private static Vector3 Arch(int joint)
    {
        // Runs from -1 to 1, so the parabola is 0 at both banks and 14 at joint 6.
        float along = 2f * joint / Bays - 1;
        return new Vector3(DeckEdge + 0.35f, Rise * (1 - along * along), Bank * along);
    }

    private static void DrawPylon(MeshBuilder mesh, Finish stone)
    {
        // The shaft stands on the water level, but cap and lamp have fixed heights, so a new water
        // level moves only the shaft.
        mesh.Block(stone, Vector3.Up * River.WaterLevel, new Vector3(2.6f, 6.4f, 2.6f));
        mesh.Box(Palette.Trim, Vector3.Up * 4.4f, new Vector3(3.1f, 0.4f, 3.1f), bevel: 0.1f);
        mesh.Sphere(new Finish(Palette.Lamplight, Surface.NightGlow), Vector3.Up * 5.1f, 0.55f, sides: 8);
    }
}
