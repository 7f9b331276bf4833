namespace Turnout.Game.Core;

/// <summary>A water pump.</summary>
public sealed class PumpProperties : ItemProperties
{
    /// <summary>Litres a second.</summary>
    public float LPS { get; set; }
}
