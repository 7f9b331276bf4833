/*
 * Counts five figures up one after another: Show stores the video's worth, opens the dialog,
 * zeroes the counters and starts a chain in which each finished counter starts the next.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Gameplay;

/// <summary>Counts up what a job has earned, and offers more for a video. Fires pay with a toast instead.</summary>
public sealed class RewardUI : ServiceDialog
{
    private int _adValue;

    public required ProgressScroller Reward { get; init; }

    public required ProgressScroller Mileage { get; init; }

    public required ProgressScroller Fuel { get; init; }

    public required ProgressScroller Bonus { get; init; }

    public required ProgressScroller Challenge { get; init; }

    protected override (string Offered, string Withheld) AdTexts => ($"+${_adValue}", "");

    public void Show(int reward, int mileage, int fuel, int bonus, int challenge, int adValue, bool ads,
        KVTools.Callback? ok, KVTools.Callback? video)
    {
        // Stored before Open, which reads AdTexts for the video button.
        _adValue = adValue;
        // Buying and cancelling share ok, so either answer runs the same callback.
        Open(ads, pay: ok, video, cancel: ok);
        (ProgressScroller Counter, int Figure)[] lines =
            [(Reward, reward), (Mileage, mileage), (Fuel, fuel), (Bonus, bonus), (Challenge, challenge)];
        // Set also cancels a pending step, which breaks off the chain of an earlier Show.
        foreach (var (counter, _) in lines)
            counter.Set(0);

        CountFrom(0);

        void CountFrom(int line)
        {
            if (line < lines.Length)
                lines[line].Counter.CountTo(lines[line].Figure, () => CountFrom(line + 1));
        }
    }
}
