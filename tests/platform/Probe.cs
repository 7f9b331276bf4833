/*
 * Turns the callbacks of a Behaviour into text that tests can compare. Each override passes a
 * short word to Note, which records it under the owner's name and then hands the bare word to
 * OnCall.
 */
namespace Turnout.Tests.Platform;

/// <summary>Writes down the calls it gets, and lets a test act from inside them.</summary>
internal sealed class Probe(List<string>? calls = null) : Behaviour
{
    public Action<string>? OnCall { get; set; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppPause(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Note("quit");

    protected override void OnMessage(string message, string? argument) => Note($"{message}({argument})");

    private void Note(string call)
    {
        // Recording comes before OnCall, so whatever the test sets off from inside is listed after
        // its cause. Without a list, the test can still react.
        calls?.Add($"{Owner.Name}.{call}");
        OnCall?.Invoke(call);
    }
}
