/*
 * Connects the HUD's buttons to their handlers and passes the driving switches on to the vehicle.
 * WireHud runs once at start-up and sets _gmh, while _vim stays null until the vehicle is spawned,
 * so the handlers check for both. A typical handler changes the vehicle first and then colours its
 * button by the state that came back, which keeps the HUD in step with the vehicle. Rain takes the
 * opposite way: the climate reports it through OnRainStateChanged, and the vehicle is told.
 */
using System.Globalization;
using Turnout.Game.Core;
using Turnout.Game.World;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

// The HUD's buttons, and what the vehicle's switches among them do.
public sealed partial class RZGameManager
{
    /// <summary>Traffic makes way for the beacons within this distance.</summary>
    private const float FreeRoadReach = 50;

    /// <summary>Shows or hides the on-screen driving controls. With a gamepad they stay hidden.</summary>
    public void ShowDrivingControls(bool show) => PlayerInput[(int)Local.InputMode].Show(show && !IsGamepad);

    /// <summary>
    /// Toggles the lights, so a second call undoes the first. SpawnLocalVehicle also calls it once
    /// when a drive starts at night.
    /// </summary>
    public void ChangeHeadlights()
    {
        if (_vim is null)
            return;

        var on = _vim.ChangeHeadlights();
        _gmh?.Headlights.Tint = on ? Color.Green : Color.White;
        _gmh?.HeadlightBeam.Owner.Active = on;
    }

    public void ChangeBeam()
    {
        // The text is changed only if the vehicle reports a beam and the first widget of the
        // button's helper is a label. Beam 0 reads "LOW", any other "HIGH".
        if (_vim?.ChangeBeam() is { } beam && _gmh?.HeadlightBeam.Owner.Get<WidgetHelper>()?.Widgets is [Label label, ..])
            label.Text = beam == 0 ? "LOW" : "HIGH";
    }

    public void ChangeCamera()
    {
        if (_vim is not null)
            ShowCameraNumber(_vim.ChangeCamera());
    }

    public void OnMinimap()
    {
        if (!_rzready || RZMinimap.Instance is not { } minimap)
            return;

        // Visibility is read again after Show, so the tint follows what the minimap reports.
        minimap.Show(!minimap.IsVisible());
        _gmh?.MinimapBtn.Tint = minimap.IsVisible() ? Color.Blue : Color.White;
    }

    public void OnCruiseControl() => _vim?.SetCruiseControl(CruiseCallaback);

    public void OnBeaconsBtn()
    {
        if (_vim?.Beacons is not { } beacons)
            return;

        var on = !beacons.IsActive;
        beacons.Activate(on);
        _gmh?.BeaconsBtn.Tint = on ? KVTools.darkgreen : Color.White;
    }

    public void OnWipersButton()
    {
        // No state, as without a vehicle, leaves the tint as it was.
        if (_vim?.OnWipers() is { } state)
            _gmh?.Wipers.Tint = state switch { 1 => KVTools.darkgreen, 2 => Color.Blue, _ => Color.White };
    }

    public void OnStartRain()
    {
        if (_vim is not null)
            RZClimate.Instance?.SwitchRain();
    }

    /// <summary>
    /// Needs a player and active beacons. Squares are compared, which saves a root: a car 30 to the
    /// east and 40 to the north gives 900 + 1600 = 2500, exactly the limit of 50 * 50, and is not
    /// yet asked to make way.
    /// </summary>
    public override bool NeedFreeRoad(Vector3 position) =>
        RZPlayer.Instance is { } player && _vim?.Beacons is { IsActive: true }
        && Vector3.DistanceSquared(player.Transform.Position, position) < FreeRoadReach * FreeRoadReach;

    private void WireHud()
    {
        // Without a HUD the field stays null and no button is wired; the drive goes on without it.
        _gmh = GameMenuHelper.Instance;
        if (_gmh is not { } hud)
            return;

        if (Globals.Beta)
            hud.DevCompleteMission.Clicked.Set(OnStartRain);
        hud.DevCompleteMission.Owner.Active = hud.Debug.Owner.Active = Globals.Beta;

        hud.DriverCamera.Clicked.Add(ChangeCamera);
        hud.CruiseControl.Clicked.Add(OnCruiseControl);
        hud.Wipers.Clicked.Add(OnWipersButton);
        hud.Headlights.Clicked.Add(ChangeHeadlights);
        hud.HeadlightBeam.Clicked.Add(ChangeBeam);
        hud.MinimapBtn.Clicked.Add(OnMinimap);
        hud.BeaconsBtn.Clicked.Add(OnBeaconsBtn);
        hud.GPS.Clicked.Add(OnOpenGPSBtn);

        hud.ExitButton.Clicked.Add(OnExitButton);
        hud.QuitYes.Clicked.Add(OnQuit_Yes);
        hud.QuitNo.Clicked.Add(OnQuit_No);
        hud.QuitApp.Clicked.Add(OnQuitApp);
        hud.QuitHelp.Clicked.Add(OnHelp);
        hud.HelpButton.Clicked.Add(OnHelp);

        hud.FireBtn.Clicked.Add(OnFireBtn);
        hud.HydrantBtn.Clicked.Add(OnWaterHydrantBtn);
        hud.FuelBtn.Clicked.Add(OnFuelStationBtn);
        hud.TollBtn.Clicked.Add(OnTollGateBtn);
        hud.CarwashBtn.Clicked.Add(OnCarwashBtn);
        hud.DepotBtn.Clicked.Add(OnDepotBtn);
    }

    /// <summary>
    /// Cameras count from zero, the display from one: camera 0 shows "1".
    /// </summary>
    private void ShowCameraNumber(int camera) =>
        _gmh?.CameraName.Text = string.Format(CultureInfo.InvariantCulture, "{0}", camera + 1);

    private void CruiseCallaback(object? on) => _gmh?.CruiseControl.Tint = on is true ? Color.Blue : Color.White;

    /// <summary>
    /// Expects an array of exactly two booleans, raining and outside, and ignores anything else.
    /// StartRain is told in either case; the rain is then resumed outside or paused under a roof,
    /// and when it is dry neither call is made.
    /// </summary>
    private void OnRainStateChanged(object? arg)
    {
        if (_vim is null || arg is not object[] report || report is not [bool raining, bool outside])
            return;

        _vim.StartRain(raining);
        if (raining && outside)
            _vim.ResumeRain();
        else if (raining)
            _vim.PauseRain();
    }
}
