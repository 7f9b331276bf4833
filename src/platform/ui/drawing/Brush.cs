namespace Turnout.Platform.UI;

/// <summary>What a widget inherits from those above it: its way onto the screen and how far it is faded.</summary>
internal readonly record struct Brush(Matrix3x2 ToScreen, float Opacity)
{
    public float PixelsPerUnit => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    /// <summary>Neither turned nor scaled by more than the screen is, so that pixels can be hit exactly.</summary>
    public bool IsPlain(float pixelsPerUnit) =>
        ToScreen.M12 == 0 && MathF.Abs(ToScreen.M11 - pixelsPerUnit) + MathF.Abs(ToScreen.M22 - pixelsPerUnit) < 0.001f;
}
