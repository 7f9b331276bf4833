namespace Turnout.Platform.Navigation;

/// <summary>
/// Finds its object's way over a <see cref="WalkMesh"/> and says how it would like to move. It moves only as fast as it is
/// told, and never off the mesh.
/// </summary>
public sealed class PathFollower : Behaviour
{
    private const float CornerReach = 0.35f;
    private const float SecondsBetweenPlans = 0.5f;
    private const float ElbowRoom = 1.8f;
    private const float Swerve = 2;

    private static readonly PerApp<List<PathFollower>> Everyone = new(() => []);

    private readonly List<Vector3> _corners = [];
    private Vector3? _goal;
    private float _nextPlan;

    public required WalkMesh Mesh { get; init; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; init; } = 1.3f;

    /// <summary>This near to the goal counts as there.</summary>
    public float StoppingDistance { get; init; } = 0.4f;

    /// <summary>Keeps its way, but does not move.</summary>
    public bool IsHalted { get; set; }

    /// <summary>How it is to move.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Towards the next corner of the way, and round anyone who is in it.</summary>
    public Vector3 WishedVelocity
    {
        get
        {
            if (IsHalted || _corners.Count == 0)
                return Vector3.Zero;

            var way = (_corners[0] - Transform.Position).Flat();
            return (way.Normalized() + Dodge(way)).Normalized() * Speed;
        }
    }

    public void HeadFor(Vector3 goal)
    {
        (_goal, _nextPlan) = (goal, Clock.Time + SecondsBetweenPlans);
        Mesh.FindPath(Transform.Position, goal, _corners);
    }

    public void ClearPath()
    {
        _goal = null;
        _corners.Clear();
    }

    protected override void OnEnabled() => Everyone.Value.Add(this);

    protected override void OnDisabled() => Everyone.Value.Remove(this);

    protected override void OnFrame()
    {
        if (IsHalted)
            return;
        if (Velocity != Vector3.Zero)
            Transform.Position = Mesh.NearestTo(Transform.Position + Velocity * Clock.DeltaTime);

        // Whoever turns in a curve or steps aside for another may have lost sight of the next corner.
        if (_goal is { } goal && Clock.Time >= _nextPlan)
            HeadFor(goal);
        while (_corners.Count > 1 && (_corners[0] - Transform.Position).Flat().Length() < CornerReach)
            _corners.RemoveAt(0);
    }

    private Vector3 Dodge(Vector3 way)
    {
        var (dodge, right) = (Vector3.Zero, Vector3.Cross(Vector3.Up, way).Normalized());
        float reach = MathF.Min(ElbowRoom, _corners.Count == 1 ? way.Length() : ElbowRoom);
        foreach (var other in Everyone.Value)
        {
            var toOther = (other.Transform.Position - Transform.Position).Flat();
            if (other != this && Vector3.Dot(toOther, way) > 0 && toOther.Length() < reach)
                dodge -= right * Maths.Sign(Vector3.Dot(toOther, right)) * Swerve * (1 - toOther.Length() / ElbowRoom);
        }

        return dodge;
    }
}
