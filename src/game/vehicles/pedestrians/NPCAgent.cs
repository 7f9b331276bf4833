/*
 * Keeps a pedestrian walking from place to place. ChooseDestination pauses, books a free target
 * and sends the path follower there. OnFrame turns the follower's wished velocity into an
 * animation, whose own motion FollowAnimation hands back as velocity and rotation. On arrival
 * FaceAlong turns the pedestrian the way the target faces, then StartNavigation begins the next
 * choice. The cycle needs a first call to StartNavigation, directly or through Resume.
 */
using Turnout.Game.World;
using Turnout.Platform.Animation;
using Turnout.Platform.Navigation;

namespace Turnout.Game.Vehicles;

/// <summary>A pedestrian who finds their own way from one free destination to the next, and lingers at each.</summary>
public sealed class NPCAgent : Behaviour
{
    private const float TurnSpeed = 20;
    private const float FacingEnough = 2;
    private const float WaitSeconds = 1;
    private const float ShortestFrame = 0.0001f;
    private const int MostRedraws = 100;

    /// <summary>
    /// Null again once the pedestrian has turned to face it, though Target still holds the place
    /// until the next choice.
    /// </summary>
    private Transform? _currentDestination;
    private bool _waiting;
    private bool _suspended;
    private Routine? _choice;
    private Ragdoll? _ragdoll;
    private PathFollower _agent = null!;
    private Locomotion _loco = null!;
    private SceneObject _skeletonRoot = null!;

    /// <summary>Objects with an <see cref="NPCAgentTarget"/>. A single one with several children stands for those.</summary>
    public Transform[] Destinations { get; init; } = [];

    public float DestinationDelayMin { get; init; } = 1;

    public float DestinationDelayMax { get; init; } = 5;

    public Animator Animator { get; private set; } = null!;

    /// <summary>The destination that this pedestrian has taken, until they choose the next.</summary>
    public NPCAgentTarget? Target { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void StartNavigation()
    {
        if (_choice is not { IsRunning: true } && Destinations.Length > 0)
            _choice = StartRoutine(ChooseDestination());
    }

    /// <summary>Whether the pedestrian is pausing before it picks its next destination.</summary>
    public bool IsChoosing => _choice is { IsRunning: true };

    public bool IsWaiting() => _waiting;

    /// <summary>Stands still for a second.</summary>
    public void Wait()
    {
        // A call during a wait neither prolongs it nor starts a second timer.
        if (!_waiting)
            After(WaitSeconds, () => _waiting = false);
        _waiting = true;
    }

    /// <summary>
    /// Judged by distance and not by speed, so it stays true for a pedestrian who is waiting or
    /// suspended on the way.
    /// </summary>
    public bool IsMoving() =>
        Target is not null && Vector3.Distance(Target.Transform.Position, Transform.Position) > _agent.StoppingDistance;

    public void Suspend()
    {
        _skeletonRoot.Active = false;
        SetSuspended(true);
    }

    public void Resume()
    {
        _skeletonRoot.Active = true;
        // Until the ragdoll is back in its animated state only the skeleton is shown again, and
        // the suspension stays as it was.
        if (_ragdoll is { State: not RagdollState.Animated })
            return;

        SetSuspended(false);
        if (_currentDestination is { } destination)
            _agent.HeadFor(destination.Position);
        else
            StartNavigation();
    }

    public NPCAgentTarget? GetRandomDestination() => Destinations is [{ Owner.Children: { Count: > 1 } children }]
        ? App.Random.Pick(children).Get<NPCAgentTarget>()
        : App.Random.Pick(Destinations).Owner.Get<NPCAgentTarget>();

    public NPCAgentTarget? GetNextDestination()
    {
        for (int draw = 0; draw <= MostRedraws && Destinations.Length > 0; draw++)
        {
            var destination = GetRandomDestination();
            // Null passes this test too: drawing an object without a target ends the search, and
            // ChooseDestination pauses before it tries again.
            if (destination?.IsAvailable() != false)
                return destination;
        }

        return null;
    }

    protected override void OnWake()
    {
        Animator = Owner.Require<Animator>();
        Animator.Travelled += FollowAnimation;
        _loco = new Locomotion(Animator);
        _agent = Owner.Require<PathFollower>();
        _ragdoll = Owner.Get<Ragdoll>();
        _skeletonRoot = NPCMovement.SkeletonOf(Owner);
        Owner.Get<NPCMovement>()?.Dress();
    }

    protected override void OnFrame()
    {
        Initialize();
        if (_suspended)
            return;

        var wish = Vector3.Zero;
        if (!_waiting && IsMoving())
            wish = Transform.DirectionToLocal(_agent.WishedVelocity);
        else if (!_waiting && _currentDestination is { } destination)
            FaceAlong(destination);

        _loco.Drive(wish.Length(), wish == Vector3.Zero ? 0 : wish.Heading());
    }

    private void SetSuspended(bool suspended)
    {
        _suspended = _agent.IsHalted = suspended;
        Animator.Enabled = _agent.Enabled = Enabled = !suspended;
    }

    private void FaceAlong(Transform destination)
    {
        // The place is reached, so the follower must not go on steering while the pedestrian
        // turns.
        _agent.ClearPath();
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, destination.Rotation, TurnSpeed * Clock.DeltaTime);
        if (Transform.Rotation.AngleTo(destination.Rotation) >= FacingEnough)
            return;

        // Cleared first, so that later frames stand idle instead of turning again, and Resume
        // makes a choice instead of walking back.
        _currentDestination = null;
        StartNavigation();
    }

    private void FollowAnimation(RootMotion motion)
    {
        // Dividing by a frame time at or near zero would give an enormous or infinite velocity.
        // Normally a shift of 0.03 in 0.02 seconds gives 1.5.
        if (Clock.DeltaTime <= ShortestFrame)
            return;

        _agent.Velocity = motion.Shift / Clock.DeltaTime;
        Transform.Rotation = motion.Rotation;
    }

    private IEnumerator<Wait> ChooseDestination()
    {
        NPCAgentTarget? next;
        do
        {
            yield return Platform.Wait.Seconds(App.Random.Range(DestinationDelayMin, DestinationDelayMax));
        }
        while ((next = GetNextDestination()) is null);

        // The old place is given up only now, so while choosing it still counts this pedestrian,
        // and with a limit of 1 it cannot be drawn again. Removing before adding matters when both
        // are the same target: the other order would lose the booking.
        Target?.RemoveAgent(this);
        (Target, _currentDestination) = (next, next.Transform);
        next.AddAgent(this);
        // During a suspension the follower is disabled, and Resume sends it to _currentDestination
        // instead.
        if (_agent.Enabled)
            _agent.HeadFor(next.Transform.Position);
    }
}
