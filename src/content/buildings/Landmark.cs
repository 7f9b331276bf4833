namespace Turnout.Content.Buildings;

/// <summary>A building that the town has only once or twice, to find one's way by.</summary>
public enum Landmark
{
    Church,
    TownHall,
    Crane,
    Lighthouse,
    WaterTower,
    Bandstand,
    Chapel,
}
