using Turnout.Content.Buildings;
using Turnout.Game.Menus;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Traffic;

/// <summary>Joins the driving scene when traffic is on: a pool of cars and the system that sends them out.</summary>
public static class TrafficScene
{
    private const int CarsOfEachShape = 3;

    public static SceneDefinition Definition { get; } = new(SceneNames.Traffic, Build);

    private static void Build(Scene scene) => scene.Add("Traffic").Add(new TrafficSystem
    {
        Vehicles = [.. CarShape.All.SelectMany(shape => Enumerable.Range(0, CarsOfEachShape).Select(_ => Pooled(scene, shape)))],
        BodyColors = [.. CarShape.Paints.Select(Material.Paint)],
        VehicleLimit = 10,
        CheckSpawnRay = true,
        SpawnOcclusionMask = Layers.Mask(Layers.Default, Layers.Low),
        SightHeight = 4.6f,

        // In the open a car appears some 110 metres ahead, and must not be taken back at once for being that far.
        RemoveOtherDirection = -130,
    });

    private static SceneObject Pooled(Scene scene, CarShape shape)
    {
        var car = TrafficCar.Build(scene.Add(shape.Name), shape);
        car.Active = false;
        return car;
    }
}
