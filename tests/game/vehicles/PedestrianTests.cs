/*
 * Tests walking at three levels: paths found directly on a WalkMesh, staged agents going to a
 * place behind a wall, and the crew of the real menu. Stage builds the yard, the wall, one place
 * and the agents for the middle two tests. Those then advance the game and watch positions, as the
 * agents pick their targets by themselves.
 */
using Turnout.Content.People;
using Turnout.Game.Vehicles;
using Turnout.Platform.Navigation;

namespace Turnout.Tests.Vehicles;

public sealed class PedestrianTests : IDisposable
{
    private static readonly Bounds Yard = new(new(-10, 0, -10), new(10, 0, 10));
    /// <summary>
    /// The wall leaves a gap only from x = 4 to x = 10, so anyone crossing the yard has to go round
    /// that end.
    /// </summary>
    private static readonly Bounds Wall = new(new(-10, 0, -0.2f), new(4, 2, 0.2f));

    private readonly Playthrough _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Paths_among_scattered_obstacles_stay_on_the_mesh_and_bend_only_at_corners()
    {
        // The fixed seed gives the same crates and trips on each run, so a failure can be
        // repeated.
        var random = new RandomSource(3);
        Vector3 Anywhere() => new(random.Range(-10f, 10f), 0, random.Range(-10f, 10f));
        Bounds[] crates = [.. Enumerable.Range(0, 12).Select(_ => Bounds.Around(Anywhere(), new(random.Range(1f, 4f), 1, 1.5f)))];
        var mesh = WalkMesh.Over([Yard], crates, clearance: 0);
        List<Vector3> corners = [];

        for (int trip = 0; trip < 300; trip++)
        {
            // A random point may fall inside a crate, so both ends are first moved onto the mesh.
            var (from, to) = (mesh.NearestTo(Anywhere()), mesh.NearestTo(Anywhere()));
            Assert.True(mesh.FindPath(from, to, corners));
            Assert.InRange(Vector3.Distance(to, corners[^1]), 0, 0.001f);
            // The last entry is the destination; each one before it must be a crate's corner,
            // since a shortest path has no reason to bend elsewhere.
            Assert.All(corners[..^1], corner => Assert.Contains(crates, crate => IsCornerOf(crate, corner)));
            foreach (var (start, end) in corners.Prepend(from).Zip(corners))
            {
                // Each leg is sampled at 40 points. A point that is its own nearest point on the
                // mesh lies on it, so no leg cuts through a crate.
                var points = Enumerable.Range(0, 40).Select(step => Vector3.Lerp(start, end, step / 40f));
                Assert.All(points, point => Assert.InRange(Vector3.Distance(point, mesh.NearestTo(point)), 0, 0.01f));
            }
        }

        // Stretched to x = 10, the wall divides the whole yard and no path is left.
        var parted = WalkMesh.Over([Yard], [Wall with { Max = Wall.Max.WithX(10) }], clearance: 0);
        Assert.False(parted.FindPath(new(0, 0, -5), new(0, 0, 5), corners));
    }

    [Fact]
    public void A_pedestrian_finds_the_way_round_a_wall_and_faces_as_the_destination_does()
    {
        var (agents, place) = Stage(count: 1);
        var agent = agents[0];
        float walked = 0;
        var last = agent.Transform.Position;

        _game.RunUntil(() =>
        {
            // Arguments are evaluated in order, so the old position is passed before the
            // assignment replaces it.
            walked += Vector3.Distance(last, last = agent.Transform.Position);
            // The mesh keeps a clearance of 0.4 m from the wall; 1 cm is allowed for rounding.
            Assert.True(Vector3.Distance(Wall.NearestTo(last), last) > 0.39f);
            // An agent that has not set out yet is not moving either, so having a target is what
            // marks an arrival.
            return agent.Target is not null && !agent.IsMoving();
        });
        _game.RunUntil(() => agent.Transform.Rotation.AngleTo(place.Transform.Rotation) < 2, seconds: 10);

        // Pulled tight round the wall's end, the way is 22 m.
        Assert.InRange(walked, 21, 23);
    }

    [Fact]
    public void Only_one_heads_for_a_place_for_one_and_goes_on_after_a_wait_or_a_suspension()
    {
        var (agents, place) = Stage(count: 2);
        _game.Run(7);
        var agent = Assert.Single(agents, agent => agent.IsMoving());
        Assert.Equal((1, true), (place.GetAgentCount(), place.IsAgentTarget(agent)));

        float Progress(float seconds)
        {
            var from = agent.Transform.Position;
            _game.Run(seconds);
            return Vector3.Distance(from, agent.Transform.Position);
        }

        agent.Wait();
        // A waiting agent may take up to 0.3 m to come to a stop, whereas a suspended one must not
        // move at all.
        Assert.InRange(Progress(1), 0, 0.3f);
        agent.Suspend();
        Assert.Equal(0, Progress(2));
        agent.Resume();
        Assert.InRange(Progress(2), 1.8f, 2.5f);
    }

    [Fact]
    public void The_crew_go_about_the_menu_without_walking_through_each_other()
    {
        var crew = _game.OpenMenu().App.Scenes.FindAll<NPCAgent>();
        var visited = new HashSet<(NPCAgent, NPCAgentTarget)>();

        for (int look = 0; look < 1200; look++)
        {
            _game.Run(0.1f);
            // The set holds pairs of person and place, so a long stay counts once and the check
            // below asks for three different places each.
            visited.UnionWith(crew.Where(one => one.Target is not null && !one.IsMoving()).Select(one => (one, one.Target!)));
            Assert.All(crew, one => Assert.DoesNotContain(crew,
                other => other != one && Vector3.Distance(one.Transform.Position, other.Transform.Position) < 0.4f));
        }

        // Assert.All passes on an empty collection, so without this a menu with no crew would go
        // unnoticed.
        Assert.NotEmpty(crew);
        Assert.All(crew, one => Assert.True(visited.Count(visit => visit.Item1 == one) >= 3));
    }

    /// <summary>
    /// Taking absolute values folds the four corners into one. For a box 4 by 1.5, a point 2 to the
    /// left and 0.75 ahead of the centre leaves 0 after half the size is taken off; height is
    /// ignored.
    /// </summary>
    private static bool IsCornerOf(Bounds box, Vector3 point) =>
        Vector3.Abs(Vector3.Abs(point - box.Center) - box.Size / 2).Flat().Length() < 0.01f;

    private (NPCAgent[] Agents, NPCAgentTarget Place) Stage(int count) => _game.Stage(scene =>
    {
        var mesh = WalkMesh.Over([Yard], [Wall], clearance: 0.4f);
        // The place is turned by 20 degrees, so an agent has to turn on arrival to face as it
        // does.
        var place = scene.Add("Place", new(-5, 0, 5), new(0, 20, 0)).Add(new NPCAgentTarget());
        var agents = Enumerable.Range(0, count)
            .Select(index => Crew.OnRounds(scene.Add("Person", new(-5 - 2 * index, 0, -5)), Crew.Looks[0], mesh, place.Owner));
        return (agents.ToArray(), place);
    });
}
