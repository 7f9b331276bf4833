/*
 * Adds front and rear meshes and a second material to the shared shop data.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Game.Core;

/// <summary>A set of wheels.</summary>
public sealed class WheelProperties : ItemProperties
{
    public Mesh? FrontMesh { get; set; }

    public Mesh? RearMesh { get; set; }

    public Material? SecondMaterial { get; set; }
}
