namespace Turnout.Game.Publisher;

/// <summary>Asks the hosting activity for advertisements. No call waits for a result, and none can stop the game.</summary>
public sealed class PQADManager : Component
{
    /// <summary>The activity's answer to a channel question when the channel does not want the widget.</summary>
    public const string NotWanted = "-1";

    private static readonly string[] ParameterNames = ["String ObjectName", "String Method", "String CallbackValue"];

    public ADList? _ADList { get; private set; }

    /// <summary>Plays a rewarded video. The action replaces any pending one and runs once it has been watched.</summary>
    public static Action? ShowVideo
    {
        set
        {
            PQRewardManager.rewardAction = value;
            var receiver = PQRewardManager.instance ?? PQRewardManager.Create();
            ShowVideoAD(receiver.Owner.Name, nameof(PQRewardManager.RewardCallBack), "");
        }
    }

    public static void ShowVideoAD(string objectName, string method, string value) =>
        ShowAD("ShowVideo", objectName, method, value);

    public static void ShowADOnPlay() => ShowAD("ShowADOnPlay");

    public static void ShowADOnAnyWhere() => ShowAD("ShowADOnAnyWhere");

    public static void ShowADOnFinish() => ShowAD("ShowADOnFinish");

    public static void ShowADOnStart() => ShowAD("ShowADOnStart");

    public static void ShowADOnSetting() => ShowAD("ShowADOnSetting");

    public static void ShowADOnPause() => ShowAD("ShowADOnPause");

    public static void ShowADOnBack() => ShowAD("ShowADOnBack");

    public static void ZarnuExit() => ShowAD("ZarnuExit");

    public static void ShowTestNative() => ShowAD("ShowTestNative");

    public static void ShowTestTable() => ShowAD("ShowTestChaPing");

    public static void ShowOPPO() => ShowAD("ShowOPPO");

    public static void ShowVIVO() => ShowAD("ShowVIVO");

    public static void Show233() => ShowAD("Show233");

    public static void ShowSanXing() => ShowAD("ShowSanXing");

    public static void ShowOV()
    {
        ShowOPPO();
        ShowVIVO();
    }

    /// <summary>Lets <paramref name="clickNum"/> calls pass between two that show, counting in the preferences.</summary>
    public static void ShowOV(string key, int clickNum)
    {
        var preferences = App.Current.Preferences;
        int count = preferences.GetInt(key) + 1;
        preferences.Set(key, count > clickNum ? 0 : count);
        if (count > clickNum)
            ShowOV();
    }

    /// <summary>Calls a method of the activity with up to three strings: an object's name, its method and a value.</summary>
    public static void ShowAD(string name, params string[] arguments)
    {
        if (!TryCall(name, arguments))
            App.Current.Log.Info($"接口：{name}({string.Join(',', ParameterNames.Take(arguments.Length))})没有实现");
    }

    /// <summary>As <see cref="ShowAD"/>, but a failure only gives false.</summary>
    public static bool TryCall(string name, params string[] arguments)
    {
        if (App.Current.Devices.Activity is not { } activity)
            return false;

        try
        {
            activity.Call(name, arguments);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    protected override void OnWake()
    {
        if (this.BecomeSole())
            _ADList = ADList.Current;
    }
}
