namespace Turnout.Platform;

/// <summary>The places in a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Frame,
    EndOfFrame,
}
