using static SDL.SDL3;

namespace Turnout.Desktop;

/// <summary>Holds the main loop to a frame rate and measures its frames.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _frameStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Waits until the next frame is due, and answers the seconds since the last one began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, so that oversleeping does not add up; a late frame is not made up for.
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsPerSecond / (ulong)framesPerSecond, now);
        SDL_DelayNS(_due - now);

        ulong lastStart = _frameStart;
        _frameStart = SDL_GetTicksNS();
        return (float)(_frameStart - lastStart) / NanosecondsPerSecond;
    }
}
