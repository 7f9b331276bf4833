/*
 * Instantiates each template twice and compares the two copies: their transforms must differ,
 * while the meshes and clips found in them must match one by one in the same order. Inactive
 * children are searched too, so hidden parts are held to the same rule.
 */
using Turnout.Content.City;
using Turnout.Content.People;
using Turnout.Content.Traffic;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Tests.Content;

public sealed class TemplateTests
{
    [Fact]
    public void Each_instance_is_built_afresh_on_meshes_and_clips_that_are_made_once()
    {
        using var game = new Playthrough();
        Template[] templates = [.. PhysicsCar.Templates, .. CityAssets.All, Townsfolk.Walkers[0]];
        var (meshes, clips) = (0, 0);

        Assert.All(templates, template =>
        {
            var (one, other) = (template.Instantiate(), template.Instantiate());

            Assert.NotSame(one.Transform, other.Transform);
            Assert.Equal(Meshes(one), Meshes(other));
            Assert.Equal(Clips(one), Clips(other));
            (meshes, clips) = (meshes + Meshes(one).Length, clips + Clips(one).Count(clip => clip is not null));
        });
        // Two empty lists are equal as well, so the totals make sure that something was compared.
        // Sources without a clip are compared but not counted.
        Assert.True(meshes > 0 && clips > 0, $"{meshes} meshes and {clips} clips");
    }

    private static object?[] Meshes(SceneObject root) =>
        [.. root.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh)];

    private static SoundClip?[] Clips(SceneObject root) =>
        [.. root.GetAllInChildren<SoundSource>(includeInactive: true).Select(source => source.Clip)];
}
