namespace Turnout.Platform.Animation;

// Parameters, the transitions that watch them, and the blend from the last pose into the next state.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> _parameters = [];
    private (Vector3 Position, Quaternion Rotation)[]? _blendFrom;
    private float _blendTime;

    /// <summary>Of those that are due in a frame, the first is taken.</summary>
    public AnimationTransition[] Transitions { get; init; } = [];

    /// <summary>The parts that transitions blend.</summary>
    public Transform[] Joints { get; init; } = [];

    /// <summary>The transition that is still blending into <see cref="State"/>.</summary>
    public AnimationTransition? Transition { get; private set; }

    /// <summary>0 until it is set.</summary>
    public float Number(string name) => _parameters.GetValueOrDefault(name);

    public void SetNumber(string name, float value) => _parameters[name] = value;

    public bool Flag(string name) => Number(name) != 0;

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    /// <summary>Starts a state and eases into it from the present pose.</summary>
    public void BlendTo(string name, float seconds) => Take(new(State.Name, name, seconds, static _ => true));

    private void TakeDueTransition()
    {
        foreach (var transition in Transitions)
        {
            if (transition.From == State.Name && transition.When(this))
            {
                Take(transition);
                return;
            }
        }
    }

    private void Take(AnimationTransition transition)
    {
        _blendFrom ??= new (Vector3, Quaternion)[Joints.Length];
        for (int i = 0; i < Joints.Length; i++)
            _blendFrom[i] = (Joints[i].LocalPosition, Joints[i].LocalRotation);
        (Transition, State, Progress, _blendTime) = (transition, Named(transition.To), 0, 0);
    }

    private void Blend(float seconds)
    {
        if (Transition is null)
            return;

        _blendTime += seconds;
        if (_blendTime >= Transition.Seconds)
        {
            Transition = null;
            return;
        }

        float share = Maths.Smooth(_blendTime / Transition.Seconds);
        for (int i = 0; i < Joints.Length; i++)
        {
            Joints[i].LocalPosition = Maths.Lerp(_blendFrom![i].Position, Joints[i].LocalPosition, share);
            Joints[i].LocalRotation = Rotations.Lerp(_blendFrom[i].Rotation, Joints[i].LocalRotation, share);
        }
    }
}
