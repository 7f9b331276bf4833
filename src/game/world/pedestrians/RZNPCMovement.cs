namespace Turnout.Game.World;

/// <summary>A pooled walker that the world lends to a cell's pedestrian slot. It moves only while it is seen.</summary>
public sealed class RZNPCMovement : NPCMovement
{
    private bool _visible;

    /// <summary>The node reached before the present one, to turn back to at a dead end.</summary>
    public RZNPCTarget? PrevTarget { get; set; }

    public bool IsSuspended { get; private set; }

    public bool IsEnabled() => !IsSuspended && _visible;

    public void Suspend() => Change(suspended: true, _visible);

    public void Resume() => Change(suspended: false, _visible);

    public void SetVisible(bool vis) => Change(IsSuspended, vis);

    public override void SetDead(bool dead)
    {
        base.SetDead(dead);
        Resume();
    }

    protected override void OnFrame()
    {
        if (IsEnabled() && !IsDead)
            base.OnFrame();
    }

    // Back in the pool a walker is out of sight, and their nodes go to other cells: they must not make for those next time.
    protected override void OnDisabled()
    {
        SetTarget(null);
        (LastTarget, _visible) = (null, false);
    }

    private void Change(bool suspended, bool visible)
    {
        if (IsDead)
            return;

        (IsSuspended, _visible) = (suspended, visible);
        Animator.Enabled = IsEnabled();
        if (!IsEnabled())
            CancelUnstick();
    }
}
