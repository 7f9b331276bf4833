using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>Where the tyres of every vehicle in a scene leave their rubber.</summary>
public static class SkidMarkLayer
{
    public static Skidmarks AddTo(Scene scene)
    {
        var rubber = new Material { Shading = Shading.Unlit, Blend = Blend.Transparent, Color = Color.Grey(0.03f) };
        var layer = scene.Add("Skidmarks");
        layer.Add(new MeshRenderer { Material = rubber, CastsShadows = false });
        return layer.Add<Skidmarks>();
    }
}
