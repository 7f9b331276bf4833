/*
 * Assembles a person's body on a scene object and, if asked, the animation that moves it. The
 * constructor makes the skeleton, the poses that bend it and the renderer that draws it, which is
 * enough for a figure whose owner adds an Animator of its own, as Crew.AtTheHose does. BringToLife
 * adds a ragdoll and an Animator that picks between standing, waving and walking from the pace and
 * the wave flag.
 */
using Turnout.Game.World;
using Turnout.Platform.Animation;
using Turnout.Platform.Graphics;

namespace Turnout.Content.People;

/// <summary>The body of one person: a skeleton, and the model that it carries.</summary>
public sealed class Figure
{
    public const string WalkingState = "Walking";

    private const float SlowestWalk = 0.05f;

    // Without this pause, someone who is asked to set out would never finish waving.
    private const float SecondsBetweenWaves = 1.2f;

    private static readonly Color[] SkinTones =
        [.. new uint[] { 0xF6D3B8, 0xEDBF9C, 0xD9A683, 0xC08A5F, 0x9A6644, 0x744A32 }.Select(tone => Color.Hex(tone))];

    private readonly SceneObject _person;
    private readonly Look _look;
    /// <summary>
    /// Clock time after which the next wave may begin.
    /// </summary>
    private float _nextWave;

    public Figure(SceneObject person, Look look, Color top)
    {
        (_person, _look) = (person, look);
        Skeleton = new Skeleton(person, look.Size);
        Poses = new Poses(Skeleton);
        // Gives the joints a standing pose at once, before any Animator has run.
        Poses.Stand(0);

        var body = Skeleton.Root.Owner.AddChild("Body");
        Body = body.Add(new FigureRenderer
        {
            Pieces = FigureModel.Of(look),
            Joints = Skeleton.Joints,
            Materials = [Skins[2], new Material { Color = top }],
        });
    }

    /// <summary>
    /// Has to stay below SkinTones: static initializers run in the order they are written, and
    /// above it Dyed would be given null.
    /// </summary>
    public static Material[] Skins { get; } = Dyed(SkinTones);

    public Skeleton Skeleton { get; }
    public Poses Poses { get; }
    public FigureRenderer Body { get; }

    public static Material[] Dyed(params Color[] colors) => [.. colors.Select(color => new Material { Color = color })];

    /// <summary>Lets the figure stand, walk, wave and fall.</summary>
    public Animator BringToLife()
    {
        const string Idle = NPCMovement.IdleState, Waving = NPCMovement.WavingState;
        _person.Add(new Ragdoll { Joints = Skeleton.Joints });
        // One walking cycle covers Stride times the figure's size, so at 0.95 it travels 1.3 *
        // 0.95 = 1.235 m. Scaling both alike keeps the feet from sliding.
        return _person.Add(new Animator(
            new(Idle, Seconds: 8, Poses.Stand) { Next = Idle, TurnedBy = Locomotion.Turn },
            new(Waving, Seconds: 2.2f, Wave),
            new(WalkingState, Seconds: 1, Poses.Walk)
            {
                Next = WalkingState,
                Travel = Poses.Stride * _look.Size,
                PacedBy = Locomotion.Pace,
                TurnedBy = Locomotion.Turn,
            })
        {
            Joints = Skeleton.Joints,
            LeftArm = Skeleton.LeftArm,
            RightArm = Skeleton.RightArm,
            Transitions =
            [
                new(Idle, WalkingState, 0.25f, IsUnderWay),
                new(WalkingState, Idle, 0.35f, static animator => !IsUnderWay(animator)),
                new(Idle, Waving, 0.4f, MayWave),
                new(Waving, WalkingState, 0.3f, IsUnderWay),
                new(Waving, Idle, 0.8f, static animator => animator.Progress == 1),
            ],
        });
    }

    private static bool IsUnderWay(Animator animator) => animator.Number(Locomotion.Pace) > SlowestWalk;

    /// <summary>
    /// Needs the flag and a time strictly past the pause, so a flag that stays set leads to
    /// repeated waves with breaks, not one endless wave.
    /// </summary>
    private bool MayWave(Animator animator) => animator.Flag(NPCMovement.WaveFlag) && _person.App.Clock.Time > _nextWave;

    /// <summary>
    /// Moves the pause along each time the pose is applied, so it counts from the end of the wave:
    /// last posed at 10 s, the next may start after 11.2 s.
    /// </summary>
    private void Wave(float share)
    {
        Poses.Wave(share);
        _nextWave = _person.App.Clock.Time + SecondsBetweenWaves;
    }
}
