/*
 * Watches which truck the garage shows and, when it changes, replaces the dark patches on the
 * floor: one for the body and one for each wheel. The patches are children of one "Shade" object,
 * so destroying that clears them together. They share one mesh, built on first use, which Lay
 * stretches to size.
 */
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Menu;

/// <summary>
/// Darkens the floor under the showroom's truck and at its tyres. Where the roof keeps the sun off, and on low
/// quality, the truck has no shadow and would seem to hover.
/// </summary>
internal sealed class ShowroomShade(GarageSheet garage) : Behaviour
{
    private const float AboveFloorPaint = 0.025f;

    /// <summary>Evenly dark over -1..1 in x and z, and gone at twice that.</summary>
    private static readonly Lazy<Mesh> Patch = new(BuildPatch);

    private readonly Material _shade = new() { Shading = Shading.Unlit, Blend = Blend.Transparent, DoubleSided = true };
    private VehicleInputManager? _truck;
    private SceneObject? _patches;

    protected override void OnFrame()
    {
        if (garage.VIM == _truck)
            return;

        // Truck and parent are stored before the null check, so an empty showroom is dealt with
        // once and not in every frame.
        _patches?.Destroy();
        (_truck, _patches) = (garage.VIM, Owner.AddChild("Shade"));
        if (_truck is null)
            return;

        var wheels = _truck.Owner.Require<Axles>().allWheels;
        // The hubs are measured in the truck's space but laid out in the showroom's, so the truck
        // has to stand at the showroom's origin without a turn of its own.
        var hubs = Array.ConvertAll(wheels, wheel => _truck.Transform.PointToLocal(wheel.Transform.Position));
        var (min, max) = (hubs.Aggregate(Vector3.Min), hubs.Aggregate(Vector3.Max));
        // With axles 4 apart the half length is 2.48, so the even shade reaches 0.48 past each
        // outer axle. Aggregate needs at least one wheel.
        Lay((min + max) / 2, halfWidth: max.X, halfLength: (max.Z - min.Z) * 0.62f);
        foreach (var (wheel, hub) in wheels.Zip(hubs))
            Lay(hub, halfWidth: 0.24f, halfLength: 0.55f * wheel.radius);
    }

    private static Mesh BuildPatch()
    {
        const int Steps = 12;
        List<Vertex> vertices = [];
        List<int> triangles = [];
        for (var i = 0; i < (Steps + 1) * (Steps + 1); i++)
        {
            var (row, column) = Math.DivRem(i, Steps + 1);
            // The 13 by 13 points run from -2 to 2 in steps of a third, so column 3 falls exactly
            // on -1, where the fading begins.
            var at = new Vector3(column, 0, row) * 4 / Steps - new Vector3(2, 0, 2);
            var beyond = Vector3.Max(Vector3.Abs(at) - new Vector3(1), Vector3.Zero).Length();
            vertices.Add(new(at, Vector3.Up, Color.Black.WithAlpha(0.45f * (1 - Maths.Smooth(beyond)))));
            // The last row and column only close the cells before them and start none.
            if (row < Steps && column < Steps)
                triangles.AddRange(i, i + Steps + 1, i + 1, i + 1, i + Steps + 1, i + Steps + 2);
        }

        return new Mesh([.. vertices], [.. triangles]);
    }

    private void Lay(Vector3 under, float halfWidth, float halfLength)
    {
        var patch = _patches!.AddChild("Patch", under with { Y = AboveFloorPaint });
        patch.Transform.LocalScale = new(halfWidth, 1, halfLength);
        patch.Add(new MeshRenderer { Mesh = Patch.Value, Material = _shade, CastsShadows = false });
    }
}
