namespace Turnout.Content.Trucks;

/// <summary>The sets of wheels that the garage offers.</summary>
internal enum WheelStyle
{
    Steel,
    Polished,
    AllTerrain,
}
