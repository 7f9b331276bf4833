using Turnout.Platform.Input;

namespace Turnout.Platform.UI;

/// <summary>A key that works a hit area as a finger would, without counting as a touch.</summary>
/// <param name="Key">Presses the area while it is held, and clicks it when it goes down.</param>
/// <param name="Drag">Also drags it, by this many layout units a second.</param>
/// <param name="Spin">Also drags it round its middle, from the top, by this many degrees a second clockwise.</param>
/// <param name="Throw">The seconds of dragging or spinning that take it to its furthest; it goes no further.</param>
/// <param name="Recoil">
/// When the key is let go, the area is taken back to where the key took hold of it, this many times as fast as it went,
/// and only then let go, as a hand lets a sprung lever back. With 0 it is let go at once.
/// </param>
/// <param name="Slack">
/// The seconds of dragging that it takes up at once when it takes hold, so that a control with a dead zone answers as soon
/// as the key goes down.
/// </param>
public readonly record struct KeyBinding(
    Key Key, Vector2 Drag = default, float Spin = 0, float Throw = float.PositiveInfinity, float Recoil = 0, float Slack = 0)
{
    internal bool Moves => Drag != Vector2.Zero || Spin != 0;

    public static implicit operator KeyBinding(Key key) => new(key);
}
