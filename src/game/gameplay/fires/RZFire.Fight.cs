/*
 * Runs the hose fight at a fire site. StartFireFight ties each burning point to the marker and
 * text of the same index, then swaps the vehicle for the level's camera and the hose;
 * StopFireFight undoes this. During the fight, Fight aims the hose, shows the progress and drains
 * the tank, while RaiseSteam turns the hits on the burning points into steam and sound. _ui and
 * _vim are held for the fight and are null after it.
 */
using Turnout.Platform.Physics;

namespace Turnout.Game.Gameplay;

public sealed partial class RZFire
{
    private const float KnobPitch = -80;
    private const float KnobYaw = 70;
    private const float SuppressantBoost = 2;
    private const float SteamPerHit = 0.5f;
    private const float LoudestWater = 0.75f;
    private const float HitsForLoudestWater = 15;

    private FireUI? _ui;
    private IWaterSupply? _vim;

    /// <summary>Hides the vehicle and hands the picture to the level's camera and the player's input to the hose.</summary>
    public void StartFireFight(IWaterSupply vim, FireUI ui)
    {
        if (ActiveLod is not { } lod)
            return;

        (_ui, _vim) = (ui, vim);
        vim.Owner.Active = false;

        // Suppressant strengthens the water without using more of it: a PumpPower of 10 with a
        // Suppressant of 0.5 gives 20.
        float waterPower = vim.PumpPower * (1 + SuppressantBoost * vim.Suppressant);
        // The screen needs at least as many markers and texts as the level has fires, and each
        // fire at least one particle emitter.
        for (int i = 0; i < lod.Fires.Length; i++)
        {
            ui.HealthTarget[i].Target = lod.Fires[i].Particles[0].Transform;
            lod.Fires[i].Engage(waterPower, ui.HealthText[i]);
        }

        lod.FireCam.Enabled = true;
        foreach (var marker in ui.HealthTarget)
            (marker.Camera, marker.Enabled) = (lod.FireCam, true);

        EnableTrigger = false;
        Hose.Transform.LocalRotation = lod.HoseLocation.LocalRotation;
        Hose.Transform.Position = lod.HoseLocation.Position;

        // The last fight here may have ended with a dry tank, or with the pressure still up.
        _hose.Stop();
        _hose.Enabled = true;
        Hose.Active = true;

        _waterAudio.Volume = 0;
        _waterAudio.Play();
    }

    public void StopFireFight()
    {
        // The dialog's floating texts serve the next fight, which may be at another site while this one burns on.
        foreach (var fire in ActiveLod?.Fires ?? [])
            fire.Disengage();

        ActiveLod?.FireCam.Enabled = false;
        Hose.Active = false;
        _vim?.Owner.Active = true;
        (_ui, _vim) = (null, null);
        // The fire button can be offered here again only while the fire is not out.
        EnableTrigger = !Extinguished;
        _waterAudio.Stop();
    }

    private void Fight(FireLod lod, FireUI ui)
    {
        Aim(lod, ui);
        _hose.HeldOpen = ui.Drag || ui.WaterPressed;
        ui.SetProgress(lod.Health, lod.MaxHealth);
        if (_vim is { } vehicle)
            Pump(vehicle, ui);
    }

    private void Aim(FireLod lod, FireUI ui)
    {
        if (ui.Drag)
        {
            // The knob turns the hose relative to its mounting, not to its last aim: a ValueX of
            // 0.5 yaws it by 35 degrees.
            Hose.Transform.Rotation =
                lod.HoseLocation.Rotation * Rotations.FromAngles(ui.ValueY * KnobPitch, ui.ValueX * KnobYaw, 0);
        }
        else if (ui.IsTouch)
        {
            var (origin, direction) = lod.FireCam.RayThrough(ui.TouchPosition);
            // A ray that hits nothing leaves the hose pointing where it was.
            if (App.Physics.CastRay(origin, direction, lod.FireCam.FarClip, out RayHit hit))
                Hose.Transform.LookAt(hit.Point);
        }
    }

    private void Pump(IWaterSupply vehicle, FireUI ui)
    {
        // The disabled hose doubles as the sign of a dry tank that ShowOutcome gets below; Pump
        // never enables it again.
        if (_hose.Enabled && vehicle.Water <= 0)
        {
            _hose.Enabled = false;
            _hose.Stop();
        }

        // With the hose's default pressures Power tops out at (20 - 5) / 20 = 0.75, so a PumpPower
        // of 10 drains at most 7.5 litres a second.
        vehicle.Water -= _hose.Power * vehicle.PumpPower * Clock.DeltaTime;
        Control?.UpdateWaterAmount(vehicle.Water, vehicle.WaterCapacity, force: false);
        ui.ShowOutcome(Extinguished, dry: !_hose.Enabled);
    }

    private void RaiseSteam(FireLod lod)
    {
        var (hits, struck, sum) = (0, 0, Vector3.Zero);
        foreach (var fire in lod.Fires)
        {
            if (fire.FireCollider is { HitCount: > 0 } target)
                (hits, struck, sum) = (hits + target.HitCount, struck + 1, sum + target.HitLocation);
        }

        Steam.Rate = hits * SteamPerHit;
        // Leaving here also keeps the division by struck from meeting zero.
        if (hits == 0)
            return;

        // The mean counts each struck fire once, however many hits it took. Hits of 3 and 9 put
        // the steam midway between their hit locations, with 12 particles and a volume of 0.6.
        Steam.Transform.Position = sum / struck;
        Steam.Emit(hits);
        _waterAudio.Volume = Maths.Lerp(0, LoudestWater, hits / HitsForLoudestWater);
    }
}
