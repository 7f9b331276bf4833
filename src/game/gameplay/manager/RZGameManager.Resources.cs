using System.Globalization;
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

// The funds and the water take turns in one place of the HUD. A change waits until its display has come forward.
public sealed partial class RZGameManager
{
    private const float ResourceSwitchSeconds = 10;
    private const float WaterUpdateSeconds = 1;
    private const float ShrunkScale = 0.1f;

    private readonly Queue<ResourceUpdateData> _resourceUpdates = new();
    private ResourceUpdateData? _currentResourceUpdate;
    private bool _resourcesFunds;
    private float _waterUpdateTime;
    private float _prevWaterAmount;

    /// <summary>Changes the player's funds, as soon as they are on show.</summary>
    public void UpdateFunds(int change)
    {
        if (IsOnShow(funds: true))
            DoUpdateFunds(change);
        else
            UpdateResources(funds: true, () => UpdateFunds(change));
    }

    /// <param name="force">Also within a second of the last update, or when nothing has changed.</param>
    public void UpdateWaterAmount(float water, float capacity, bool force)
    {
        if (!force && (Clock.Time < _waterUpdateTime || water == _prevWaterAmount))
            return;

        (_prevWaterAmount, _waterUpdateTime) = (water, Clock.Time + WaterUpdateSeconds);
        if (IsOnShow(funds: false))
            DoUpdateWater(water, capacity);
        else
            QueueWaterUpdate(water, capacity);
    }

    /// <summary>Brings the funds or else the water forward, after the updates that already wait, and then calls back.</summary>
    public void UpdateResources(bool funds, KVTools.Callback? callback = null) => _resourceUpdates.Enqueue(new(funds, callback));

    private static void Resize(ScaleTween display, float scale, Action done)
    {
        (display.From, display.To) = (display.Transform.LocalScale, new Vector3(scale));
        display.WhenDone.Set(done);
        display.Replay();
    }

    private static void ShowFigure(Label label, int figure)
    {
        label.Text = figure.ToString(CultureInfo.InvariantCulture);
        label.Owner.Get<ScaleTween>()?.Replay();
    }

    private bool IsOnShow(bool funds) => _resourcesFunds == funds && _currentResourceUpdate is null;

    // Apart from its caller, which runs in every frame of a fight and would pay for the closure each time.
    private void QueueWaterUpdate(float water, float capacity) =>
        UpdateResources(funds: false, () => DoUpdateWater(water, capacity));

    private void DoUpdateFunds(int change)
    {
        Local.Funds += change;
        if (_gmh is not null)
            ShowFigure(_gmh.Funds, Local.Funds);
    }

    private void DoUpdateWater(float water, float capacity)
    {
        if (_gmh?.WaterAmount is not { } label)
            return;

        ShowFigure(label, Maths.RoundToInt(water));
        label.Owner.GetInParent<Slider>()?.Value = water / capacity;
    }

    private void TickResourceUpdates()
    {
        if (_currentResourceUpdate is not null || !_resourceUpdates.TryDequeue(out var update))
            return;

        if (update.funds == _resourcesFunds)
        {
            update.callback?.Invoke();
            return;
        }

        _currentResourceUpdate = update;
        if (_gmh is null)
            UpdateCurrentResource();
        else if (update.funds)
            Resize(_gmh.TWWater, ShrunkScale, ShowFundsResource);
        else
            Resize(_gmh.TWFunds, ShrunkScale, ShowWaterResource);
    }

    /// <summary>The water has shrunk away, and the funds grow in its place.</summary>
    private void ShowFundsResource() => Exchange(_gmh!.TWWater, _gmh.TWFunds);

    /// <summary>The funds have shrunk away, and the water grows in their place.</summary>
    private void ShowWaterResource() => Exchange(_gmh!.TWFunds, _gmh.TWWater);

    private void Exchange(ScaleTween leaving, ScaleTween coming)
    {
        (leaving.Owner.Active, coming.Owner.Active) = (false, true);
        Resize(coming, 1, UpdateCurrentResource);
    }

    private void UpdateCurrentResource()
    {
        if (_currentResourceUpdate is not { } update)
            return;

        _resourcesFunds = update.funds;
        update.callback?.Invoke();
        _currentResourceUpdate = null;
    }

    private void OnResourceTimer()
    {
        After(ResourceSwitchSeconds, OnResourceTimer);
        if (_gmh?.Fire is not { IsLive: true })
            UpdateResources(!_resourcesFunds);
    }

    private sealed record ResourceUpdateData(bool funds, KVTools.Callback? callback);
}
