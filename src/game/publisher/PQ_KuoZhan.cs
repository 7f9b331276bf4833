namespace Turnout.Game.Publisher;

/// <summary>Small tools of the publisher's components.</summary>
public static class PQ_KuoZhan
{
    /// <summary>Puts the transform at the world's origin, unturned and unscaled.</summary>
    public static Transform Zero(this Transform transform)
    {
        transform.SetPose(Vector3.Zero, Quaternion.Identity);
        transform.LocalScale = Vector3.One;
        return transform;
    }

    /// <summary>Makes the manager the one of its kind. If there is one already, destroys its object and gives false.</summary>
    internal static bool BecomeSole<T>(this T manager) where T : Component
    {
        if ((Sole<T>.Instance ??= manager) == manager)
            return true;

        manager.Owner.Destroy();
        return false;
    }
}
