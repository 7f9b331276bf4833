namespace Turnout.Game.Vehicles;

/// <summary>Notes where some transforms are in every physics step, and can put them back at any moment of that.</summary>
public sealed class SceneRecorder : Behaviour
{
    private bool _record;

    /// <summary>The roots of what is recorded.</summary>
    public Transform[] Objects { get; init; } = [];

    public bool Recursive { get; init; } = true;
    public float StartTime { get; private set; }
    public float EndTime { get; private set; }

    /// <summary>A list for each transform, in hierarchy order. All are equally long.</summary>
    public OrderedDictionary<Transform, List<RecordSample>> Samples
    {
        get
        {
            if (field is null)
            {
                field = [];
                Array.ForEach(Objects, Collect);
            }

            return field;
        }
    }

    public void Collect(Transform t)
    {
        Samples.TryAdd(t, []);
        foreach (var child in Recursive ? t.Owner.Children : [])
            Collect(child.Transform);
    }

    /// <summary>Starts afresh. An offset pads the start with so many seconds of standing still.</summary>
    public void Record(float offset)
    {
        _record = true;
        StartTime = Clock.Time - Clock.PhysicsStep + offset;
        int padding = offset == 0 ? 0 : Math.Max(Maths.RoundToInt(MathF.Abs(offset / Clock.PhysicsStep)), 1);
        foreach (var (transform, samples) in Samples)
        {
            samples.Clear();
            samples.AddRange(Enumerable.Repeat(Sample(transform, Clock.Time - offset - Clock.PhysicsStep), padding));
            samples.Add(Sample(transform, Clock.Time - Clock.PhysicsStep));
        }

        Enabled = true;
    }

    public void Stop() => (_record, EndTime, Enabled) = (false, Clock.Time, false);

    /// <param name="time">From 0, the start of the recording, to 1, its end.</param>
    public void ShowTime(float time)
    {
        if (Samples.Count == 0 || Samples.GetAt(0).Value is not { Count: > 0 } samples)
            return;

        int from = Math.Clamp((int)(samples.Count * time) - 1, 0, samples.Count - 1);
        int to = Math.Min(from + 1, samples.Count - 1);
        float span = samples[to].time - samples[from].time;
        Interpolate(from, to, span > 0 ? (StartTime + (EndTime - StartTime) * time - samples[from].time) / span : 0);
    }

    public void Interpolate(int idx1, int idx2, float t)
    {
        foreach (var (transform, samples) in Samples)
        {
            var (from, to) = (samples[idx1], samples[idx2]);
            transform.SetPose(Maths.Lerp(from.pos, to.pos, t), Rotations.Slerp(from.rot, to.rot, t));
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!_record)
            return;
        foreach (var (transform, samples) in Samples)
            samples.Add(Sample(transform, Clock.Time));
    }

    private static RecordSample Sample(Transform transform, float time) => new(transform.Position, transform.Rotation, time);

    /// <summary>A pose in the world, and the game time at which it was taken.</summary>
    public readonly record struct RecordSample(Vector3 pos, Quaternion rot, float time);
}
