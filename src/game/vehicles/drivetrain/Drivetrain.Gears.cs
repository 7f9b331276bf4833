namespace Turnout.Game.Vehicles;

// Changing gear, and the clutch as the drivetrain works it for the driver.
public sealed partial class Drivetrain
{
    private const float UsualShiftTime = 0.5f;

    /// <summary>The reverse ratios, which are negative, then 0 for neutral, then the forward ones.</summary>
    public float[] gearRatios = [];

    public float finalDriveRatio = 6.09f;
    public float shiftTime = UsualShiftTime;

    /// <summary>A sequential shifter: every change is immediate, and none is automatic.</summary>
    public bool shifter;

    public bool autoClutch = true;
    public float engageRPM = 1500;
    public float disengageRPM = 1000;

    // Places in gearRatios.
    public int gear = 1;
    public int neutral = 1;
    public int first;
    public int firstReverse;

    /// <summary>Engine turns to one turn of the wheels.</summary>
    public float ratio;

    public bool changingGear;

    /// <summary>The clutch would not take the load in this step: the gear is too high to pull away in.</summary>
    public bool burnClutch;

    // Raised here or by the driver's controller; whoever plays the sound answers them.
    public bool shiftTriggered;
    public bool soundPlayed;
    public bool grindGears;

    private float clutchPosition;
    private bool engaging;
    private bool shiftImmediately;
    private int nextGear;
    private float lastShiftTime = -1;

    /// <summary>A gear is in and the clutch is at least partly engaged.</summary>
    public bool IsInDrive => ratio != 0 && clutch.GetClutchPosition() != 0;

    private float ClutchPedal => carController?.clutchInput ?? 0;

    public void SetGearRatios(float[] gears, float finalDrive)
    {
        gearRatios = [.. gears];
        finalDriveRatio = finalDrive;
        FindNeutral();
    }

    /// <summary>Asks for a gear by its place among the ratios. Without the automatic clutch the pedal must be down.</summary>
    public void Shift(int target)
    {
        if (target < 0 || target >= gearRatios.Length || changingGear || (!autoClutch && clutch.GetClutchPosition() != 0))
            return;

        (soundPlayed, changingGear, nextGear) = (false, true, target);
        shiftImmediately = target == neutral || (gear == neutral && (target == first || target == firstReverse)) || shifter;
    }

    public void CalcClutchTorque()
    {
        const float Reserve = 1.6f;

        clutch.maxTorque = MathF.Round(maxNetTorque * Reserve) * powerMultiplier;
    }

    private void FindNeutral()
    {
        if (Array.LastIndexOf(gearRatios, 0) is >= 0 and int found)
        {
            (neutral, first, firstReverse) = (found, found + 1, found - 1);
            return;
        }

        App.Log.Error(
            "Vantrel: Neutral gear (a gear with value 0) is missing in gearRatios array. Neutral gear is mandatory ("
            + Owner.Name + ")");
    }

    private void DoGearShifting()
    {
        const float NearIdle = 1.1f, OutOfGear = 0.33f, IntoGear = 0.66f;

        if (shiftImmediately)
        {
            (gear, changingGear) = (nextGear, false);
            shiftTriggered |= gear != neutral;
            return;
        }

        if (automatic && throttle > NearIdle * idlethrottle)
            return;

        if (lastShiftTime == 0)
            lastShiftTime = Clock.Time;
        float shiftTimer = (Clock.Time - lastShiftTime) / shiftTime;
        if (shiftTimer < 1)
            DisengageClutch();
        if (shiftTimer >= OutOfGear)
            gear = shiftTimer >= IntoGear ? nextGear : neutral;
        if (shiftTimer >= IntoGear && !soundPlayed)
            shiftTriggered = true;

        // While the engine is fast enough to take up the drive, it is the engaging clutch that ends the change.
        if (shiftTimer >= 1 && (rpm < engageRPM || ClutchPedal != 0))
            changingGear = false;
    }

    private void WorkAutomaticClutch()
    {
        burnClutch = false;
        if (!autoClutch)
            return;

        bool isHeldBack = ClutchPedal != 0 || carController?.handbrakeInput is not (null or 0);
        if ((rpm >= engageRPM || engaging) && !isHeldBack && clutch.GetClutchPosition() != 1 && ratio != 0)
            TakeUpDrive();

        if (rpm <= disengageRPM)
        {
            CutChangeShort();
            engaging = false;
            DisengageClutch();
        }
    }

    private void TakeUpDrive()
    {
        const float Rolling = 0.5f, HeaviestLoad = 10;

        if (velo > Rolling || gear <= first || (!automatic && totalMass / MathF.Abs(ratio * netTorqueImpulse) < HeaviestLoad))
        {
            EngageClutch();
        }
        else if (!automatic)
        {
            burnClutch = true;
            CutChangeShort();
            DisengageClutch();
        }
        else if (CanShiftAgain && OnGround())
        {
            ShiftAutomatically(first);
            EngageClutch();
        }
    }

    private void CutChangeShort()
    {
        if (engaging && changingGear)
            (gear, changingGear) = (nextGear, false);
    }

    /// <summary>Snaps shut at high engine speed; at low speed it feathers, so that the engine is never dragged down.</summary>
    private void EngageClutch()
    {
        const float QuickEngagement = 0.1f;

        engaging = true;
        bool isFeathering = rpm < maxPowerRPM / 2;
        float clutchEngageSpeed = isFeathering ? Maths.Clamp(clutchDragImpulse / netTorqueImpulse, 2 * Step, 1) : QuickEngagement;
        float direction = isFeathering && netTorqueImpulse <= clutchDragImpulse && netTorque >= 1 ? -1 : 1;
        if (clutchEngageSpeed > 0)
            clutchPosition += direction * Step / clutchEngageSpeed * (throttle <= idlethrottle ? 1 : throttle);

        clutchPosition = Maths.Clamp01(clutchPosition);
        clutch.SetClutchPosition(clutchPosition);
        if (clutchPosition == 1)
            engaging = changingGear = false;
    }

    private void DisengageClutch()
    {
        clutchPosition = 0;
        clutch.SetClutchPosition(0);
    }
}
