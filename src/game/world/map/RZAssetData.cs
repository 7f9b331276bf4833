namespace Turnout.Game.World;

/// <summary>One object that the map places in a cell. Positions are whole units within the cell, angles whole degrees.</summary>
public sealed class RZAssetData
{
    private const int ShortForm = 5;
    private const int LongForm = 8;

    public RZAssetData()
    {
    }

    /// <summary>Another of the same kind on the same spot, upright on the ground and without a payload.</summary>
    public RZAssetData(RZAssetData other) =>
        (idx, templateid, pos0, pos1, rot) = (other.idx, other.templateid, other.pos0, other.pos1, other.rot);

    /// <summary>The number by which destination slots refer to the asset.</summary>
    public int idx { get; set; }

    public int templateid { get; set; }

    /// <summary>Along x.</summary>
    public int pos0 { get; set; }

    /// <summary>Along z.</summary>
    public int pos1 { get; set; }

    /// <summary>Height.</summary>
    public int pos2 { get; set; }

    /// <summary>Heading.</summary>
    public int rot { get; set; }

    /// <summary>Tilt about x.</summary>
    public int rot1 { get; set; }

    /// <summary>Tilt about z.</summary>
    public int rot2 { get; set; }

    /// <summary>Any JSON value, which the asset's kind reads.</summary>
    public object? custom { get; set; }

    public Vector3 LocalPosition => new(pos0, pos2, pos1);

    public Vector3 LocalAngles => new(rot1, rot, rot2);

    /// <summary>The record as it stands in a map file.</summary>
    public List<object?> Data
    {
        get
        {
            var data = MapValues.ArrayOf(idx, templateid, pos0, pos1, rot);
            if ((pos2, rot1, rot2) != (0, 0, 0))
                data.AddRange(MapValues.ArrayOf(pos2, rot1, rot2));
            if (custom is not null)
                data.Add(custom);
            return data;
        }

        set
        {
            MapValues.Array(value, "an asset", atLeast: ShortForm);
            int At(int index) => MapValues.Int(value[index]);

            int length = value.Count >= LongForm ? LongForm : ShortForm;
            (idx, templateid, pos0, pos1, rot) = (At(0), At(1), At(2), At(3), At(4));
            (pos2, rot1, rot2) = length == LongForm ? (At(5), At(6), At(7)) : (0, 0, 0);
            custom = value.ElementAtOrDefault(length);
        }
    }

    private (int, int, int, int, int, int, int, int) Numbers => (idx, templateid, pos0, pos1, pos2, rot, rot1, rot2);

    public override bool Equals(object? obj) => obj is RZAssetData other && Numbers == other.Numbers;

    public override int GetHashCode() => Numbers.GetHashCode();
}
