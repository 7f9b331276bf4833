using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>A stretch of the river, which runs along x. No road leads into it: it is on the map for the minimap's sake.</summary>
public sealed class River : RoadLayout
{
    public const float HalfWidth = 30;
    public const float WaterLevel = -2.2f;

    public River(string name) : base(name) => Reserved.Add(Bed);

    public static Footprint Bed => new(new Spot(0, -HalfWidth - 2, 0), 2 * Border, 2 * HalfWidth + 4);

    public override IEnumerable<Course> Boundaries => [];

    public override IEnumerable<Vector3[]> Land(float behindKerb) =>
        [Patch(-Border, Border, HalfWidth, Border), Patch(-Border, Border, -Border, -HalfWidth)];

    public override void DrawStructures(MeshBuilder mesh, DistrictStyle style) => DrawWater(mesh, Border);

    /// <summary>A level rectangle as an outline that shows upwards.</summary>
    public static Vector3[] Patch(float left, float right, float near, float far) =>
        [new(left, 0, near), new(left, 0, far), new(right, 0, far), new(right, 0, near)];

    /// <summary>Draws the water and its quay walls so far to either side.</summary>
    public static void DrawWater(MeshBuilder mesh, float reach)
    {
        mesh.Floor(new Finish(Palette.Water, Surface.Water), -reach, -HalfWidth, reach, HalfWidth, WaterLevel);
        var wall = new Finish(Palette.Stone.Shaded(0.85f), Surface.Stone);
        mesh.MirroredInZ(bank => bank.Panel(wall, new Vector3(0, WaterLevel / 2 - 0.2f, HalfWidth), 2 * reach, -WaterLevel));
    }

    /// <summary>The banks and boats of one cell's length of river, as they are seen from a crossing beside it.</summary>
    public static void DrawReach(MeshBuilder mesh)
    {
        const District Harbour = District.Industry;
        Plot[] quay =
        [
            Buildings.Plots.Of(Landmark.Crane), Buildings.Plots.Front(Harbour, 1), Buildings.Plots.Back(Harbour, 0),
            Buildings.Plots.Back(Harbour, 1), Buildings.Plots.Front(Harbour, 4),
        ];
        mesh.Around(2, bank =>
        {
            bank.Floor(DistrictStyle.Of(Harbour).Footway, -Border, HalfWidth, Border, Border);
            DrawCoping(bank, -Border, Border);
            foreach (var (index, plot) in quay.Index())
                bank.At((index - 2) * 21.6f, 0, Border - PlotSize).Add(plot.Mesh);
        });
        Boats.Barge(mesh.At(-22, WaterLevel, HalfWidth - 5).Turned(90));
        Boats.Fishing(mesh.At(-38, WaterLevel, 4 - HalfWidth).Turned(-90));
        Boats.Sailing(mesh.At(30, WaterLevel, -8).Turned(70));
    }

    /// <summary>The stones that finish the quay wall on the +z bank.</summary>
    public static void DrawCoping(MeshBuilder mesh, float from, float to) =>
        mesh.BoxBetween(Palette.Stone, new Vector3(from, -0.3f, HalfWidth - 0.2f), new Vector3(to, 0.5f, HalfWidth + 0.5f));
}
