using Turnout.Game.Core;

namespace Turnout.Game.World;

/// <summary>Passes what the weather zones report on to the climate, or switches the effects itself where there is none.</summary>
public sealed class RZEffectManager : Component
{
    private KVTools.CallbackArg? _callback;

    public static RZEffectManager? Instance => Sole<RZEffectManager>.Instance;

    /// <summary>A climate expects snow and then rain. Without one they go by effect number: 1 is rain and 2 is snow.</summary>
    public SceneObject?[] Effects { get; set; } = [];

    public void SetCallback(KVTools.CallbackArg? listener) => _callback = listener;

    public void ActivateEffect(int effectNumber, bool active)
    {
        if (_callback is not null)
            _callback(new object[] { effectNumber, active });
        else
            Effects.ElementAtOrDefault(effectNumber)?.Active = active;
    }

    protected override void OnWake() => Sole<RZEffectManager>.Instance = this;
}
