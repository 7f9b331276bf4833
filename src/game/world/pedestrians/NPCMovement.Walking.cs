/*
 * Takes a walker along linked nodes, a little each frame. Setting a target only starts a timer;
 * when it has fired and any wave is over, the node becomes _target, which the frame loop hands to
 * Approach. Approach steers towards it and, on arrival, heads for the next node or settles on the
 * last and reports back. Walking itself only turns the body and feeds the locomotion, while the
 * animation's root motion carries it forward.
 */
using Turnout.Game.Core;

namespace Turnout.Game.World;

// Setting out for a node, walking there, and going on or stopping.
public partial class NPCMovement
{
    private const float LongestStartDelay = 1.25f;
    private const float WaveCheckInterval = 0.1f;
    private const float StraightEnough = 5;
    private const float StuckSpeed = 0.2f;
    private const float StuckSeconds = 0.25f;
    private const float SnapSpeed = 2;
    private const float SnappedSquared = 0.1f;
    private const float FacingEnough = 2;

    private NPCMovementTarget? _target;
    private DelayedCall? _startTimer;
    private DelayedCall? _lockTimer;
    private KVTools.CallbackArg? _finishCallback;
    private object? _finishArg;
    private bool _setTargetWaited;

    /// <summary>The node most recently made the target.</summary>
    public NPCMovementTarget? LastTarget { get; set; }

    /// <summary>Sets out for a node after a moment's thought, or with none stands idle.</summary>
    public void SetTarget(NPCMovementTarget? target)
    {
        _setTargetWaited = false;
        // A former target stays in force until the new timer fires. Cancelling here keeps an
        // earlier request from taking over later.
        _startTimer?.Cancel();
        if (target is null)
            DropTarget();
        else
            _startTimer = After(App.Random.Range(0, LongestStartDelay), () => StartWhenDoneWaving(target));
    }

    /// <param name="finishCallback">Called when the walker has stopped at a node for good.</param>
    public void SetTarget(NPCMovementTarget? target, KVTools.CallbackArg? finishCallback, object? arg)
    {
        (_finishCallback, _finishArg) = (finishCallback, arg);
        SetTarget(target);
    }

    protected void CancelUnstick() => _lockTimer?.Cancel();

    private void StartWhenDoneWaving(NPCMovementTarget target)
    {
        if (IsInWave)
        {
            _setTargetWaited = true;
            _startTimer = After(WaveCheckInterval, () => StartWhenDoneWaving(target));
        }
        else if (_setTargetWaited)
        {
            _startTimer = After(WaveCheckInterval, () => HeadFor(target));
        }
        else
        {
            HeadFor(target);
        }
    }

    private void HeadFor(NPCMovementTarget target)
    {
        // Leaving before entering keeps the walker listed once, even when both are the same node.
        _target?.Finish(this);
        _target = target;
        target.Begin(this);
        LastTarget = target;
    }

    private void DropTarget()
    {
        CancelUnstick();
        _target?.Finish(this);
        _target = null;
    }

    private void Approach(NPCMovementTarget node)
    {
        var way = node.Transform.Position - Transform.Position;
        if (way.LengthSquared() >= node.MinDistance * node.MinDistance)
        {
            Walk(Transform.DirectionToLocal(way).Heading());
            return;
        }

        if (node.ChangeParent)
            Owner.SetParent(node.Parent?.Owner);
        // Asked before HeadFor changes LastTarget, which still names the node just reached;
        // RZNPCTarget stores that as the way back.
        if (node.GetNextTarget(this) is { } next)
            HeadFor(next);
        else
            StopAt(node);
    }

    private void Walk(float angle)
    {
        // At 180 degrees a second and a 0.02 s frame this is 3.6 degrees: an angle of 90 is worked
        // off over many frames, one of 4 is left alone.
        float mostTurn = TurnSpeed * Clock.DeltaTime;
        if (MathF.Abs(angle) > StraightEnough)
            Transform.Turn(Vector3.Up * Maths.Clamp(angle, -mostTurn, mostTurn));
        _loco?.Drive(Speed, angle);

        // A pending timer is left to run, since restarting it each frame would keep it from ever
        // firing. One frame at 0.2 or faster cancels it.
        if (_controller?.Velocity.Length() >= StuckSpeed)
            CancelUnstick();
        else if (_lockTimer is not { IsPending: true })
            _lockTimer = After(StuckSeconds, Unstick);
    }

    private void Unstick() => Transform.Position = _target?.Transform.Position ?? Transform.Position;

    /// <summary>
    /// Runs again each frame until both place and facing are close enough.
    /// </summary>
    private void StopAt(NPCMovementTarget node)
    {
        _loco?.Drive(0, 0);
        var (place, facing) = (node.Transform.Position, node.Transform.Rotation);
        if (node.SnapFinalTarget)
            Transform.Position = Maths.MoveTowards(Transform.Position, place, SnapSpeed * Clock.DeltaTime);
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, facing, TurnSpeed * Clock.DeltaTime);

        // The limit is a squared distance, so within about 0.32 units counts as arrived.
        bool arrived = !node.SnapFinalTarget || Vector3.DistanceSquared(Transform.Position, place) < SnappedSquared;
        if (!arrived || Transform.Rotation.AngleTo(facing) >= FacingEnough)
            return;

        // Dropped first, so the callback finds the walker without a target and may set a new one.
        DropTarget();
        _finishCallback?.Invoke(_finishArg);
    }
}
