using Turnout.Content;
using Turnout.Content.Buildings;
using Turnout.Content.Traffic;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>The ambient cars and the traffic lights.</summary>
public sealed class TrafficShots : ISubject
{
    public IEnumerable<Shot> Shots =>
    [
        new("traffic-cars-front", studio => LineUp(studio, new(9, 3.2f, 13))),
        new("traffic-cars-rear", studio => LineUp(studio, new(-7, 3, -15))),
    ];

    private static void LineUp(Studio studio, Vector3 from)
    {
        studio.Daylight();
        studio.Floor(Palette.Asphalt, Surface.Asphalt);
        studio.Game.Stage(scene =>
        {
            foreach (var (i, shape) in CarShape.All.Index())
            {
                var car = TrafficCar.Build(scene.Add(shape.Name, new(3.2f * (i - 2), 0.5f, 0)), shape);
                car.GetInChildren<MeshRenderer>()!.Material = Material.Paint(CarShape.Paints[i + 1]);
            }

            Signals.Add(scene.Add("Junction"), [new([], [(new(9, 0, 4), 0)]), new([], [(new(-9, 0, -4), 180)])]);
            return scene;
        });
        studio.Look(from, new(0, 2, 0));
    }
}
