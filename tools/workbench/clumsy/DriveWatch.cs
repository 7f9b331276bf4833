using Turnout.Content.Screens;
using Turnout.Game.World;

namespace Turnout.Workbench;

/// <summary>Counts the seconds of a drive, the cells that it passes and the times that the truck is stuck.</summary>
public sealed class DriveWatch(Playthrough game)
{
    private const float StuckAfter = 2;
    private const float StuckBelowKmh = 1;

    private float _crawling;

    public float Seconds { get; private set; }

    /// <summary>How often it stood below 1 km/h on the speedometer for 2 s with the accelerator held.</summary>
    public int Stuck { get; private set; }

    public HashSet<(int X, int Y)> Visited { get; } = [];

    /// <summary>Takes note of the frame that has just run.</summary>
    public void Observe()
    {
        Seconds += game.FrameTime;
        if (RZPlayer.Instance?.Cell is { } cell)
            Visited.Add((cell.X, cell.Y));

        bool pushing = game.App.Input.IsHeld(DrivingKeys.Accelerate) && game.Truck.Drivetrain.FakeVeloKmh < StuckBelowKmh;
        _crawling = pushing ? _crawling + game.FrameTime : 0;
        if (_crawling >= StuckAfter && _crawling - game.FrameTime < StuckAfter)
            Stuck++;
    }
}
