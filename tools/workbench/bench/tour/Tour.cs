using Turnout.Game.Gameplay;

namespace Turnout.Workbench;

/// <summary>
/// One fixed stretch of play for the bench: a new player's first call, driven by the arrows from the station to fire 356
/// through traffic, and the fight there. Every frame of it is run by the caller's step, which measures it.
/// </summary>
public sealed class Tour(Playthrough game)
{
    private const float LongestDriveSeconds = 300;
    private const float LongestFightSeconds = 120;

    public static Drive Setting => new() { Traffic = true };

    /// <summary>Plays the tour; the step runs one frame and is told whether the truck is on the road.</summary>
    public void Play(Action<bool> step)
    {
        var driver = new TestDriver(game);
        for (float time = 0; !game.CanTap("FireBtn"); time += game.FrameTime)
        {
            if (time > LongestDriveSeconds)
                throw new InvalidOperationException("The tour never reached its fire.");
            driver.Act();
            step(true);
        }

        driver.Stop();
        game.TapThroughFade("FireBtn");
        var site = RZFire.current!;
        var fires = site.ActiveLod!.Fires;
        for (int point = 0; point < fires.Length; point++)
        {
            game.Spray(site, point);
            for (float time = 0; fires[point].Health > 0; time += game.FrameTime)
            {
                if (time > LongestFightSeconds)
                    throw new InvalidOperationException($"Burning point {point} of the tour's fire never went out.");
                step(false);
            }
        }

        game.Lift().TapThroughFade("FireOutButton");
    }
}
