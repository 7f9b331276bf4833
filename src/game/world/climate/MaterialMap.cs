using Turnout.Platform.Graphics;

namespace Turnout.Game.World;

/// <summary>A shared material and the two looks that it takes in turn, for every renderer that uses it.</summary>
public sealed class MaterialMap
{
    public required Material Target { get; init; }
    public required Material Active { get; init; }
    public required Material Inactive { get; set; }

    public void Switch(bool on) => Target.CopyFrom(on ? Active : Inactive);
}
