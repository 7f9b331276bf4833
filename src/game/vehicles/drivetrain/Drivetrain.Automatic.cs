namespace Turnout.Game.Vehicles;

// How the automatic gearbox chooses its gears.
public sealed partial class Drivetrain
{
    public bool automatic = true;

    /// <summary>Lets the pedals choose between forward and reverse at a standstill.</summary>
    public bool autoReverse = true;

    public float shiftDownRPM = 2000;

    /// <summary>0 takes the speed of peak power.</summary>
    public float shiftUpRPM;

    private bool CanShiftAgain = true;

    // The game time of the last automatic change.
    private float ShiftDelay = -1;

    /// <summary>In degrees; positive when the nose is up.</summary>
    private float Slope => 90 - Transform.Forward.AngleTo(Vector3.Up);

    /// <summary>The first higher gear that brings the engine well down into its range. A hill allows one gear, or none.</summary>
    public int CalcShiftUpGear(float impulse, int from)
    {
        const float Hill = 4, HeaviestClimb = 0.3f, ShareOfRange = 0.4f;
        const int MostGears = 3;

        float slope = Slope;
        float climb = (totalMass * Maths.Sin(slope) + totalMass) * Step / MathF.Abs(gearRatios[from] * impulse * finalDriveRatio);
        int mostGears = slope <= Hill ? MostGears : climb > HeaviestClimb ? 0 : 1;
        int target = from;
        while (target < gearRatios.Length - 1 && target - from < mostGears && EngineSpeedIn(target) >= Threshold(ShareOfRange))
            target++;
        return target;
    }

    /// <summary>The first lower gear that brings the engine well up into its range, and further up on a hill.</summary>
    public int CalcShiftDownGear(int from)
    {
        const float LevelShare = 0.6f, SteepestHill = 10;
        const int MostGears = 4;

        if (from == 0 || from == neutral || from == first)
            return from;

        float threshold = Threshold(Maths.Lerp(LevelShare, Maths.Lerp(0.9f, 1.6f, ShiftDelay), Slope / SteepestHill));
        int candidate = from - 1;
        for (; candidate > first; candidate--)
        {
            float speed = EngineSpeedIn(candidate);
            App.Log.Info(FormattableString.Invariant($"{candidate - first + 1}: {speed}, ({threshold})"));
            if (speed > threshold || from - candidate == MostGears)
                break;
        }

        return candidate;
    }

    private float EngineSpeedIn(int other) => gearRatios[other] * finalDriveRatio * differentialSpeed;

    private float Threshold(float shareOfRange) => RPM2angularVelo * (shiftDownRPM + (shiftUpRPM - shiftDownRPM) * shareOfRange);

    private void SelectGear()
    {
        const float Recovery = 1.5f, SettledSlip = 50;

        autoClutch = true;
        CanShiftAgain |= Clock.Time - ShiftDelay >= Recovery * shiftTime;
        bool isSettled = clutch.GetClutchPosition() != 0 && MathF.Abs(clutch.speedDiff) < SettledSlip && !engaging;
        if (changingGear || !isSettled || !CanShiftAgain || !OnGround())
            return;

        if (rpm >= shiftUpRPM && CalcShiftUpGear(netTorqueImpulse, gear) is var higher && higher > gear)
            ChangeUp(higher);
        else if (rpm <= shiftDownRPM && gear > 0 && gear != first && gear != firstReverse && gear != neutral)
            ChangeDown();
    }

    // The reverse gears count the other way.
    private void ChangeUp(int higher)
    {
        if (gearRatios[higher] > 0)
            ShiftAutomatically(higher);
        else if (gear > 0)
            ShiftAutomatically(gear - 1);
    }

    private void ChangeDown()
    {
        const float Crawling = 3;

        if (velo < Crawling)
            ShiftAutomatically(first);
        else if (CalcShiftDownGear(gear) is var lower && lower < gear)
            ShiftAutomatically(gearRatios[lower] > 0 ? lower : gear + 1);
    }

    private void ShiftAutomatically(int target)
    {
        (CanShiftAgain, ShiftDelay) = (false, Clock.Time);
        Shift(target);
    }
}
