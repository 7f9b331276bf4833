using Turnout.Platform.Graphics;

namespace Turnout.Platform;

/// <summary>What the host lends an <see cref="App"/>. Each device defaults to a headless one that touches nothing.</summary>
public sealed record Devices
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public IDisplay Display { get; init; } = new HeadlessDisplay();

    public TextWriter LogWriter { get; init; } = TextWriter.Null;
}
