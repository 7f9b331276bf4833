/*
 * Turns animation events into sound and into a swap between the loaded and the empty grapple. The
 * events arrive as messages, and OnMessage passes them to the public methods of the same names.
 * What an event does depends on the animator's current state, since the Load and Return states
 * pass the same events in opposite order.
 */
using Turnout.Platform.Animation;
using Turnout.Platform.Audio;

namespace Turnout.Game.Menus;

/// <summary>Gives the grapple its load and its sounds, as its animation calls for them.</summary>
public sealed class DepotGrappleHelper : Behaviour
{
    public const string LoadState = "Load";

    /// <summary>The way back passes the same events in reverse, so there a stop is a start.</summary>
    public const string ReturnState = "Return";

    /// <summary>
    /// Looked up on the first frame. While it is null no state name matches, so events do nothing.
    /// </summary>
    private Animator? _grapple;

    public required SoundSource GrabAudio { get; init; }
    public required SoundSource MovingAudio { get; init; }
    public required SceneObject LoadedGrapple { get; init; }
    public required SceneObject EmptyGrapple { get; init; }

    public void OnLoad() => Grab(loaded: true);

    public void OnUnload() => Grab(loaded: false);

    public void OnMove() => RunMotor(startIn: LoadState, stopIn: ReturnState);

    public void OnStop() => RunMotor(startIn: ReturnState, stopIn: LoadState);

    protected override void OnFirstFrame() => _grapple = Owner.Get<Animator>();

    protected override void OnMessage(string message, string? argument)
    {
        // The cases must match the event names in the animation exactly; an unknown message is
        // ignored.
        switch (message)
        {
            case nameof(OnLoad):
                OnLoad();
                break;
            case nameof(OnUnload):
                OnUnload();
                break;
            case nameof(OnMove):
                OnMove();
                break;
            case nameof(OnStop):
                OnStop();
                break;
        }
    }

    private void Grab(bool loaded)
    {
        // On the way back the reversed events would load the grapple again, so only the Load state
        // changes the load.
        if (_grapple?.State.Name != LoadState)
            return;

        (LoadedGrapple.Active, EmptyGrapple.Active) = (loaded, !loaded);
        GrabAudio.Play();
    }

    /// <summary>
    /// In a state that is neither of the two, the motor sound is left as it is.
    /// </summary>
    private void RunMotor(string startIn, string stopIn)
    {
        if (_grapple?.State.Name == startIn)
            MovingAudio.Play();
        else if (_grapple?.State.Name == stopIn)
            MovingAudio.Stop();
    }
}
