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
}
