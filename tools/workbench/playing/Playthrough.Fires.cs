using Turnout.Game.Gameplay;
using Turnout.Platform.Input;

namespace Turnout.Workbench;

// A player at the hose, who holds the mouse on the flames.
public sealed partial class Playthrough
{
    /// <summary>Points at one burning point of a site that is being fought, and keeps the button down.</summary>
    public Playthrough Spray(RZFire site, int point)
    {
        var level = site.ActiveLod!;
        var flames = level.FireCam.WorldToScreen(level.Fires[point].Particles[0].Transform.Position).AsVector2();
        return Post(App.Input.Touches.IsEmpty ? InputEvent.FingerDown(flames) : InputEvent.FingerMove(flames));
    }

    /// <summary>Sprays each burning point in turn until it is out, and lets go.</summary>
    public Playthrough PutOut(RZFire site)
    {
        var fires = site.ActiveLod!.Fires;
        for (int point = 0; point < fires.Length; point++)
            Spray(site, point).RunUntil(() => fires[point].Health == 0, 30, $"burning point {point} is out");
        return Lift();
    }
}
