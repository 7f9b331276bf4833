using Turnout.Platform.Animation;

namespace Turnout.Content.People;

/// <summary>How a figure stands, walks and waves. Feet are put where they belong, and the legs follow.</summary>
public sealed class Poses(Skeleton body)
{
    /// <summary>Two steps, in metres.</summary>
    public const float Stride = 1.3f;

    private const float StanceShare = 0.58f;
    private const float FrontStep = 0.3f;
    private const float Heel = -0.06f;
    private const float Toe = 0.15f;
    private const float HeelStrike = -16;
    private const float ToeOff = 44;
    private const float SoftKnees = 0.008f;

    // Turning on the spot takes one step of each foot for so many degrees.
    private const float ShuffleDegrees = 36;

    private float _heading;
    private float _shuffle;

    /// <summary>Shifts the weight, breathes, looks about, and shuffles round when the figure is turned.</summary>
    public void Stand(float share)
    {
        float phase = share * 360, sway = Maths.Sin(phase), breath = Maths.Sin(2 * phase);
        Trunk(new(0.018f * sway, -SoftKnees - 0.003f * sway * sway, 0), new(0, 0, 1.5f * sway), new(breath, 0, -2.2f * sway));
        body.Head.LocalAngles = new(2 - breath, 26 * Maths.Clamp(1.8f * Maths.Cos(phase), -1, 1), sway);
        Hang(body.LeftArm, -1, -3 + breath, 14);
        Hang(body.RightArm, 1, -3 - breath, 14);

        float heading = body.Root.Forward.Heading();
        _shuffle = Maths.MoveTowards(_shuffle, MathF.Abs(heading - _heading) > 0.01f ? 1 : 0, 0.15f);
        _heading = heading;
        Shuffle(body.LeftLeg, -1, heading / ShuffleDegrees);
        Shuffle(body.RightLeg, 1, heading / ShuffleDegrees + 0.5f);
    }

    public void Wave(float share)
    {
        Stand(0);
        float swing = Maths.Sin(share * 4 * 360);
        body.Chest.LocalAngles = new(-1, 0, 4 + swing);
        body.Head.LocalAngles = new(-4, 0, -6);
        body.RightArm.Upper.LocalAngles = new(-18, 0, 118 + 6 * swing);
        body.RightArm.Middle.LocalAngles = new(0, 0, 46 + 22 * swing);
        body.RightArm.End.LocalRotation = Rotations.FromAngles(0, 0, 12 * swing) * Rotations.Yaw(-90);
    }

    /// <summary>The left heel comes down at 0 and the right one at a half.</summary>
    public void Walk(float share)
    {
        float phase = share * 360, swing = Maths.Cos(phase), lean = Maths.Sin(phase);
        float bob = -0.027f - 0.02f * Maths.Cos(2 * phase - 25);
        Trunk(new(-0.016f * lean, bob, 0), new(0, 6 * swing, -2 * lean), new(3, -12 * swing, 3 * lean));
        body.Head.LocalAngles = new(-1, 5 * swing, -lean);
        Hang(body.LeftArm, -1, -22 * swing, 24 - 12 * Maths.Cos(phase - 25));
        Hang(body.RightArm, 1, 22 * swing, 24 + 12 * Maths.Cos(phase - 25));
        Step(body.LeftLeg, -1, share);
        Step(body.RightLeg, 1, (share + 0.5f) % 1);
    }

    /// <summary>Leans into the push of a hose, left foot and left shoulder first.</summary>
    public void Brace(float share)
    {
        float push = Maths.Sin(share * 360);
        Trunk(new(0.03f, -0.08f, 0.02f + 0.008f * push), new(0, 24, 0), new(8 + push, 20, 0));
        body.Head.LocalAngles = new(-8, -40, 0);
        Plant(body.LeftLeg, new(-0.14f, 0, 0.3f), pitch: 0, yaw: 8);
        Plant(body.RightLeg, new(0.22f, 0, -0.26f), pitch: 0, yaw: 48);
    }

    private static void Hang(Limb arm, int side, float forward, float elbow)
    {
        arm.Upper.LocalAngles = new(-forward, 0, 7 * side);
        arm.Middle.LocalAngles = new(-elbow, 0, -3 * side);
        arm.End.LocalRotation = Quaternion.Identity;
    }

    private void Trunk(Vector3 shift, Vector3 pelvis, Vector3 chest)
    {
        body.Pelvis.LocalPosition = shift + Vector3.Up * Skeleton.PelvisHeight;
        body.Pelvis.LocalAngles = pelvis;
        body.Chest.LocalAngles = chest;
    }

    // On the ground a foot moves back exactly as fast as the figure travels, rolling from heel to toe.
    private void Step(Limb leg, int side, float share)
    {
        const float Lift = 0.045f;
        var place = new Vector3(Skeleton.HipSpread * side, 0, FrontStep - Stride * share);
        float push = Maths.InverseLerp(0.26f, StanceShare, share);
        float pitch = HeelStrike * (1 - Maths.Smooth(share / 0.12f)) + ToeOff * push * push;
        if (share > StanceShare)
        {
            float flight = Maths.InverseLerp(StanceShare, 1, share);
            place += new Vector3(0, Lift * Maths.Sin(flight * 180), Stride * Maths.Smooth(flight));
            pitch = Maths.Lerp(ToeOff, HeelStrike, Maths.Smooth(flight));
        }

        Plant(leg, place, pitch, yaw: 0);
    }

    // For half of each turn a foot keeps its bearing on the ground, and in the other half it catches up.
    private void Shuffle(Limb leg, int side, float turns)
    {
        float share = Maths.Wrap(turns, 1), lag = ShuffleDegrees * (MathF.Abs(share - 0.5f) - 0.25f);
        var place = new Vector3(0.115f * side, 0.035f * _shuffle * MathF.Max(0, -Maths.Sin(share * 360)), 0);
        Plant(leg, Rotations.Yaw(lag) * place, pitch: 0, yaw: lag + 9 * side);
    }

    /// <param name="place">The ground under the ankle while the foot lies flat.</param>
    /// <param name="pitch">Above 0 it stands on its toe, below 0 on its heel.</param>
    private void Plant(Limb leg, Vector3 place, float pitch, float yaw)
    {
        var tilt = Rotations.FromAngles(pitch, yaw, 0);
        var pivot = Vector3.Forward * (pitch > 0 ? Toe : Heel);
        var ankle = place + Rotations.Yaw(yaw) * pivot + tilt * (Vector3.Up * Skeleton.AnkleHeight - pivot);
        leg.Reach(body.Root.PointToWorld(ankle), body.Root.Rotation * tilt);
    }
}
