using Turnout.Platform.Graphics;

namespace Turnout.Game.World;

/// <summary>A minimap tile's file, and its picture while that is in view.</summary>
public sealed class RZMinimapTextureData(string path)
{
    public string path { get; } = path;

    public Texture? tex { get; set; }

    /// <summary>The file could not be loaded, and is not tried again in this drive.</summary>
    public bool IsLost { get; set; }
}
