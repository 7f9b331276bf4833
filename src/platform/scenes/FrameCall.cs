namespace Turnout.Platform;

/// <summary>The calls that go to every running behaviour in turn.</summary>
internal enum FrameCall
{
    FirstFrame,
    PhysicsStep,
    Frame,
    AfterFrame,
    Pause,
    Resume,
    Quit,
}
