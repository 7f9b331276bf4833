namespace Turnout.Platform;

/// <summary>What the program runs on. A memory size of 0 is unknown.</summary>
public sealed record MachineInfo(string Model, string GraphicsDevice, int MemoryMegabytes);
