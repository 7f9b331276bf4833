/*
 * Sets up a walker, chooses each frame between walking and idling, and switches the body between
 * alive and dead. The first frame must come before any movement, as it finds the controller,
 * creates the locomotion and subscribes to the animator. From then on OnFrame steers by _target,
 * and the animator's events move the body and place the hands. Death disables the controller and
 * animator and clears _target, which stops all three.
 */
using Turnout.Game.Core;
using Turnout.Platform.Animation;
using Turnout.Platform.Graphics;
using Turnout.Platform.Navigation;
using Turnout.Platform.Physics;

namespace Turnout.Game.World;

/// <summary>Someone who walks from node to node of a footpath, carried by their animation, and waves when idle.</summary>
public partial class NPCMovement : Behaviour
{
    public const string SkeletonTag = "Skeleton";

    private const int SkinSlot = 0;
    private const int ClothesSlot = 1;

    private CharacterMover? _controller;
    private Locomotion? _loco;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 2;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 180;

    /// <summary>The node to make for from the start.</summary>
    public NPCMovementTarget? Target { get; init; }

    public Material[] Skins { get; init; } = [];

    public Material[] Clothes { get; init; } = [];

    public Collider? HitTrigger { get; init; }

    public Transform? LeftHandIK { get; set; }

    public Transform? RightHandIK { get; set; }

    public Animator Animator => field ??= Owner.Require<Animator>();

    public Ragdoll? RH => field ??= Owner.Get<Ragdoll>();

    public Transform Transf => Transform;

    public bool IsDead { get; private set; }

    /// <summary>
    /// Throws if no direct child carries the tag.
    /// </summary>
    public static SceneObject SkeletonOf(SceneObject person) => person.Children.First(child => child.Tag == SkeletonTag);

    public void SetAnimatorVariable(string name, bool value) => Animator.SetFlag(name, value);

    /// <summary>Gives the body a skin and clothes, both drawn at random.</summary>
    public void Dress()
    {
        if (Owner.GetInChildren<FigureRenderer>(includeInactive: true) is not { } body)
            return;
        // An empty array leaves the body's present material in place.
        if (Skins.Length > 0)
            body.Materials[SkinSlot] = App.Random.Pick(Skins);
        if (Clothes.Length > 0)
            body.Materials[ClothesSlot] = App.Random.Pick(Clothes);
    }

    public virtual void SetDead(bool dead)
    {
        IsDead = dead;
        // Reviving someone whose ragdoll is not limp leaves the skeleton and its layers untouched.
        if (RH is { } ragdoll && (dead || ragdoll.IsLimp))
        {
            var skeleton = SkeletonOf(Owner);
            ragdoll.IsLimp = dead;
            skeleton.SetLayerOfAll(dead ? Layers.Fallen : Layers.Lane);
            // Death switches the skeleton on, but revival does not switch it off again.
            skeleton.Active |= dead;
        }

        // Looked up afresh because _controller is still null before the first frame.
        Owner.Get<CharacterMover>()?.Enabled = !dead;
        HitTrigger?.Enabled = !dead;
        Animator.Enabled = !dead;
        // Also cancels the unstick timer, which could otherwise move the body to its node.
        if (dead)
            DropTarget();
        else
            HitTrigger?.Transform.LocalPosition = Vector3.Zero;
    }

    protected virtual bool CanAnimatorMove() => _controller is { Enabled: true } && _target is not null;

    protected override void OnFirstFrame()
    {
        _controller = Owner.Get<CharacterMover>();
        _loco = new Locomotion(Animator);
        Animator.Travelled += FollowAnimation;
        Animator.Posed += ReachForHandGoals;
        // Goes straight to HeadFor, without the random delay of SetTarget.
        if (Target is not null)
            HeadFor(Target);
        if (!Globals.IsLowMemory())
            Dress();

        // Or everyone would sway in step.
        Animator.Speed = 1;
        // The remainder keeps the offset from 0 to below 1; a draw of 1.3 gives 0.3.
        Animator.Play(Animator.State.Name, App.Random.Range(0f, 2f) % 1);
    }

    protected override void OnFrame()
    {
        if (_target is { } target)
            Approach(target);
        else
            Idle();
    }

    private void FollowAnimation(RootMotion motion)
    {
        // A frame of zero length would make the division below yield no usable speed.
        if (!CanAnimatorMove() || Clock.DeltaTime == 0)
            return;

        // A shift of 0.04 in 0.02 s becomes a speed of 2. An override of CanAnimatorMove must keep
        // the null check that this line relies on.
        _controller!.Walk(motion.Shift / Clock.DeltaTime);
        Transform.Rotation = motion.Rotation;
    }

    private void ReachForHandGoals()
    {
        if (RightHandIK is { } right)
            Animator.RightArm?.Reach(right.Position, right.Rotation);
        if (LeftHandIK is { } left)
            Animator.LeftArm?.Reach(left.Position, left.Rotation);
    }
}
