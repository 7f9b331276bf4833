namespace Turnout.Content.Fires;

/// <summary>A place on a site where flames stand.</summary>
/// <param name="Foot">The foot of the flames, in the plot's space.</param>
/// <param name="Size">About their width in metres.</param>
/// <param name="Slope">On a roof, how much it rises for each metre away from the street; the roof falls in there.</param>
internal readonly record struct Hearth(Vector3 Foot, float Size, float? Slope = null)
{
    public Hearth(float x, float y, float z, float size, float? slope = null) : this(new Vector3(x, y, z), size, slope) { }
}
