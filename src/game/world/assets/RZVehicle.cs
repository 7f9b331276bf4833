using Turnout.Platform.Graphics;

namespace Turnout.Game.World;

/// <summary>A parked car, in the paint that the map names or in a random one.</summary>
public sealed class RZVehicle : RZAsset
{
    public const int RandomPaint = -1;

    public int MaterialIndex { get; set; } = RandomPaint;

    public Material[] Mats { get; set; } = [];

    /// <summary>Which of the mesh's materials is the paint.</summary>
    public int MaterialSlot { get; set; }

    public required MeshRenderer VehicleMesh { get; set; }

    public override object? SerializeCustom() => MapValues.ArrayOf(MaterialIndex);

    public override void DeSerializeCustom(object? custom)
    {
        if (custom is null)
            return;

        MaterialIndex = MapValues.Int(MapValues.Array(custom, "a parked car", atLeast: 1)[0]);
        SetMaterial(MaterialIndex);
    }

    public void SetMaterial(int idx)
    {
        if (idx >= RandomPaint && idx < Mats.Length)
            VehicleMesh.Materials[MaterialSlot] = idx == RandomPaint ? App.Random.Pick(Mats) : Mats[idx];
    }
}
