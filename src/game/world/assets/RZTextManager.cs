using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.World;

/// <summary>Paints the lettering of signs, one sign in a frame.</summary>
public sealed class RZTextManager : Behaviour
{
    private const int Width = 256;
    private const int Height = 64;

    /// <summary>About the signs of the streets around a start, which are placed in the first minute of a drive.</summary>
    private const int SpareTextures = 16;

    // Made as the drive loads, so that the first signs to be placed need not each make one while the player drives.
    private readonly Stack<Texture> _spareTextures = new(SpareTextures);
    private bool _busy;

    public static RZTextManager? Instance => Sole<RZTextManager>.Instance;

    public Color Ink { get; set; } = Color.White;

    public bool IsBusy() => _busy;

    /// <summary>Paints the text into the material's texture at the end of the frame, and shows it on the renderer.</summary>
    public void RenderText(string? text, int size, Color backColor, Material mat, MeshRenderer r)
    {
        _busy = true;
        StartRoutine(Paint());

        IEnumerator<Wait> Paint()
        {
            yield return Wait.EndOfFrame;
            _busy = false;
            mat.Texture ??= _spareTextures.TryPop(out var spare) ? spare : new Texture(Width, Height);
            TextPicture.PaintOver(mat.Texture, text ?? "", size, Ink, backColor);
            r.Material = mat;
        }
    }

    protected override void OnWake()
    {
        Sole<RZTextManager>.Instance = this;
        for (int i = 0; i < SpareTextures; i++)
            _spareTextures.Push(new Texture(Width, Height));
    }
}
