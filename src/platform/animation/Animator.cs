namespace Turnout.Platform.Animation;

/// <summary>Plays the movements of a machine in game time, starting with the first.</summary>
public sealed class Animator(params AnimationState[] states) : Behaviour
{
    public AnimationState State { get; private set; } = states[0];

    /// <summary>How far the state has got, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>At 0 the animator moves only when it is told where to be.</summary>
    public float Speed { get; set; } = 1;

    public void Play(string name, float progress = 0)
    {
        State = Named(name);
        Progress = Maths.Clamp01(progress);
        State.Pose(Progress);
    }

    protected override void OnFrame()
    {
        var (state, from) = (State, Progress);
        Progress = MathF.Min(1, from + Clock.DeltaTime * Speed / state.Seconds);
        if (Progress == from)
            return;

        state.Pose(Progress);
        for (var i = 0; i < state.Events.Count; i++)
        {
            var (at, message) = state.Events[i];
            if (at >= from && (at < Progress || Progress == 1))
                Owner.Send(message);
        }

        if (Progress == 1 && state.Next is { } next)
            Play(next);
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
