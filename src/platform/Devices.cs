using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Platform;

/// <summary>What the host lends an <see cref="App"/>. Each device defaults to a headless one that touches nothing.</summary>
public sealed record Devices
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public IDisplay Display { get; init; } = new HeadlessDisplay();

    public TextWriter LogWriter { get; init; } = TextWriter.Null;

    /// <summary>Where the sound goes; none when nobody can hear it.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Shows a web page to the player.</summary>
    public Action<string> OpenUrl { get; init; } = _ => { };
}
