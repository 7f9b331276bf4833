using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Depot;

/// <summary>Short ways to give the station its pieces.</summary>
internal static class Parts
{
    /// <summary>A child that shows a model, which is built once however many stations there are.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Action<MeshBuilder> model, bool shadows = true,
        Vector3 at = default)
    {
        var part = parent.AddChild(name, at);
        part.Add(new MeshRenderer { Mesh = Lazily.Make(model, () => MeshBuilder.Build(model)), CastsShadows = shadows });
        return part;
    }

    /// <summary>Silent until the station's configurator turns it up.</summary>
    public static SoundSource AddSound(this SceneObject owner, SoundClip clip, bool loop, bool running = false) =>
        owner.Add(new SoundSource { Clip = clip, Loop = loop, AutoPlay = running, Volume = 0, NearDistance = 16 });
}
