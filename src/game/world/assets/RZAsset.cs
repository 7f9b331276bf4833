namespace Turnout.Game.World;

/// <summary>Something that the map places in a cell. It is pooled, so a kind sets all its state from its payload.</summary>
public class RZAsset : Behaviour
{
    public int TemplateId { get; set; }

    public RZAssetType Type { get; set; }

    public RZDrawDistance DrawDistance { get; set; } = RZDrawDistance.Near;

    /// <summary>The number by which the cell's destination slots refer to the asset.</summary>
    public int Idx { get; set; }

    public Transform Transf => Transform;

    /// <summary>The asset's payload for a map record.</summary>
    public virtual object? SerializeCustom() => null;

    /// <summary>Applies the record's payload, each time the asset is placed and before it is shown.</summary>
    public virtual void DeSerializeCustom(object? custom)
    {
    }

    public virtual void Show(bool visible) => Owner.Active = visible;
}
