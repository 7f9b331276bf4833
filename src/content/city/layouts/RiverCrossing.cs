using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A street that crosses the river on the level.</summary>
public abstract class RiverCrossing : ThroughRoad
{
    protected const float Bank = River.HalfWidth;
    protected static readonly float DeckEdge = RoadProfile.Street.Frontage;

    protected RiverCrossing(string name) : base(name)
    {
        Reserved.Add(River.Bed);
        foreach (float side in (float[])[-1, 1])
            Fixtures.Add(new Fixture(AssetId.RiverReach, new Spot(side * 2 * Border, 0, 0)));
    }

    public override IEnumerable<Course> Boundaries =>
        from edge in base.Boundaries
        from bank in (Course[])[edge.Between(0, Border - Bank), edge.Between(Border + Bank, 2 * Border)]
        select bank;

    public override IEnumerable<Vector3[]> Land(float behindKerb)
    {
        float inner = RoadProfile.Street.Kerb + behindKerb;
        List<Vector3[]> right = [River.Patch(inner, Border, Bank, Border), River.Patch(inner, Border, -Border, -Bank)];
        if (inner < DeckEdge)
            right.Add(River.Patch(inner, DeckEdge, -Bank, Bank));
        return [.. right, .. right.Select(patch => Array.ConvertAll(patch, corner => -corner))];
    }

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style)
    {
        // The water runs on into the fog, lower than the land of any cell that may stand beside this one.
        River.DrawWater(mesh, 3 * Border);
        mesh.MirroredInX(half => half.MirroredInZ(quarter => River.DrawCoping(quarter, DeckEdge, Border)));
        Boats.Sailing(mesh.At(36, River.WaterLevel, 12).Turned(250));
        Boats.Fishing(mesh.At(-40, River.WaterLevel, 4 - Bank).Turned(90));
    }

    public override void AddStructureColliders(SceneObject ground, SceneObject obstacles)
    {
        // The river itself is the obstacle, so nothing can get past a railing and into it.
        foreach (float side in (float[])[-1, 1])
            obstacles.AddSolid(new Vector3(side * (DeckEdge - 0.6f), -1, -Bank - 0.5f),
                new Vector3(side * Border, 2, Bank + 0.5f));
    }

    /// <summary>A railing along the deck's +x edge.</summary>
    protected static void DrawRailing(MeshBuilder mesh, Finish finish)
    {
        Vector3 from = new(DeckEdge - 0.3f, 0, -Bank), to = new(DeckEdge - 0.3f, 0, Bank);
        mesh.Row(25, from, to, post => post.Block(finish, Vector3.Zero, new Vector3(0.12f, 1.15f, 0.12f)));
        foreach (float height in (float[])[0.45f, 0.8f, 1.15f])
            mesh.Beam(finish, from.WithY(height), to.WithY(height), height > 1 ? 0.16f : 0.07f);
    }
}
