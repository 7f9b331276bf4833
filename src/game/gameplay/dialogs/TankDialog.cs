using System.Globalization;
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>The dialog of something that is sold by the litre: a slider says how full the tank is to be.</summary>
public abstract class TankDialog : ServiceDialog
{
    /// <summary>Amounts are handed back as whole numbers of these.</summary>
    public const float UnitsPerLitre = 1000;

    private float _tankCapacity = 1;
    private float _currentAmount;
    private float _unitPrice;
    private int _adValue;

    /// <summary>The slider shows what a video is worth, and the next press of the video button plays it.</summary>
    private bool _adValuesActive;

    public required Label Liters { get; init; }

    public required Label Price { get; init; }

    public required Slider Tank { get; init; }

    protected abstract string WatchText { get; }

    protected override bool HasOrder => Units != 0;

    private float CurrentLevel => _currentAmount / _tankCapacity;

    private float Litres => MathF.Max(0, Tank.Value * _tankCapacity - _currentAmount);

    private int Units => Maths.RoundToInt(Litres * UnitsPerLitre);

    public void Show(float tankCapacity, float currentAmount, float unitPrice, int adValue, bool ads,
        KVTools.CallbackArg? pay, KVTools.CallbackArg? video, KVTools.Callback? cancel)
    {
        (_tankCapacity, _currentAmount, _unitPrice) = (tankCapacity, currentAmount, unitPrice);
        (_adValue, _adValuesActive) = (adValue, false);
        Open(ads, () => pay?.Invoke(Units), () => video?.Invoke(Units), cancel);
        Tank.Value = CurrentLevel;
        ShowAmount();
        (Liters.Text, Price.Text) = ("0.00", "$0.00");
    }

    public void SetAdsValues()
    {
        if (_adValuesActive)
        {
            OnBuyAds();
            return;
        }

        Tank.Value = (_currentAmount + _adValue / _unitPrice) / _tankCapacity;
        ShowAmount();
        (_adValuesActive, AdLbl.Text) = (true, WatchText);
    }

    public override void OnBuyMoney()
    {
        AdBreak.Interstitial();
        base.OnBuyMoney();
    }

    public override void OnBuyCancel()
    {
        AdBreak.Interstitial();
        base.OnBuyCancel();
    }

    protected void OnAmountChanged()
    {
        if (_adValuesActive)
            (_adValuesActive, AdLbl.Text) = (false, "Ad");

        // The tank cannot be emptied.
        if (Tank.Value < CurrentLevel)
            Tank.Value = CurrentLevel;
        else
            ShowAmount();
    }

    protected virtual void ShowAmount() => (Liters.Text, Price.Text) = (Short(Litres), "$" + Short(Litres * _unitPrice));

    private static string Short(float figure) => Math.Round((double)figure, 2).ToString(CultureInfo.InvariantCulture);
}
