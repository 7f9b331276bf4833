using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Game.World;

namespace Turnout.Game.Gameplay;

// From the fire button to the reward: handing the scene to a fire site, and taking it back.
public sealed partial class RZGameManager
{
    private Fight? _fight;

    public void ShowFireButton(bool show) => _gmh?.FireBtn.Owner.Active = show;

    public void OnFireBtn()
    {
        if (!IsStandingStill(StopFirst) || Fader.IsFading)
            return;
        if (RZFire.current is not { FOD: { } fire } site || !BeginFireFight(site))
            return;

        if (fire == ActiveFod)
            _rz.HideDirectionArrows();

        var fight = _fight = new Fight(site, fire, CountAvailableItems());
        Fader.DoCycle(() => EnterFight(fight));
    }

    /// <summary>Takes the site's fire out of the scheduler's hands; false if it does not burn.</summary>
    public bool BeginFireFight(RZFire f) => _activefires.Remove(f.Number);

    private void EnterFight(Fight fight)
    {
        UpdateWorldOrigin();
        ShowFireButton(false);
        fight.Start = KVTools.Seconds();
        fight.Site.StartFireFight(Truck, Hud.Fire);
        RZMinimap.Instance?.Show(false);
        Hud.MinimapBtn.Tint = Color.White;
        ShowFireGameplayUI(false);
        TrafficSystem.Instance?.Suspend();
        UseDrivingCamera(false);
        Hud.Fire.Show(OnFireCompleted);
    }

    private void LeaveFight(Fight fight)
    {
        _fight = null;
        ShowFireGameplayUI(true);
        UseDrivingCamera(true);
        Hud.Fire.Hide();
        fight.Site.StopFireFight();
        TrafficSystem.Instance?.Resume();
    }

    private void UseDrivingCamera(bool use)
    {
        FollowWithCamera(use);
        MainCamera.Enabled = use;
    }

    private void ShowFireGameplayUI(bool show)
    {
        var hud = Hud;
        Component[] drivingAids =
        [
            hud.BeaconsBtn, hud.Headlights, hud.MinimapBtn, hud.Wipers, hud.CruiseControl, hud.Speed, hud.GPS, hud.DriverCamera,
            hud.RouteDistance, hud.HelpButton,
        ];
        foreach (var aid in drivingAids)
            aid.Owner.Active = show;

        ShowDrivingControls(show);
        hud.Fuel.Owner.Parent?.Active = show;
        hud.HeadlightBeam.Owner.Active = show && Truck.IsHeadlamps();
        hud.QuitHelp.Enabled = show;

        // With no route the label would bring back the length of the last one.
        if (_rz.RouteTarget is null)
            hud.RouteDistance.Owner.Active = false;

        if (show)
            UpdateWaterAmount(Truck.Water, Truck.WaterCapacity, force: false);
        else
            hud.HydrantBtn.Owner.Active = false;
    }

    private void OnFireCompleted()
    {
        if (_fight is not { Reported: false } fight)
            return;

        var (fire, now) = (fight.Fire, KVTools.Seconds());
        if (fight.Start != 0)
            (fire.ExtinguishTime, fight.Start) = (now - fight.Start, 0);

        if (!fight.Site.Extinguished)
        {
            _activefires[fire.Number] = fire;
            LeaveFight(fight);
            return;
        }

        fight.Reported = true;
        var report = Request(("vid", Local.VehicleID), ("time", now - fire.FireTime), ("nr", fire.Number));
        Api.SendRequest("/fire/", report, OnFireResponse, fight.Site);
    }

    private void OnFireResponse(APIResponse r)
    {
        if (_fight is not { } fight)
            return;

        // After a failure the next press of the close button reports the fire again.
        fight.Reported = r.IsResponseSuccess();
        if (!fight.Reported)
            return;

        VehicleRecord?.Fires = KVTools.GetDictInt("fires", r.Dict);
        Local.Fires = KVTools.GetDictInt("total_fires", r.Dict);
        if (fight.Fire == ActiveFod)
        {
            EndRoute();
            ActiveFod = null;
        }

        fight.Site.EnableTrigger = false;
        Rest(fight.Fire, fight.Site.LodIdx);
        CycleWhenIdle(() =>
        {
            LeaveFight(fight);
            AnnounceReward(r, fight.ItemsBefore);
        });
    }

    private void AnnounceReward(APIResponse r, int itemsBefore)
    {
        Toast($"成功灭火 +${FundsChange(r)}");
        ApplyFunds(r);

        // The funds on show change only once their display has come forward; the count is of what the reward allows.
        int unlocked = CountAvailableItems(KVTools.GetDictInt("funds", r.Dict)) - itemsBefore;
        if (unlocked > 0)
            Toast(unlocked + (unlocked == 1 ? " new item unlocked!" : " new items unlocked!"));
    }

    private int CountAvailableItems() => CountAvailableItems(Local.Funds);

    private int CountAvailableItems(int funds) => GameData.AvailableItemCount(funds, Local.Fires);

    /// <param name="ItemsBefore">How many items the player could buy when the fight began.</param>
    private sealed record Fight(RZFire Site, FireObjectData Fire, int ItemsBefore)
    {
        /// <summary>In <see cref="KVTools.Seconds"/>; 0 once the fight has been timed.</summary>
        public int Start { get; set; }

        public bool Reported { get; set; }
    }
}
