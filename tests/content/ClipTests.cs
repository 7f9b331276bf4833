using Turnout.Content.Sounds;
using Turnout.Platform.Audio;

namespace Turnout.Tests.Content;

/// <summary>Measures every synthesised sound.</summary>
public sealed class ClipTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_centred_and_meets_its_own_start_without_a_click()
    {
        Assert.NotEmpty(Clips.All);
        Assert.All(Clips.All, clip =>
        {
            float[] samples = [.. clip.Samples().Select(sample => sample * SoundClip.SampleStep)];
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.99f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);

            // The step over the seam is no greater than those in the few milliseconds to either side of it.
            const int Around = SoundClip.SampleRate / 200;
            float usual = MathF.Max(LargestStep(samples[..Around]), LargestStep(samples[^Around..]));
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, usual * 1.05f + 1e-4f);
        });
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples[1..], (one, next) => MathF.Abs(next - one)).Max();
}
