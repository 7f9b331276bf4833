using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>
/// All that stands on one square of land, and the boxes a vehicle cannot drive through. The origin is the middle of the
/// edge along the street, which lies towards -z.
/// </summary>
public sealed record Plot(Mesh Mesh, Bounds[] Solids)
{
    public const float Size = 20;
}
