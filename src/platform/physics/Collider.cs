using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Turnout.Platform.Physics;

/// <summary>
/// A solid shape or a trigger volume. Under a <see cref="Physics.Body"/> it is a part of that body; otherwise it is
/// scenery that stays wherever its transform is put. Its measures are set before it is first enabled.
/// </summary>
public abstract class Collider : Component
{
    private Anchor? _anchor;
    private bool _isStale;

    public bool IsTrigger { get; init; }

    public GroundMaterial? Material { get; set; }

    /// <summary>The body on this object or the nearest one above it.</summary>
    public Body? Body => Owner.GetInParent<Body>();

    /// <summary>The box along the world's axes that encloses the shape. Also valid while the collider is off.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Tells one spell of being enabled from the next, and is 0 in between.</summary>
    internal int Spell { get; private set; }

    /// <summary>The body that the shapes are fixed to at present.</summary>
    internal Body? Carrier { get; private set; }

    internal bool IsPlaced { get; private set; }

    private protected abstract ReadOnlySpan<RigidBodyShape> Shapes { get; }

    internal void MarkStale()
    {
        if (_isStale || Spell == 0)
            return;
        _isStale = true;
        App.Physics.PlaceLater(this);
    }

    /// <summary>Brings the shapes into line with the transform.</summary>
    internal void Place()
    {
        _isStale = false;
        if (Spell == 0)
            return;

        var body = Body is { IsSimulated: true } found ? found : null;
        if (body != Carrier)
            Withdraw();
        Carrier = body;

        var pose = Pose.Of(Transform);
        bool changed = Fit(body, pose);
        if (body is null && !IsTrigger)
            MoveAnchor(pose);

        if (!IsPlaced)
            Enter();
        else if (changed)
            App.Physics.Refresh(this, Shapes);
    }

    /// <summary>Sizes the shapes and sets them on their body or anchor. True when that changed them.</summary>
    private protected abstract bool Fit(Body? body, in Pose world);

    protected override void OnWake() => Transform.Followers++;

    protected override void OnEnabled()
    {
        Spell = App.Physics.NextSpell();
        MarkStale();
    }

    protected override void OnDisabled()
    {
        Spell = 0;
        Withdraw();
    }

    protected override void OnDestroyed()
    {
        Transform.Followers--;
        if (_anchor is not null)
            App.Physics.LetGo(Owner);
        _anchor = null;
    }

    private void MoveAnchor(in Pose pose) => (_anchor ??= App.Physics.AnchorOf(Owner)).MoveTo(pose);

    private void Enter()
    {
        IsPlaced = true;
        App.Physics.Add(this, Shapes, Carrier?.Solid ?? _anchor?.Body);
    }

    private void Withdraw()
    {
        if (IsPlaced)
            App.Physics.Remove(this, Shapes);
        IsPlaced = false;
        Carrier = null;
    }
}
