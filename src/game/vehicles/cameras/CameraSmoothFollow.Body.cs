using Turnout.Platform.Physics;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

// With no room behind the target, as with its tail to a wall, the camera would be pulled into the target's own body and show
// its underside and insides. It rises instead over that end of the body and looks down at it, the higher the nearer it is.
public sealed partial class CameraSmoothFollow
{
    // Kept between the camera and the sides and ends of the body, and above its roof.
    private const float BodyGap = 0.3f;

    // How steeply the least height falls away with the distance from the body: the camera comes down gently as it backs off.
    private const float SkirtSlope = 0.8f;

    // Nearer than this to the point that it looks at, seen from above, the camera looks a little beyond it along its way.
    private const float ShortestLook = 0.5f;

    // How far from the middle of the picture, as a share of the way to its top or bottom edge, the camera lets the middle of
    // the body be.
    private const float InViewShare = 0.75f;

    private (Transform? Of, Bounds Box) _body = (null, Bounds.Empty);

    /// <summary>
    /// The camera raised, where it has to be, to the least height allowed there: over the body, the camera's own height, and
    /// falling away outside it. It rises no further than the first solid above it allows. Close beside the body it looks
    /// lower than its usual point, far enough to keep the middle of the body in the picture.
    /// </summary>
    private (Vector3 Eye, Vector3 Look) OverTheBody(Transform target, Vector3 eye, Vector3 focus, Vector3 back)
    {
        var box = BodyOf(target);
        if (box.IsEmpty)
            return (eye, LookPoint(eye, focus, back));

        var local = target.PointToLocal(eye);
        var outside = Vector3.Abs(local - box.Center) - box.Size / 2 - new Vector3(BodyGap);
        float off = new Vector2(MathF.Max(outside.X, 0), MathF.Max(outside.Z, 0)).Length();
        float least = MathF.Max(Height, box.Max.Y + BodyGap) - off * SkirtSlope;
        if (local.Y < least)
        {
            var rise = target.PointToWorld(local with { Y = least }) - eye;
            float length = rise.Length();
            if (SolidLayers != 0 && App.Physics.CastRay(eye, rise, length, out var hit, SolidLayers, solidOnly: true))
                length = MathF.Max(hit.Distance - WallGap, 0);
            eye += Vector3.Normalize(rise) * length;
        }

        return (eye, LookPoint(eye, KeepingInView(eye, focus, target.PointToWorld(box.Center)), back));
    }

    /// <summary>
    /// The focus, or the point nearest it on the way to the middle of the body from which the middle is still well inside the
    /// picture. From the usual distance that is the focus itself.
    /// </summary>
    private Vector3 KeepingInView(Vector3 eye, Vector3 focus, Vector3 middle)
    {
        const int Halvings = 8;
        float widest = Owner.Require<Camera>().FieldOfView / 2 * InViewShare;
        var toMiddle = middle - eye;
        if ((focus - eye).AngleTo(toMiddle) <= widest)
            return focus;

        var (near, far) = (0f, 1f);
        for (int halving = 0; halving < Halvings; halving++)
        {
            float share = (near + far) / 2;
            if ((Vector3.Lerp(focus, middle, share) - eye).AngleTo(toMiddle) > widest)
                near = share;
            else
                far = share;
        }

        return Vector3.Lerp(focus, middle, far);
    }

    /// <summary>Where the camera looks from the eye: at the point, or past it along the way when the eye is almost over it.</summary>
    private static Vector3 LookPoint(Vector3 eye, Vector3 point, Vector3 back)
    {
        float flat = (point - eye).Flat().Length();
        return flat >= ShortestLook ? point : point - back * (ShortestLook - flat);
    }

    /// <summary>The box that the target's own solids fill, in its space. Worked out again only for another target.</summary>
    private Bounds BodyOf(Transform target)
    {
        if (_body.Of == target)
            return _body.Box;

        Matrix4x4.Invert(target.Matrix, out var toTarget);
        var box = Bounds.Empty;
        foreach (var solid in target.Owner.GetAllInChildren<BoxCollider>())
        {
            if (!solid.IsTrigger)
                box = box.Including(Bounds.Around(solid.Center, solid.Size).Transformed(solid.Transform.Matrix * toTarget));
        }

        _body = (target, box);
        return box;
    }
}
