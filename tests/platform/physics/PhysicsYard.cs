/*
 * Gives the physics tests a game without scenes and short ways to fill and run it. Box makes a
 * still object with one collider, Crate puts a body on such a box, and Run steps the game. A
 * Witness added to an object turns the engine's callbacks into a list of words that a test can
 * compare as a whole.
 */
using Turnout.Platform.Physics;

namespace Turnout.Tests.Platform.Physics;

/// <summary>An empty running scene to put crates, walls and triggers in.</summary>
public abstract class PhysicsYard : IDisposable
{
    private readonly Playthrough _game = new(scenes: []);

    protected App App => _game.App;

    public void Dispose() => _game.Dispose();

    protected static SceneObject Box(string name, Vector3 at, Vector3 size, bool trigger = false, int layer = Layers.Default)
    {
        var thing = new SceneObject(name) { Layer = layer };
        thing.Transform.Position = at;
        thing.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return thing;
    }

    protected static Body Crate(Vector3 at, Vector3 velocity = default, bool falls = false) =>
        Box("crate", at, Vector3.One).Add(new Body { Mass = 10, HasGravity = falls, Velocity = velocity });

    /// <summary>
    /// By default a frame lasts exactly one physics step. The frame time set here stays in force
    /// until the next call.
    /// </summary>
    protected void Run(float seconds, float frame = Clock.PhysicsStep)
    {
        _game.FrameTime = frame;
        _game.Run(seconds);
    }

    /// <summary>Writes down the notices that its object gets.</summary>
    protected sealed class Witness : Behaviour
    {
        public List<string> Heard { get; } = [];

        public Collision FirstHit { get; private set; }

        protected override void OnTriggerEntered(Collider other) => Heard.Add($"+{other.Owner.Name}");

        protected override void OnTriggerLeft(Collider other) => Heard.Add($"-{other.Owner.Name}");

        protected override void OnCollisionBegan(in Collision collision)
        {
            // Kept from the first contact only; default stands for none yet.
            FirstHit = FirstHit == default ? collision : FirstHit;
            Heard.Add("began");
        }

        protected override void OnCollisionLasts(in Collision collision)
        {
            // Repeated notices are folded into one entry, so the list does not depend on the
            // number of steps. This relies on "began" having been written before.
            if (Heard[^1] != "lasts")
                Heard.Add("lasts");
        }

        protected override void OnCollisionEnded(in Collision collision) => Heard.Add("ended");
    }
}
