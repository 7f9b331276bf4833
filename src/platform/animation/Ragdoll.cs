/*
 * Simulates a figure's fall and writes it onto its joints. Setting IsLimp copies the joints into
 * weights and measures the rods; each physics step moves the weights and relaxes the rods, and
 * after each frame the joints are posed from them and that pose is kept. Clearing IsLimp blends
 * from the kept pose into the one the joints then hold, until the state is Animated again. Rods
 * address joints and weights by the same index.
 */
namespace Turnout.Platform.Animation;

/// <summary>Lets a figure fall limp: its joints become weights, held apart by rods, that drop onto the ground.</summary>
public sealed class Ragdoll : Behaviour
{
    private const float RisingSeconds = 0.6f;
    private const float Thickness = 0.09f;
    private const float Drag = 0.02f;
    private const float Grip = 0.5f;
    private const int Relaxations = 8;

    // Nobody topples from a perfect balance: each metre of height starts with this speed.
    private const float Topple = 1.2f;

    private readonly List<(int From, int To, float Length)> _rods = [];
    private Weight[] _weights = [];
    private float _risen;

    /// <summary>Each one after the joint that carries it.</summary>
    public required Transform[] Joints { get; init; }

    public RagdollState State { get; private set; }

    /// <summary>Clearing it lets the figure rise into its animation again.</summary>
    public bool IsLimp
    {
        get => State == RagdollState.Limp;
        set
        {
            // Setting the same value again changes nothing, so a fall is not captured anew and a
            // rise does not restart.
            if (value == IsLimp)
                return;
            if (value)
                LetGo();
            (State, _risen) = (value ? RagdollState.Limp : RagdollState.Rising, 0);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!IsLimp)
            return;

        foreach (var weight in _weights)
            Drop(weight, Clock.DeltaTime);
        for (int pass = 0; pass < Relaxations; pass++)
            Relax();
    }

    protected override void OnAfterFrame()
    {
        if (State == RagdollState.Limp)
            FollowWeights();
        else if (State == RagdollState.Rising)
            Rise();
    }

    private void LetGo()
    {
        _weights = [.. Joints.Select(joint => new Weight(joint, Transform.PointToLocal(joint.Position)))];
        // Speed is the gap between Place and Last, so setting Last back pushes forward: a weight
        // 1.5 up starts at 1.8 a second, before drag.
        foreach (var weight in _weights)
            weight.Last -= Vector3.Forward * (weight.Place.Y * Topple * Clock.PhysicsStep);

        // Rods between the joints of one parent keep the hips and shoulders square.
        _rods.Clear();
        for (int to = 1; to < Joints.Length; to++)
        {
            for (int from = 0; from < to; from++)
            {
                if (Joints[to].Parent == Joints[from] || Joints[to].Parent == Joints[from].Parent)
                    _rods.Add((from, to, Vector3.Distance(_weights[from].Place, _weights[to].Place)));
            }
        }
    }

    private void Drop(Weight weight, float seconds)
    {
        var above = Transform.PointToWorld(weight.Place) + Vector3.Up;
        // Starting one unit up finds ground that the weight has sunk into; with no hit, the
        // minimum leaves it falling freely.
        weight.Floor = App.Physics.CastRay(above, Vector3.Down, 2, out var ground, solidOnly: true)
            ? Transform.PointToLocal(ground.Point).Y + Thickness
            : float.MinValue;

        // At or under its floor a weight keeps half its drift each step, elsewhere 98 percent.
        var drift = (weight.Place - weight.Last) * (1 - (weight.Place.Y <= weight.Floor ? Grip : Drag));
        weight.Last = weight.Place;
        weight.Place += drift + Physics.PhysicsWorld.Gravity * (seconds * seconds);
    }

    private void Relax()
    {
        foreach (var (from, to, length) in _rods)
        {
            var way = _weights[to].Place - _weights[from].Place;
            // Each end takes half the error: a rod of 0.4 stretched to 0.5 draws both in by 0.05.
            // That disturbs neighbouring rods, hence the repeated passes.
            var excess = (way - way.Normalized() * length) / 2;
            _weights[from].Place += excess;
            _weights[to].Place -= excess;
        }

        foreach (var weight in _weights)
            weight.Place.Y = MathF.Max(weight.Place.Y, weight.Floor);
    }

    private void FollowWeights()
    {
        // Only the first joint is moved; the others follow by rotation, so bones keep their length
        // even where rods are still stretched.
        Joints[0].Position = Transform.PointToWorld(_weights[0].Place);
        foreach (var (from, to, _) in _rods)
        {
            var (joint, child) = (Joints[from], Joints[to]);
            var wanted = Transform.DirectionToWorld(_weights[to].Place - _weights[from].Place);
            // A joint with several children is turned towards each in turn, so the last sets its
            // final aim.
            if (child.Parent == joint)
                joint.Rotation = Rotations.Between(child.Position - joint.Position, wanted) * joint.Rotation;
        }

        foreach (var weight in _weights)
            weight.Lying = (weight.Joint.LocalPosition, weight.Joint.LocalRotation);
    }

    private void Rise()
    {
        _risen += Clock.DeltaTime / RisingSeconds;
        foreach (var weight in _weights)
        {
            // The target is the joint's present pose, so the animation must be written afresh
            // before each call, or the blend would feed on its own result.
            weight.Joint.LocalPosition = Maths.Lerp(weight.Lying.Position, weight.Joint.LocalPosition, Maths.Smooth(_risen));
            weight.Joint.LocalRotation = Rotations.Lerp(weight.Lying.Rotation, weight.Joint.LocalRotation, Maths.Smooth(_risen));
        }

        if (_risen >= 1)
            State = RagdollState.Animated;
    }

    /// <summary>Its places are in the frame of the upright object, so that it goes along when that is moved.</summary>
    private sealed class Weight(Transform joint, Vector3 place)
    {
        public readonly Transform Joint = joint;
        public Vector3 Place = place;
        public Vector3 Last = place;
        public float Floor;
        public (Vector3 Position, Quaternion Rotation) Lying = (joint.LocalPosition, joint.LocalRotation);
    }
}
