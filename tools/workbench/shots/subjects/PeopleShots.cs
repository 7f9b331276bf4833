/*
 * Stages people in two ways. Row stands a list of looks side by side in the studio, and LineUp,
 * Stride and Fallen then pose them or let them drop. InTown instead runs a live junction until a
 * walker meets a condition, and moves the camera to that walker. The poses are derived from the
 * index in the row, so a line-up comes out the same way each time.
 */
using Turnout.Content;
using Turnout.Content.Buildings;
using Turnout.Content.City;
using Turnout.Content.People;
using Turnout.Content.Sky;
using Turnout.Game.World;
using Turnout.Platform.Animation;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>The townsfolk and the crew, in the studio and out and about.</summary>
public sealed class PeopleShots : ISubject
{
    public IEnumerable<Shot> Shots =>
    [
        new("people-townsfolk", studio => LineUp(studio, Townsfolk.Looks, heading: 195)),
        new("people-from-behind", studio => LineUp(studio, [.. Townsfolk.Looks[1..6], .. Crew.Looks], heading: 30)),
        new("people-crew", studio => LineUp(studio, Crew.Looks, heading: 195)),
        new("people-stride", Stride),
        new("people-fallen", Fallen),
        new("people-crossing",
            studio => InTown(studio, walker => walker.Transform.Position.Y < -0.1f, seconds: 3, new(-5, 1.9f, 4.5f))),
        new("people-pavement", studio => InTown(studio, walker => walker.LastTarget is not null, seconds: 9, new(1.6f, 1.9f, 6))),
    ];

    /// <summary>Waits at a busy junction until somebody does a thing, and looks at them a little later.</summary>
    private static void InTown(Studio studio, Predicate<RZNPCMovement> thing, float seconds, Vector3 from)
    {
        // First throws if the town has no such cell in the centre.
        var junction = TownPlan.Cells.First(cell => cell.Mark == '*' && cell.Design.District == District.Centre);
        // The tourist is stopped and put at the origin, so the junction stays in place while the
        // walkers go about.
        var tourist = Tourist.Start(studio.Game, traffic: true, junction.Key);
        (tourist.Speed, tourist.Transform.Position) = (0, Vector3.Zero);
        // The step of -1 in z keeps the view from being exactly vertical.
        var camera = studio.Look(new(0, 100, -1), Vector3.Zero, fieldOfView: 70);
        RZNPCMovement? walker = null;
        // Coarse steps of a tenth of a second shorten the wait, which may last up to 300 seconds
        // of game time.
        studio.Game.FrameTime = 0.1f;
        // The condition also stores the walker it found, which is null until one matches.
        studio.Game.RunUntil(() => (walker = studio.App.Scenes.FindAll<RZNPCMovement>().Find(thing)) is not null, seconds: 300);
        studio.Game.Run(seconds);

        camera.Owner.Active = false;
        // Read after the extra seconds, so the camera is placed where the walker is now and not
        // where it was first noticed.
        var place = walker!.Transform;
        camera = studio.Look(place.PointToWorld(from), place.PointToWorld(Vector3.Up * 1.3f));
        var climate = studio.Game.Stage(scene => SkyScenery.Add(scene, camera));
        climate.CanRain = false;
        studio.Game.RunFrames();
        climate.SetTime(0.55f);
    }

    private static void LineUp(Studio studio, Look[] looks, float heading)
    {
        foreach (var (index, figure) in Row(studio, looks, heading).Index())
        {
            // Indexes 0 to 3 stand, wave, stand and walk, and then it repeats. The phase stays
            // below 1: index 5 gives 1.05, which wraps to 0.05.
            Action<float> pose = index % 4 == 1 ? figure.Poses.Wave : index % 2 == 0 ? figure.Poses.Stand : figure.Poses.Walk;
            pose(index * 0.21f % 1);
        }
    }

    private static void Stride(Studio studio)
    {
        const int Steps = 8;
        // The cast avoids whole-number division, so the eight figures show phases 0, 0.125 and so
        // on to 0.875 of one stride.
        foreach (var (index, figure) in Row(studio, [.. Townsfolk.Looks.Take(Steps)], heading: 90).Index())
            figure.Poses.Walk((float)index / Steps);
    }

    private static void Fallen(Studio studio)
    {
        // The box is 1 high and centred half a unit down, so its top lies at height 0, under the
        // figures' feet.
        studio.Game.Stage(scene => scene.Add("Ground").Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(40, 1, 40) }));
        var figures = Row(studio, Townsfolk.Looks[..5], heading: 150);
        // Figures go limp one after another, 0.3 seconds apart.
        foreach (var figure in figures)
        {
            var animator = figure.BringToLife();
            (animator.Enabled, animator.Owner.Require<Ragdoll>().IsLimp) = (false, true);
            studio.Game.Run(0.3f);
        }

        // Until the last has come to rest too.
        studio.Game.Run(2);
    }

    private static List<Figure> Row(Studio studio, Look[] looks, float heading)
    {
        const float Spacing = 0.95f;
        studio.Daylight();
        studio.Floor(Palette.Pavement);
        // The camera backs off by one spacing per person: eight people put it at z = -9.1.
        studio.Look(new(0, 1.9f, -1.5f - looks.Length * Spacing), new(0, 0.95f, 0), fieldOfView: 30);
        return [.. looks.Select((look, index) => studio.Game.Stage(scene =>
        {
            // Centres the row on x = 0. Five people stand at -1.9, -0.95, 0, 0.95 and 1.9.
            var person = scene.Add("Person", new((index - (looks.Length - 1) / 2f) * Spacing, 0, 0), new(0, heading, 0));
            // Clothes go by place in the row, not by look, so a row needs an entry for every place
            // not in fire kit.
            var top = look.Garment == Garment.FireKit ? Crew.Uniform : Townsfolk.Clothes[index].Color;
            var figure = new Figure(person, look, top);
            figure.Body.Materials[0] = Figure.Skins[index % Figure.Skins.Length];
            return figure;
        }))];
    }
}
