namespace Turnout.Platform.Graphics;

/// <summary>The direction along which a shape is drawn out.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
