/*
 * Keeps the gear panels in step with the drivetrain and passes gear buttons on. SetGearbox comes
 * first: it stores the drivetrain and picks the panel, and until then SetGear does nothing.
 * SetGear then slides the window, relabels the slots and records the gear. Button presses only
 * invoke GearboxAction; the display changes when SetGear is called. Each WatchClutch call checks
 * for a burning clutch and may start a routine that flashes the engaged slot.
 */
using System.Globalization;
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Vehicles;

// The gear panels. The manual one is a window of five forward gears that slides by two along a longer gearbox.
public abstract partial class PlayerInput
{
    public const int ForwardSlots = 5;

    /// <summary>
    /// Reverse follows the forward slots, so Gears needs six entries when the manual panel is used.
    /// </summary>
    private const int ReverseSlot = ForwardSlots;
    private const int WindowStep = 2;

    private const float WarningIdle = -1;
    private const float WarningRuns = 0;
    private const float WarningDelay = 1;
    private const int WarningFlashes = 10;

    private Drivetrain? _drivetrain;
    /// <summary>
    /// The forward gear in the first slot, counted from 0. It moves in twos from 0, so it stays
    /// even.
    /// </summary>
    private int _uigearstart;
    private int _maxgears;
    /// <summary>
    /// Holds a state or a time: -1 is idle, 0 means the flashing runs, and a positive value is the
    /// clock time at which it may start.
    /// </summary>
    private float _clutchWarningTime = WarningIdle;

    /// <summary>One panel for each <see cref="GearboxType"/> that has one.</summary>
    public SceneObject[] Gearboxes { get; set; } = [];

    /// <summary>The manual panel's forward slots and then reverse, each with a label and a <see cref="Tag"/>.</summary>
    public Button[] Gears { get; set; } = [];

    public Button? SemiautoDrive { get; set; }
    public Button? SemiautoReverse { get; set; }

    /// <summary>Is given [true, gear index] for a gear, or [false, 1 or -1] for a direction.</summary>
    public KVTools.CallbackArg? GearboxAction { get; set; }

    /// <summary>The gear index that is shown, or -1.</summary>
    public int Gear { get; private set; } = -1;

    public void SetGearbox(int box, Drivetrain drive)
    {
        _drivetrain = drive;
        for (var i = 0; i < Gearboxes.Length; i++)
            Gearboxes[i].Active = i == box;
        _maxgears = drive.gearRatios.Count(ratio => ratio > 0);
        // Must follow the loop, because IsShown reads which panel is active.
        if (IsShown(GearboxType.eManual))
            UpdateGears(drive, drive.first);
    }

    public void SetGear(int gear)
    {
        // Neutral is ignored, so the last gear stays shown while the box passes through it.
        if (_drivetrain is not { } drive || Gearboxes.Length == 0 || gear == drive.neutral)
            return;

        if (IsShown(GearboxType.eSemiAuto))
        {
            ShowDirection(drive, gear);
        }
        else if (IsShown(GearboxType.eManual))
        {
            if (gear < drive.first && gear != drive.firstReverse)
                return;

            // The window moves before the redraw, because UpdateGears takes its labels and tags
            // from the window's start.
            SlideWindow(gear - drive.first);
            UpdateGears(drive, gear);
        }

        Gear = gear;
    }

    public void OnDrive() => GearboxAction?.Invoke(new object[] { false, 1 });

    public void OnReverse() => GearboxAction?.Invoke(new object[] { false, -1 });

    public void OnGear()
    {
        // The tag already includes the window's offset, so it is added straight to first gear.
        // UpdateGears does not write the reverse button's tag, which must be negative beforehand.
        if (Button.Current?.Owner.Get<Tag>() is { IntValue: var slot } && _drivetrain is { } drive)
            GearboxAction?.Invoke(new object[] { true, slot < 0 ? drive.firstReverse : drive.first + slot });
    }

    private static void EnableGearObject(Button? slot, bool engaged)
    {
        slot?.Tint = engaged ? Color.Green : Color.White;
        slot?.Icon = engaged ? "Gear_Knob" : "Empty";
    }

    private static void Caption(Button? slot, string text) => (slot?.Emblem as Label)?.Text = text;

    private bool IsShown(GearboxType panel) => (int)panel < Gearboxes.Length && Gearboxes[(int)panel].Active;

    private void ShowDirection(Drivetrain drive, int gear)
    {
        var reversing = gear == drive.firstReverse;
        EnableGearObject(SemiautoReverse, reversing);
        EnableGearObject(SemiautoDrive, !reversing);
        // With first gear at index 2, index 3 reads "D2", while first gear itself reads plain "D".
        if (!reversing)
            Caption(SemiautoDrive, gear > drive.first ? $"D{gear - drive.first + 1}" : "D");
    }

    /// <param name="forward">Counted from first gear as 0; negative for reverse.</param>
    private void SlideWindow(int forward)
    {
        // A gear below the window, reverse included, sends it straight back to the start.
        if (forward < _uigearstart)
            _uigearstart = 0;

        // With eight gears and the window at 0, fifth gear (4) gives 4/2 - 0 = 2, the last pair,
        // so the window moves to 2 and shows gears 3 to 7. Dropping to third (2) gives 1 - 1 = 0
        // and moves it back to 0.
        var pairInWindow = forward / WindowStep - _uigearstart / WindowStep;
        if (pairInWindow == ForwardSlots / WindowStep && forward < _maxgears && _uigearstart + ForwardSlots < _maxgears)
            _uigearstart += WindowStep;
        else if (pairInWindow == 0 && _uigearstart > 0)
            _uigearstart -= WindowStep;
    }

    private void UpdateGears(Drivetrain drive, int gear)
    {
        for (var i = 0; i < ForwardSlots; i++)
        {
            var (slot, forward) = (Gears[i], _uigearstart + i);
            var exists = forward < _maxgears;
            Caption(slot, exists ? (forward + 1).ToString(CultureInfo.InvariantCulture) : "");
            // Slots past the last gear get tag 0, which would mean first gear, but their hit area
            // is disabled below.
            slot.Owner.Require<Tag>().IntValue = exists ? forward : 0;
            slot.Area.Enabled = exists;
            EnableGearObject(slot, exists && gear == drive.first + forward);
        }

        EnableGearObject(Gears[ReverseSlot], gear == drive.firstReverse);
    }

    private void WatchClutch()
    {
        // First gear, reverse below it and the initial -1 do not warn, and any such call resets
        // the wait.
        if (_drivetrain is not { burnClutch: true } drive || Gear <= drive.first)
        {
            _clutchWarningTime = WarningIdle;
        }
        else if (_clutchWarningTime == WarningIdle)
        {
            _clutchWarningTime = Clock.Time + WarningDelay;
        }
        else if (_clutchWarningTime > 0 && Clock.Time > _clutchWarningTime)
        {
            // Set before the routine starts, or the next call would start a second one.
            _clutchWarningTime = WarningRuns;
            StartRoutine(WarnOfClutch(Gear, Gear - drive.first - _uigearstart));
        }
    }

    private IEnumerator<Wait> WarnOfClutch(int gear, int slot)
    {
        // A gear change ends the flashing, so it does not paint over the new colours. Ten steps of
        // 0.1 seconds make one second, and the last is green, the tint of an engaged slot.
        for (var flash = 0; flash < WarningFlashes && Gear == gear && slot < ForwardSlots; flash++)
        {
            Gears[slot].Tint = flash % 2 == 0 ? Color.Red : Color.Green;
            yield return Wait.Seconds(0.1f);
        }

        // In an unchanged gear the pause, followed by the usual delay, spaces out repeated
        // warnings.
        if (Gear == gear)
            yield return Wait.Seconds(0.5f);
        _clutchWarningTime = WarningIdle;
    }
}
