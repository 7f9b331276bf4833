namespace Turnout.Platform.Animation;

/// <summary>A smooth line through keys in order of time, each with its slope. Beyond its ends it is level.</summary>
public sealed class Curve(params (float Time, float Value, float Slope)[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;

            float span = to.Time - from.Time, t = (time - from.Time) / span;
            var bend = span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
        }

        return keys[^1].Value;
    }
}
