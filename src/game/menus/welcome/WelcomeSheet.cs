/*
 * Draws the player's funds, fires, vehicle and tank levels, and answers the page's buttons.
 * ActivateSheet draws what is known locally, and the login and purchase callbacks call UpdateFunds
 * and UpdateGauges again when the server has sent new figures. Most buttons go through GoTo, which
 * pairs the change of page with a camera flight. OnStartGame checks the connection and the vehicle
 * before it uploads the save and leaves for the drive.
 */
using Turnout.Game.Core;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>The main page: shows how the player stands, leads to every other page and starts the drive.</summary>
public sealed partial class WelcomeSheet : KVMenuSheet
{
    private const float GarageFixUpDelay = 2.5f;

    private static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public required Camera cam { get; init; }
    public required DepotConfigurator DepConf { get; init; }
    public required Label FuelLevel { get; init; }
    public required Sprite FuelFace { get; init; }
    public required Label WaterLevel { get; init; }
    public required Sprite WaterFace { get; init; }
    public required MenuSheet ProfileSheet { get; init; }
    public required PathTween ProfileAnim { get; init; }
    public required MenuSheet OptionsSheet { get; init; }
    public required PathTween OptionsAnim { get; init; }
    public required GarageSheet Garage { get; init; }
    public required PathTween GarageAnim { get; init; }
    public required DepotSheet Depot { get; init; }
    public required PathTween DepotAnim { get; init; }
    public required MenuSheet ChallengeSheet { get; init; }
    public required PathTween ChallengeAnim { get; init; }
    public required TintTween ChallengeTween { get; init; }
    public required MenuSheet Loadlevel { get; init; }
    public required ExitGameSheet ExitGame { get; init; }
    public required SoundClip StartEngine { get; init; }
    public required RateUI Rate { get; init; }
    public required ControlsSheet Controls { get; init; }
    public required Label Version { get; init; }
    public required Label Large_Funds { get; init; }
    public required Label Large_Fires { get; init; }
    public required Label Large_Vehicle { get; init; }

    public override void ActivateSheet()
    {
        // The base switches the objects on and, except on the first visit, calls the UpdateFunds
        // below. The gauges do not wait for the login.
        base.ActivateSheet();
        UpdateGauges();
        Version.Text = Globals.VERSION;
    }

    public override void UpdateFunds()
    {
        base.UpdateFunds();
        Large_Funds.Text = Wording.Money(Local.Funds);
        Large_Fires.Text = $"FIRES:{Local.Fires}";
        // Without a current vehicle the label is emptied, so no earlier name stays up.
        Large_Vehicle.Text = CurrentVehicle?.Name.ToUpperInvariant() ?? "";
    }

    /// <summary>
    /// Null leaves the gauge at its last reading. A vehicle without an engine has a tank of 0 and
    /// shows 0%.
    /// </summary>
    public void UpdateFuelUI(VehicleProperties? vp)
    {
        if (vp != null)
            ShowGauge(FuelLevel, FuelFace, vp.Fuel, vp.GetEngine()?.Tank ?? 0);
    }

    public void UpdateWaterUI(VehicleProperties? vp)
    {
        if (vp != null)
            ShowGauge(WaterLevel, WaterFace, vp.Water, vp.WaterCapacity);
    }

    public void OnProfileChange() => GoTo(ProfileSheet, ProfileAnim);

    public void OnOptions() => GoTo(OptionsSheet, OptionsAnim);

    public void OnChallenge() => GoTo(ChallengeSheet, ChallengeAnim);

    /// <summary>
    /// Goes to the manager directly and without a flight, so the change takes the manager's default
    /// time.
    /// </summary>
    public void OnExitGame() => Manager.ActivateSheet(ExitGame);

    public void OnFacebook() => StaticInterop.CallOpenFacebookProfile();

    public void OnGarage()
    {
        App.Log.Info("ongarage");
        // The snapshot is taken only when the change has started. What the player alters in the
        // garage then shows up as a difference when this page fades in again.
        if (GoTo(Garage, GarageAnim))
            _saveState = Local.GetSaveForServer(Data);

        StartRoutine(CameraFixUp.ToGarage(Manager, Garage, cam, GarageFixUpDelay));
    }

    public void OnDepot()
    {
        // As with the garage, a refused change keeps the older snapshot.
        if (GoTo(Depot, DepotAnim))
            _saveState = Local.GetSaveForServer(Data);
    }

    public void OnStartGame()
    {
        // The order matters: vehicles are taken over at login, so a missing selection is only
        // reported to a player who is online.
        if (!Local.Online)
        {
            ShowInfo(_introDone ? "You need internet connection to play!" : "Connecting to server.\nPlease wait...");
        }
        else if (Local.VehicleID < 0)
        {
            Toast("Please select a vehicle!", queue: true);
        }
        else
        {
            // Comes before either way on, so the server has been sent the current save when the
            // controls page is shown first, too.
            UploadStaleSave();
            // A player without any fires is led to the controls page, under the black overlay,
            // instead of straight into the drive.
            if (Local.Fires != 0)
                StartDrive(StartEngine, Loadlevel, black: false);
            else
                Manager.ActivateSheet(Controls, blackTransition: true);
        }
    }

    private static void ShowInfo(string message) => MessageManager.Instance?.AddMessage(message, "Info");

    private static void ShowGauge(Label label, Sprite face, float amount, float capacity)
    {
        // A capacity of 0 gives 0% rather than a division by zero, and an overfull tank reads
        // 100%. For example, 45 of 60 gives 75%.
        var percent = capacity > 0 ? Math.Min(Maths.RoundToInt(amount * 100 / capacity), 100) : 0;
        label.Text = $"{percent}%";
        // The first match wins, so the limits must fall from top to bottom: 50 is green, 49
        // yellow, 29 and 15 orange, and 14 red.
        label.Color = face.Color = percent switch
        {
            >= 50 => KVTools.darkgreen,
            >= 30 => Yellow,
            > 14 => KVTools.orange,
            _ => Color.Red,
        };
        // The fill uses the exact ratio, not the rounded percentage.
        face.Fill = capacity > 0 ? amount / capacity : 0;
    }

    private void UpdateGauges()
    {
        UpdateFuelUI(CurrentVehicle);
        UpdateWaterUI(CurrentVehicle);
    }
}
