using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Sky;

/// <summary>All that lies over and around the streamed city: sun, air, weather, the land beneath and the hills beyond.</summary>
public static class SkyScenery
{
    // Below the river bed.
    private const float GroundLevel = -3.2f;
    private const float GroundReach = 260;

    // The cell round a corner comes into being 60 metres away, where no fog hides it.
    private const float FadeInTime = 1.2f;

    private static Mesh Ground => Lazily.Make((typeof(SkyScenery), "Ground"), () => MeshBuilder.Build(mesh =>
        mesh.Floor(new(Palette.Grass, Surface.Grass), -GroundReach, -GroundReach, GroundReach, GroundReach)));

    /// <summary>Adds it to a scene, with the relay of the weather zones and the climate that runs it all.</summary>
    public static RZClimate Add(Scene scene, Camera mainCamera)
    {
        var root = scene.Add("Sky");
        var air = root.Add(new Atmosphere { FadeInTime = FadeInTime });
        var sun = root.AddChild("Sun").Add(new Light { Kind = LightKind.Sun });

        var ground = root.AddChild("Ground");
        ground.Add(new CameraFollower { Level = GroundLevel });
        ground.Add(new MeshRenderer { Mesh = Ground, CastsShadows = false });

        var around = root.AddChild("Around the camera");
        around.Add(new CameraFollower());
        Skyline.AddTo(around);

        ground.Layer = Layers.Horizon;
        around.SetLayerOfAll(Layers.Horizon);
        root.Add(new RZEffectManager { Effects = [Precipitation.Snow(around), Precipitation.Rain(around)] });

        return root.AddChild("Climate").Add(new RZClimate
        {
            SunLight = sun,
            MainCam = mainCamera,
            DayClimate = SkyLooks.Day(),
            RainData = SkyLooks.Rain(),
            SnowData = SkyLooks.Snow(),
            NightMatMaps = [Raising(air.Night, "_NightGlow")],
            SnowMatMaps = [Raising(air.Snow, "_SnowCover")],
        });
    }

    private static MaterialMap Raising(Material target, string property)
    {
        var raised = target.Copy();
        raised.SetFloat(property, 1);
        return new MaterialMap { Target = target, Active = raised, Inactive = target.Copy() };
    }
}
