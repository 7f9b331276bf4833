using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

/// <summary>Marks the fire station: it is what a route to the station leads to.</summary>
public sealed class RZFireDepot : RZAsset;
