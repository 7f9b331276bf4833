namespace Turnout.Content.Buildings;

/// <summary>A quarter of the town with its own kinds of building.</summary>
public enum District
{
    Centre,
    Housing,
    Industry,
    Park,
    Upland,
}
