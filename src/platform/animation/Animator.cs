namespace Turnout.Platform.Animation;

/// <summary>Plays the movements of a machine or a figure in game time, starting with the first.</summary>
public sealed partial class Animator(params AnimationState[] states) : Behaviour
{
    public AnimationState State { get; private set; } = states[0];

    /// <summary>How far the state has got, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>At 0 the animator moves only when it is told where to be.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How the movement would carry the object in this frame. Whoever listens moves it.</summary>
    public event Action<RootMotion>? Travelled;

    /// <summary>The parts are in this frame's pose: the moment to <see cref="Limb.Reach">reach</see> for something.</summary>
    public event Action? Posed;

    public Limb? LeftArm { get; init; }

    public Limb? RightArm { get; init; }

    public void Play(string name, float progress = 0)
    {
        Transition = null;
        State = Named(name);
        Progress = Maths.Clamp01(progress);
        State.Pose(Progress);
    }

    protected override void OnFrame()
    {
        float seconds = Clock.DeltaTime * Speed;
        if (seconds == 0)
            return;

        TakeDueTransition();
        var (state, from) = (State, Progress);
        if (from == 1 && state.Next is null && Transition is null)
            return;

        float step = seconds * (state.PacedBy is { } pace ? Number(pace) / state.Travel : 1 / state.Seconds);
        Progress = MathF.Min(1, from + step);
        state.Pose(Progress);
        if (Progress != from)
            SendEvents(state, from);

        if (Progress == 1 && state.Next is { } next)
        {
            // A cycle keeps what is left over, or feet would slip once in every stride.
            (State, Progress) = (Named(next), next == state.Name ? (from + step) % 1 : 0);
            State.Pose(Progress);
        }

        Blend(seconds);
        float turn = state.TurnedBy is { } rate ? Number(rate) * seconds : 0;
        Travelled?.Invoke(new(Transform.Forward * (state.Travel * step), Transform.Rotation * Rotations.Yaw(turn)));
        Posed?.Invoke();
    }

    private void SendEvents(AnimationState state, float from)
    {
        for (var i = 0; i < state.Events.Count; i++)
        {
            var (at, message) = state.Events[i];
            if (at >= from && (at < Progress || Progress == 1))
                Owner.Send(message);
        }
    }

    private AnimationState Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"{this} has no state \"{name}\".", nameof(name));
    }
}
