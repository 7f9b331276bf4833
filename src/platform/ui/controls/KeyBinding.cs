using Turnout.Platform.Input;

namespace Turnout.Platform.UI;

/// <summary>A key that works a hit area as a finger would, without counting as a touch.</summary>
/// <param name="Key">Presses the area while it is held, and clicks it when it goes down.</param>
/// <param name="Drag">Also drags it, by this many layout units a second.</param>
/// <param name="Spin">Also drags it round its middle, from the top, by this many degrees a second clockwise.</param>
public readonly record struct KeyBinding(Key Key, Vector2 Drag = default, float Spin = 0)
{
    internal bool Moves => Drag != Vector2.Zero || Spin != 0;

    public static implicit operator KeyBinding(Key key) => new(key);
}
