using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>Four walls, to be given windows, bands and a roof. The origin is the foot of the front wall's middle.</summary>
internal readonly record struct Shell(MeshBuilder Mesh, float Width, float Depth, float Height, Finish Finish, Lot Lot)
{
    private const float RoofThickness = 0.2f;
    private const float SnowThickness = 0.35f;

    public Wall Front => new(Mesh, Width, Lot);
    public Wall Back => new(Mesh.At(0, 0, Depth).Turned(180), Width, Lot);
    public Wall Left => new(Mesh.At(-Width / 2, 0, Depth / 2).Turned(90), Depth, Lot);
    public Wall Right => new(Mesh.At(Width / 2, 0, Depth / 2).Turned(-90), Depth, Lot);
    public Wall[] Walls => [Front, Left, Right, Back];
    public Wall[] Flanks => [Left, Right, Back];

    /// <summary>The middle of the ceiling, on which the roof stands.</summary>
    public MeshBuilder Top => Mesh.At(0, Height, Depth / 2);

    public void Plinth(Finish finish, float height = 0.6f)
    {
        foreach (var wall in Walls)
            wall.Mesh.Panel(finish, new(0, height / 2, -Wall.Proud / 2), wall.Length + Wall.Proud, height);
    }

    /// <summary>A string course or cornice right round the building.</summary>
    public void Band(Finish finish, float y, float height = 0.25f, float reach = 0.12f) =>
        Mesh.Box(finish, new(0, y + height / 2, Depth / 2), new(Width + 2 * reach, height, Depth + 2 * reach));

    /// <summary>A pitched roof whose ridge runs along the street.</summary>
    public void EavesRoof(Finish roof, float rise, float overhang = 0.4f, float verge = 0.3f) =>
        Pitch(Top.Turned(90), roof, Depth, Width, rise, overhang, verge);

    /// <summary>A pitched roof that shows its gable to the street.</summary>
    public void GableRoof(Finish roof, float rise, float overhang = 0.4f, float verge = 0.4f) =>
        Pitch(Top, roof, Width, Depth, rise, overhang, verge);

    /// <summary>Slopes on all four sides, up to a ridge or, with a small inset, to a flat top.</summary>
    public void HipRoof(Finish roof, float rise, float overhang = 0.45f, float? inset = null)
    {
        float x = Width / 2 + overhang, z = Depth / 2 + overhang, step = inset ?? MathF.Min(x, z);
        Band(Palette.Trim, Height - RoofThickness, RoofThickness, overhang - 0.05f);
        Top.Faceted.Loft(Lot.Snowy ? Finishes.Snow : roof, Level(0, x, z), Level(rise, x - step, z - step));
    }

    /// <summary>A cornice and a flat deck with a stair head and ventilators on it.</summary>
    public void FlatRoof(Finish cornice, bool cluttered = true)
    {
        Band(cornice, Height - 0.1f, 0.45f, 0.25f);
        var deck = Top.At(0, 0.35f + Wall.Proud, 0);
        deck.Floor(Finishes.Felt, 0.3f - Width / 2, 0.3f - Depth / 2, Width / 2 - 0.3f, Depth / 2 - 0.3f);
        if (!cluttered)
            return;

        float side = Lot.Dice.Chance(0.5f) ? 1 : -1;
        deck.Block(Finish, new(side * Width / 5, 0, Depth / 8), new(2.6f, 2.3f, 3.2f), top: Palette.Slate);
        deck.Block(Finishes.Sheet(Palette.Steel), new(-side * Width / 4, 0, -Depth / 4), new(1.5f, 1, 1.1f), top: Palette.Iron);
    }

    /// <summary>A stack at (x, z) from the middle of the roof, as high as asked above the ceiling.</summary>
    public void Chimney(float x, float z, float height)
    {
        Top.Block(Lot.Snowy ? Finishes.Stone : Finishes.DarkBrick, new(x, 0, z), new(0.75f, height, 1.1f));
        Top.Block(Palette.Stone, new(x, height, z), new(0.95f, 0.16f, 1.3f), top: Lot.Snowy ? Finishes.Snow : Palette.Soot);
        if (!Lot.Snowy)
            Top.At(x, height, z).Lathe(Palette.Terracotta, 4, (0.22f, 0), (0.17f, 0.6f));
    }

    /// <summary>A window that looks out of the front slope, its face this far behind the front wall.</summary>
    public void Dormer(Finish roof, float x, float setBack, float y)
    {
        var dormer = Mesh.At(x, Height + y, setBack);
        dormer.Block(Palette.Trim, new(0, 0, 1), new(1.3f, 1.35f, 2));
        dormer.Extrude(roof, Axis.Z, -0.2f, 2.4f, (-0.85f, 1.35f), (0, 1.9f), (0.85f, 1.35f));
        new Wall(dormer, 1.3f, Lot).Window(0, 0.2f, 1, 1.05f, sill: false);
    }

    private void Pitch(MeshBuilder top, Finish roof, float span, float length, float rise, float overhang, float verge)
    {
        float half = span / 2, eave = half + overhang, drop = -overhang * rise / half, end = length / 2 + verge;
        (float, float)[] Layer(float from, float to) =>
            [(-eave, drop + from), (-eave, drop + to), (0, rise + to), (eave, drop + to), (eave, drop + from), (0, rise + from)];

        var gable = Finish;
        top.MirroredInZ(side => side.Polygon(gable, MeshBuilder.Section(Axis.Z, -length / 2, (-half, 0), (0, rise), (half, 0))));
        top.Faceted.Extrude(Lot.Snowy ? Palette.DarkTimber : Palette.Trim, Axis.Z, -end, end, Layer(0, RoofThickness));
        if (Lot.Snowy)
        {
            top.Faceted.Extrude(Finishes.Snow, Axis.Z, -end, end, Layer(RoofThickness, RoofThickness + SnowThickness));
            return;
        }

        float lift = RoofThickness + Wall.Proud;
        top.MirroredInX(side => side.Quad(roof,
            new(eave, drop + lift, -end), new(0, rise + lift, -end), new(0, rise + lift, end), new(eave, drop + lift, end)));
    }

    private static Vector3[] Level(float y, float x, float z) =>
        MeshBuilder.Section(Axis.Y, y, (-x, -z), (-x, z), (x, z), (x, -z));
}
