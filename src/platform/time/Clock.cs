namespace Turnout.Platform;

/// <summary>Game time, which can be slowed and stopped, real time, which cannot, and the date.</summary>
public sealed class Clock(TimeProvider wallClock)
{
    /// <summary>The game time of one physics step, in seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A frame counts as no longer than this, so that a hitch does not make the next frame slower still.</summary>
    public const float LongestFrame = 0.2f;

    // Forgives rounding, so that frames of exactly one step never hold none and then two.
    private const double StepTolerance = 1e-6;

    private double _realTime;
    private double _steppedTime;
    private double _sceneStart;
    private float _frameTime;

    /// <summary>Game seconds per real second; 0 stops physics, delayed calls and waits in game time.</summary>
    public float TimeScale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Game seconds since the app started; inside a physics step, the time of that step.</summary>
    public float Time => (float)(InPhysicsStep ? _steppedTime : ExactTime);

    /// <summary>The game seconds that this frame covers; inside a physics step, the length of the step.</summary>
    public float DeltaTime => InPhysicsStep ? PhysicsStep : _frameTime;

    public float RealTime => (float)_realTime;

    /// <summary>The real seconds that this frame covers, at most <see cref="LongestFrame"/>.</summary>
    public float RealDeltaTime { get; private set; }

    public float TimeSinceSceneLoad => (float)(ExactTime - _sceneStart);
    public int FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies beyond the last physics step, as a share of a step.</summary>
    public float StepFraction => Maths.Clamp01((float)(ExactTime - _steppedTime) / PhysicsStep);

    public DateTimeOffset UtcNow => wallClock.GetUtcNow();

    internal double ExactTime { get; private set; }
    internal double ExactRealTime => _realTime;

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        _realTime += realSeconds;
        RealDeltaTime = MathF.Min(realSeconds, LongestFrame);
        _frameTime = MathF.Min(realSeconds * TimeScale, LongestFrame);
        ExactTime += _frameTime;
    }

    /// <summary>Enters the next physics step of this frame, or answers false when there is none left.</summary>
    internal bool BeginPhysicsStep()
    {
        InPhysicsStep = TimeScale > 0 && ExactTime - _steppedTime >= PhysicsStep - StepTolerance;
        if (InPhysicsStep)
            _steppedTime += PhysicsStep;
        return InPhysicsStep;
    }

    internal void MarkSceneStart() => _sceneStart = ExactTime;
}
