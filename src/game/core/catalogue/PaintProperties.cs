using Turnout.Platform.Graphics;

namespace Turnout.Game.Core;

/// <summary>A paint for a vehicle's body.</summary>
public sealed class PaintProperties : ItemProperties
{
    /// <summary>It takes the player's own colour, and is bought again for each new one.</summary>
    public bool Custom { get; set; }

    public Material? Mat { get; set; }
}
