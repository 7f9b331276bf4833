/*
 * Hands its base class one lamp, which follows the shared blink unopposed, and on waking leaves it
 * dark and switched off until Activate turns it on.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>A single blinking beacon.</summary>
public sealed class BeaconLight : BlinkingBeacon
{
    public Material? BeaconMat { get; init; }
    public Light? Beacon { get; init; }

    protected override (Material?, Light?, bool)[] Lamps => field ??= [(BeaconMat, Beacon, false)];

    protected override void OnWake() => StartDark();
}
