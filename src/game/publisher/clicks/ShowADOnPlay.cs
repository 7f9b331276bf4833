namespace Turnout.Game.Publisher;

/// <summary>Makes every canvas control of its scene ask for the on-play advertisement.</summary>
public sealed class ShowADOnPlay : Behaviour
{
    protected override void OnFirstFrame() => CanvasClicks.HookAll(PQADManager.ShowADOnPlay);
}
