namespace Turnout.Game.Core;

/// <summary>An upgrade of the depot.</summary>
public sealed class DepotProperties : ItemProperties
{
    /// <summary>The objects of the depot model that the upgrade switches on.</summary>
    public string[] ObjectName { get; set; } = [];

    public float BurnModifier { get; set; }

    public float CapacityModifier { get; set; }

    public DepotProperties? DependsOn { get; set; }

    public string SpriteName { get; set; } = "";
}
