namespace Turnout.Game.Publisher;

// The relay: a tip that sends its caller a message once the player has continued.
public sealed partial class PQ_PausePanelManager
{
    private const float CallBackDelay = 0.1f;

    // Marks the caller while it waits, so that it is told from others of its name.
    private const string WaitingSuffix = "_LNPQ";

    private static readonly PerApp<Relay?> Pending = new();

    private static ref Relay? _relay => ref Pending.Value;

    public void ShowTip(SceneObject caller, string method, string value, string info)
    {
        _relay?.RestoreName();
        var relay = _relay = new Relay(caller, caller.Name, method, value);
        App.Log.Info($"{relay.Name}({relay.WaitingName})的 {method} 方法调用了弹窗.\n值为：{value} ,提示信息为： {info}");
        caller.Name = relay.WaitingName;
        OpenTip(info);
    }

    public void CallBack()
    {
        Clock.TimeScale = m_TimeScale;
        App.Log.Info("CallBack");
        if (_relay is not { } relay)
            return;

        if (!App.Scenes.Send(relay.WaitingName, relay.MethodName, relay.CallBackValue))
            App.Log.Warning($"{relay.WaitingName} cannot be found, so {relay.MethodName} is not called back.");

        // The message may have asked for the next relay, which then stays pending.
        if (ReferenceEquals(_relay, relay))
        {
            relay.RestoreName();
            _relay = null;
        }

        App.Log.Info("CallBack：");
    }

    private sealed record Relay(SceneObject Caller, string Name, string MethodName, string CallBackValue)
    {
        public string WaitingName => Name + WaitingSuffix;

        public void RestoreName()
        {
            if (Caller.Name == WaitingName)
                Caller.Name = Name;
        }
    }
}
