/*
 * Tests particle emitters inside a running game: where drops land, how many can live, what stopped
 * time does to them, and weather that wraps around its box. Each test stages an emitter through
 * Add, steps the game and reads counts, bounds or hits. Target sits on a wall and gathers the hit
 * points reported to its object.
 */
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Graphics;

public sealed class ParticleTests : IDisposable
{
    private readonly Playthrough _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void A_jet_lands_where_gravity_takes_it_and_every_drop_is_reported_at_any_frame_rate(int framesPerSecond)
    {
        _game.FrameTime = 1f / framesPerSecond;
        // The near face is at z = 10. At speed 20 a drop takes 0.5 s to reach it and falls 9.81 /
        // 2 * 0.25 = 9.81 / 8.
        var wall = _game.Stage(scene => scene.Add("Wall", new(0, 0, 10.5f)).Add<Target>());
        wall.Owner.Add(new BoxCollider { Size = new(20, 20, 1) });
        var jet = Add(new() { Rate = 100, StartSpeed = 20, SpeedVariation = 0, GravityScale = 1, CollidesWith = ~0 });

        _game.Run(2);
        // 2 s at 100 a second make 200 drops; the extra second lets those still flying land.
        jet.Emitting = false;
        _game.Run(1);

        Assert.InRange(wall.Hits.Count, 199, 200);
        Assert.All(wall.Hits, hit => Assert.Equal(0, Vector3.Distance(new(0, -9.81f / 8, 10), hit), 0.02f));
    }

    [Fact]
    public void Particles_stand_still_with_game_time_and_go_with_their_emitter()
    {
        var smoke = Add(new ParticleEmitter { Rate = 0, Capacity = 5 });
        // Only 5 of the 8 fit the capacity.
        smoke.Emit(8);
        _game.App.Clock.TimeScale = 0;
        _game.Run(3);
        Assert.Equal(5, smoke.Count);

        smoke.Owner.Active = false;
        smoke.Owner.Active = true;
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void Weather_is_there_at_once_and_keeps_up_with_a_jump_of_its_emitter()
    {
        var rain = Add(new() { Rate = 100, StartSize = 0.1f, Box = new(10), WrapsAround = true, StartsFull = true });
        Assert.InRange(rain.Count, 80, 100);
        Assert.Equal(0, rain.Bounds.Center.Length(), 1f);

        rain.Transform.Position = new(1083, 0, 0);
        _game.RunFrames();

        Assert.Equal(0, Vector3.Distance(rain.Transform.Position, rain.Bounds.Center), 1f);
    }

    private ParticleEmitter Add(ParticleEmitter emitter) => _game.Stage(scene => scene.Add("Emitter").Add(emitter));

    private sealed class Target : Behaviour
    {
        public List<Vector3> Hits { get; } = [];

        protected override void OnParticlesHit(ParticleEmitter emitter, IReadOnlyList<Vector3> points) => Hits.AddRange(points);
    }
}
