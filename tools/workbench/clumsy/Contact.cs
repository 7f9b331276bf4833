namespace Turnout.Workbench;

/// <summary>Something that the truck's body touched.</summary>
/// <param name="What">What a player would call it.</param>
/// <param name="ShownKmh">The speedometer's fastest reading while they touched.</param>
/// <param name="Time">When they first touched, in game seconds since the drive began.</param>
/// <param name="Cell">The key of the cell that the truck was in.</param>
/// <param name="Encounter">How the truck and a car of the traffic stood when they first touched; none for anything else.</param>
/// <param name="Scene">Where both stood in the cell when they first touched, what a car was doing and what the driver minded.</param>
public readonly record struct Contact(
    string What, float ShownKmh, float Time, string Cell, CarEncounter? Encounter = null, string Scene = "");
