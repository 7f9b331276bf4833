using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.Storage;

namespace Turnout.Platform;

/// <summary>What the host lends an <see cref="App"/>. Each device defaults to a headless one that touches nothing.</summary>
public sealed record Devices
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public IDisplay Display { get; init; } = new HeadlessDisplay();

    public TextWriter LogWriter { get; init; } = TextWriter.Null;

    public IStorageDevice Storage { get; init; } = new MemoryStorage();

    public Resources Resources { get; init; } = Resources.BesideProgram();

    public MachineInfo Machine { get; init; } = new("Headless", "None", MemoryMegabytes: 0);

    public IHostActivity? Activity { get; init; }

    /// <summary>Where the sound goes; none when nobody can hear it.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Shows a web page to the player.</summary>
    public Action<string> OpenUrl { get; init; } = _ => { };
}
