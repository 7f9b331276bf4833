namespace Turnout.Game.Publisher;

/// <summary>Lets a channel show or hide, all at once, the icons that mark a rewarded video.</summary>
public sealed class PlayVideoIcon : Component
{
    private static readonly PerApp<PlayerVideoIconEvent?> Icons = new();

    public delegate void PlayerVideoIconEvent(bool shown);

    public static event PlayerVideoIconEvent ShowPlayerVideoIcon { add => Icons.Value += value; remove => Icons.Value -= value; }

    /// <summary>The icon.</summary>
    public required SceneObject _chi { get; init; }

    public static void ShowVideoIcon(bool shown) => Icons.Value?.Invoke(shown);

    protected override void OnEnabled() => ShowPlayerVideoIcon += Show;

    protected override void OnDisabled() => ShowPlayerVideoIcon -= Show;

    private void Show(bool shown) => _chi.Active = shown;
}
