using Turnout.Platform.Animation;

namespace Turnout.Tests.Platform;

public sealed class CurveTests
{
    // Leaves its first key steeply, rests on the second, and is still falling as it reaches the third, two seconds on.
    private static readonly Curve Shape = new((0, 0, 2), (1, 1, 0), (3, 0.5f, -1));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 0.5f)]
    [InlineData(9, 0.5f)]
    public void A_curve_meets_its_keys_bends_with_their_slopes_over_each_span_and_is_level_beyond(float time, float value) =>
        Assert.Equal(value, Shape.At(time), 0.0001f);
}
