namespace Turnout.Content.City;

/// <summary>Shrinks its object away as the camera comes close, for what hangs in the chase camera's way.</summary>
public sealed class CameraShy : Behaviour
{
    private const float GoneWithin = 6;
    private const float WholeBeyond = 16;

    // Not quite nothing, which would leave the object without a usable matrix.
    private const float Least = 0.001f;

    protected override void OnAfterFrame()
    {
        if (App.Graphics.ScreenCamera is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        Transform.LocalScale = new Vector3(Math.Clamp((distance - GoneWithin) / (WholeBeyond - GoneWithin), Least, 1));
    }
}
