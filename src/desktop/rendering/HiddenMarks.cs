using Silk.NET.OpenGL;
using Turnout.Platform.UI;

namespace Turnout.Desktop;

/// <summary>
/// Marks the boxes that the screens hide as nearer than anything in the bound target's depth, so that nothing drawn with a
/// depth test is shaded there.
/// </summary>
internal static class HiddenMarks
{
    /// <param name="alsoColor">Blacks the boxes out too, for a target that would otherwise keep an older picture there.</param>
    public static void Mark(GL gl, ReadOnlySpan<Box> hidden, bool alsoColor = false)
    {
        if (hidden.IsEmpty)
            return;

        gl.Enable(EnableCap.ScissorTest);
        gl.ClearDepth(0);
        gl.ClearColor(0, 0, 0, 1);
        foreach (Box box in hidden)
        {
            int left = (int)MathF.Ceiling(box.Min.X), bottom = (int)MathF.Ceiling(box.Min.Y);
            int width = (int)box.Max.X - left, height = (int)box.Max.Y - bottom;
            if (width > 0 && height > 0)
            {
                gl.Scissor(left, bottom, (uint)width, (uint)height);
                gl.Clear(alsoColor ? ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit : ClearBufferMask.DepthBufferBit);
            }
        }

        gl.ClearDepth(1);
        gl.Disable(EnableCap.ScissorTest);
    }
}
