namespace Turnout.Platform;

/// <summary>A component that acts: it is called as the frames go by and can run routines and delayed calls.</summary>
public abstract partial class Behaviour : Component
{
    protected Clock Clock => App.Clock;

    internal bool HadFirstFrame { get; set; }

    /// <summary>Where the <see cref="BehaviourRunner"/> keeps this behaviour, or -1.</summary>
    internal int RunningIndex { get; set; } = -1;

    /// <summary>A routine runs only while this is what it was at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps at once, up to their first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Routines.Start(steps, this);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls once after a delay in game time, unless this behaviour is destroyed first.</summary>
    public DelayedCall After(float seconds, Action action) => App.Timers.After(seconds, action, this);

    /// <summary>Runs once, before the first <see cref="OnFrame"/> or <see cref="OnPhysicsStep"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs when everything else has moved: the place for cameras.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Receives what <see cref="SceneObject.Send"/> sends to this behaviour's object.</summary>
    protected virtual void OnMessage(string message, string? argument) { }

    private protected sealed override void LivenessChanged() => App.Behaviours.Follow(this);

    private protected sealed override void LeftScene() => StopRoutines();

    internal void Receive(string message, string? argument) => OnMessage(message, argument);

    internal void Run(FrameCall call)
    {
        try
        {
            switch (call)
            {
                case FrameCall.FirstFrame: OnFirstFrame(); break;
                case FrameCall.PhysicsStep: OnPhysicsStep(); break;
                case FrameCall.Frame: OnFrame(); break;
                case FrameCall.AfterFrame: OnAfterFrame(); break;
                case FrameCall.Pause: OnAppPause(true); break;
                case FrameCall.Resume: OnAppPause(false); break;
                case FrameCall.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            App.Log.Fault(exception, this);
        }
    }
}
