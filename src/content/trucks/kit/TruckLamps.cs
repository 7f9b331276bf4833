using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>The materials of one truck's lamps, which the rules brighten and dim.</summary>
internal sealed class TruckLamps
{
    public Material Brake { get; } = Dark();
    public Material Reverse { get; } = Dark();
    public Material Left { get; } = Dark();
    public Material Right { get; } = Dark();

    public static Material Dark() => new() { Intensity = 0 };
}
