namespace Turnout.Content.Sky;

/// <summary>Keeps its object with whichever camera has the screen, without turning it.</summary>
public sealed class CameraFollower : Behaviour
{
    /// <summary>A height to stay at, in place of the camera's.</summary>
    public float? Level { get; init; }

    protected override void OnAfterFrame()
    {
        if (App.Graphics.ScreenCamera?.Transform.Position is { } eye)
            Transform.Position = eye.WithY(Level ?? eye.Y);
    }
}
