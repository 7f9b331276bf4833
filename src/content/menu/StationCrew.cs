using Turnout.Content.People;
using Turnout.Game.Vehicles;
using Turnout.Platform.Navigation;

namespace Turnout.Content.Menu;

/// <summary>The firefighters who go about the menu's hall and yard.</summary>
public static class StationCrew
{
    private const float Clearance = 0.4f;

    // The cameras keep to the front of the hall, so the crew keep to its back, and the yard has a crew of its own.
    private static readonly Bounds Hall = Ground(-17.4f, -5.8f, -9, 5.8f);
    private static readonly Bounds Yard = Ground(4, -8, 16, 8);

    // The longest truck, and the mat under the pole.
    private static readonly Bounds[] Obstacles = [Ground(-15.9f, -1.5f, -6.5f, 1.5f), Ground(-18, 1.5f, -16.3f, 3.6f)];

    public static void AddTo(Scene scene)
    {
        var hall = WalkMesh.Over([Hall], Obstacles, Clearance);
        AddShift(scene, "LockerCrew", hall, [Crew.Looks[2]],
            (-14.2f, -2.2f, 70), (-16.6f, -4.8f, 270), (-12.8f, -3.4f, 10), (-16.9f, 0.6f, 300));
        AddShift(scene, "BenchCrew", hall, [Crew.Looks[1]],
            (-15.2f, 3.3f, 60), (-13.4f, 5.3f, 20), (-16.9f, 5, 250), (-13.4f, 2.4f, 170));
        AddShift(scene, "YardCrew", WalkMesh.Over([Yard], [], Clearance), [Crew.Looks[0], Crew.Looks[3], Crew.Looks[0]],
            (4.5f, -6, 250), (4.5f, 5.5f, 290), (10, 7.5f, 20), (15.5f, 4, 70), (15, -5, 130), (9, -7.5f, 170));
    }

    private static Bounds Ground(float x0, float z0, float x1, float z1) =>
        new(new(x0, MenuViews.Floor, z0), new(x1, MenuViews.Floor, z1));

    private static void AddShift(
        Scene scene, string name, WalkMesh ground, Look[] looks, params (float X, float Z, float Heading)[] spots)
    {
        var shift = scene.Add(name, Vector3.Up * MenuViews.Floor);
        var places = shift.AddChild("Places");
        SceneObject At(SceneObject parent, string what, int spot) =>
            parent.AddChild(what, new(spots[spot].X, 0, spots[spot].Z), Vector3.Up * spots[spot].Heading);

        for (int spot = 0; spot < spots.Length; spot++)
            At(places, "Place", spot).Add(new NPCAgentTarget());
        foreach (var (index, look) in looks.Index())
            Crew.OnRounds(At(shift, "Firefighter", index * spots.Length / looks.Length), look, ground, places);
    }
}
