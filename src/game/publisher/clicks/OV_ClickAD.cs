using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>Takes the presses of its object without advertising, and lets a channel build call the activity by name.</summary>
public sealed class OV_ClickAD : PressHandler
{
    public static void ShowAD(string name)
    {
        if (!PQADManager.TryCall(name))
            App.Current.Log.Info($"接口：{name}没有实现。");
    }

    protected override void OnPress() { }
}
