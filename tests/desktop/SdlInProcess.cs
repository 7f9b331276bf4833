namespace Turnout.Tests.Desktop;

/// <summary>
/// Tests that start SDL in the test process itself. SDL's subsystems and its one event queue belong to the process, so these
/// take turns: one test's window must not pump away another's gamepad events or shut a subsystem under it.
/// </summary>
[CollectionDefinition(nameof(SdlInProcess), DisableParallelization = true)]
public sealed class SdlInProcess;
