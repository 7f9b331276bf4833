using Turnout.Platform.Graphics;

namespace Turnout.Game.Menus;

/// <summary>Puts the menu camera exactly in its place, a while after a flight to the garage or home has begun.</summary>
public static class CameraFixUp
{
    public const float GarageZ = -7;

    public static readonly Vector3 HomePosition = new(-3.13f, 2.8f, 7.2f);
    public static readonly Vector3 HomeAngles = new(0, -141.2f, 0);

    internal static IEnumerator<Wait> ToGarage(MenuSheetManager manager, MenuSheet? garage, Camera camera, float delay) =>
        Later(manager, garage, delay, () => camera.Transform.Position = camera.Transform.Position with { Z = GarageZ });

    internal static IEnumerator<Wait> ToHome(MenuSheetManager manager, MenuSheet? home, Camera camera, float delay) =>
        Later(manager, home, delay, () => camera.Transform.SetPose(HomePosition, Rotations.FromAngles(HomeAngles)));

    private static IEnumerator<Wait> Later(MenuSheetManager manager, MenuSheet? destination, float delay, Action place)
    {
        yield return Wait.Seconds(delay);

        // The change may have been refused, or the player may be on the way elsewhere: then the camera is not ours to move.
        if (manager.ActiveSheet == destination && !manager.IsChanging)
            place();

        manager.App.Log.Info("协程已经执行");
    }
}
