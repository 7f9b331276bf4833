using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>Where a shot is staged: a run of the game with no scene loaded, and a photographer's few tools.</summary>
public sealed class Studio(Darkroom darkroom) : IDisposable
{
    private const int AboveTheGamesCameras = 1000;

    /// <summary>Replace it after a restart.</summary>
    public Playthrough Game { get; set; } = new(new Devices { Display = darkroom.Display });

    public App App => Game.App;

    /// <summary>Takes the picture from a point of one's own, whatever cameras the scene has.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 45) => Game.Stage(scene =>
    {
        SceneObject tripod = scene.Add("Tripod", from);
        tripod.Transform.LookAt(at);
        float shadows = Math.Clamp(Vector3.Distance(from, at) * 2.4f, 20, 400);
        return tripod.Add(
            new Camera { FieldOfView = fieldOfView, Order = AboveTheGamesCameras, ShadowDistance = shadows, FarClip = 2000 });
    });

    /// <summary>Lights a staged model as a clear morning would, with no fog. The sun stands towards -x and -z.</summary>
    public Atmosphere Daylight() => Game.Stage(scene =>
    {
        scene.Add("Sun", angles: new(46, 38, 0))
            .Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xFFF1DA), Intensity = 0.95f });
        return scene.Add("Air").Add(new Atmosphere { Fog = false });
    });

    /// <summary>Puts a mesh on the stage, turned about the vertical.</summary>
    public MeshRenderer Show(Mesh mesh, Vector3 at = default, float heading = 0, Material? material = null) =>
        Game.Stage(scene =>
            scene.Add("Model", at, new(0, heading, 0)).Add(new MeshRenderer { Mesh = mesh, Material = material }));

    /// <summary>Lays a wide, level floor.</summary>
    public void Floor(Color color, Surface surface = Surface.Paving, float height = 0)
    {
        const float Reach = 600;
        Vector2[] corners = [new(-Reach, -Reach), new(-Reach, Reach), new(Reach, Reach), new(Reach, -Reach)];
        Vertex[] vertices = [.. corners.Select(uv => new Vertex(new(uv.X, height, uv.Y), Vector3.Up, color, uv, surface))];
        Show(new Mesh(vertices, [0, 1, 2, 0, 2, 3])).CastsShadows = false;
    }

    public void Dispose() => Game.Dispose();
}
