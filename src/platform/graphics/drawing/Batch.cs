namespace Turnout.Platform.Graphics;

/// <summary>One draw call: either one run of a mesh in many places, or many runs of it in one place.</summary>
/// <param name="Placements">Its share of the pass's placements.</param>
/// <param name="Runs">Its share of the pass's runs.</param>
/// <param name="Distance">From the viewpoint to the nearest of it.</param>
public readonly record struct Batch(Mesh Mesh, Material Material, BatchState State, IndexRange Placements, IndexRange Runs,
    float Distance);
