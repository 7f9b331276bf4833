using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Turnout.Platform.Physics;

/// <summary>All bodies and colliders of a running app: it steps them, answers rays and raises their notices.</summary>
public sealed partial class PhysicsWorld : IDisposable, IBroadPhaseFilter
{
    private const int LayerCount = 32;

    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _found = [];
    private readonly int[] _ignoredLayers = new int[LayerCount];
    private readonly HashSet<(Collider, Collider)> _ignoredPairs = [];
    private readonly Dictionary<ulong, Collider> _solidsByShape = [];
    private readonly Dictionary<SceneObject, Anchor> _anchors = [];

    // Triggers stay out of the solver, whose pairs would miss a body that rests inside one.
    private readonly DynamicTree _triggers = new(static (_, _) => false);
    private int _spells;
    private bool _isInStep;

    internal PhysicsWorld()
    {
        Solver = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 1, BroadPhaseFilter = this };
        _isInMask = IsInMask;
        _isInRayMask = shape => IsInMask(shape);
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal World Solver { get; }

    /// <summary>The sight blockers that are switched on.</summary>
    internal List<SightBlocker> Blockers { get; } = [];

    /// <summary>How many bodies the solver moves, and how many shapes, solid and triggering, it holds.</summary>
    public (int Bodies, int Shapes) Held => (Solver.RigidBodies.Count, Solver.DynamicTree.Proxies.Count + _triggers.Proxies.Count);

    /// <summary>Decides whether colliders on two layers block and trigger each other. At first all do.</summary>
    public void SetLayersMeet(int first, int second, bool meet)
    {
        _ignoredLayers[first] = meet ? _ignoredLayers[first] & ~(1 << second) : _ignoredLayers[first] | 1 << second;
        _ignoredLayers[second] = meet ? _ignoredLayers[second] & ~(1 << first) : _ignoredLayers[second] | 1 << first;
    }

    /// <summary>The layers whose colliders block and trigger those on the given one.</summary>
    public int LayersMeeting(int layer) => ~_ignoredLayers[layer];

    /// <summary>The same for two single colliders.</summary>
    public void SetCollidersMeet(Collider first, Collider second, bool meet)
    {
        if (meet)
            _ignoredPairs.ExceptWith([(first, second), (second, first)]);
        else
            _ignoredPairs.UnionWith([(first, second), (second, first)]);
    }

    public void Dispose() => Solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        MayMeet(ColliderOf(first), ColliderOf(second));

    /// <summary>Puts every body at its true pose, for the behaviours to work with.</summary>
    internal void BeginStep()
    {
        AcceptTeleports();
        foreach (var body in _bodies)
            body.BeginStep();
        _isInStep = true;
    }

    internal void FinishStep(float seconds)
    {
        AcceptTeleports();
        _isInStep = false;
        PlaceColliders();
        if (_bodies.Count == 0)
            return;

        foreach (var body in _bodies)
            body.BeforeSolve(seconds);
        Solver.Step(seconds, multiThread: false);
        foreach (var body in _bodies)
            body.AfterSolve();
        PlaceColliders();

        FindOverlaps();
        FindCollisions();
        RaiseTriggerNotices();
        RaiseCollisionNotices();
    }

    /// <summary>Shows each body the given share of the way from its last pose but one to its last.</summary>
    internal void ShowBetweenSteps(float share)
    {
        AcceptTeleports();
        foreach (var body in _bodies)
            body.ShowBetweenSteps(share);
    }

    internal int NextSpell() => ++_spells;

    internal void PlaceLater(Collider collider) => _stale.Add(collider);

    internal void PlaceLater(SceneObject root)
    {
        root.CollectInChildren(_found);
        foreach (var collider in _found)
            collider.MarkStale();
        _found.Clear();
    }

    /// <summary>The still body for the scenery colliders of an object, made for the first of them.</summary>
    internal Anchor AnchorOf(SceneObject owner)
    {
        if (!_anchors.TryGetValue(owner, out var anchor))
        {
            var still = Solver.CreateRigidBody();
            still.MotionType = MotionType.Static;
            // The solver takes the larger friction of a pair, so this leaves the choice to the moving body.
            still.Friction = 0;
            _anchors[owner] = anchor = new Anchor(still);
        }

        anchor.Holders++;
        return anchor;
    }

    /// <summary>One collider of the object no longer needs its still body; the last one takes it away.</summary>
    internal void LetGo(SceneObject owner)
    {
        var anchor = _anchors[owner];
        if (--anchor.Holders > 0)
            return;

        Solver.Remove(anchor.Body);
        _anchors.Remove(owner);
    }

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body) => _bodies.Remove(body);

    internal void Add(Collider collider, ReadOnlySpan<RigidBodyShape> shapes, RigidBody? solid)
    {
        collider.Carrier?.Colliders.Add(collider);
        foreach (var shape in shapes)
        {
            if (collider.IsTrigger)
            {
                shape.UpdateWorldBoundingBox();
                _triggers.AddProxy(shape, active: false);
            }
            else
            {
                solid!.AddShape(shape, MassInertiaUpdateMode.Preserve);
                _solidsByShape.Add(shape.ShapeId, collider);
            }
        }
    }

    internal void Remove(Collider collider, ReadOnlySpan<RigidBodyShape> shapes)
    {
        collider.Carrier?.Colliders.Remove(collider);
        foreach (var shape in shapes)
        {
            if (collider.IsTrigger)
            {
                _triggers.RemoveProxy(shape);
            }
            else
            {
                shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
                _solidsByShape.Remove(shape.ShapeId);
            }
        }
    }

    internal void Refresh(Collider collider, ReadOnlySpan<RigidBodyShape> shapes)
    {
        foreach (var shape in shapes)
            (collider.IsTrigger ? _triggers : Solver.DynamicTree).Update(shape);
    }

    private static Collider ColliderOf(IDynamicTreeProxy shape) => ((IColliderShape)shape).Collider;

    private bool MayMeet(Collider first, Collider second) =>
        (_ignoredLayers[first.Owner.Layer] & 1 << second.Owner.Layer) == 0 && !_ignoredPairs.Contains((first, second));

    private void AcceptTeleports()
    {
        foreach (var body in _bodies)
            body.AcceptTeleport(_isInStep);
    }

    private void PlaceColliders()
    {
        foreach (var collider in _stale)
        {
            if (collider.Spell != 0 && collider.Body is { IsSimulated: true } body)
                body.AcceptTeleport(_isInStep);
            collider.Place();
        }

        _stale.Clear();
    }
}
