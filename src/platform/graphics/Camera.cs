namespace Turnout.Platform.Graphics;

/// <summary>Looks along its object's forward direction and, while enabled, draws what it sees in every frame.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the view has no perspective and is this many units high.</summary>
    public float? OrthographicHeight { get; set; }

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 500;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~Layers.Mask(Layers.Chart);

    /// <summary>
    /// Of the cameras without a target, the one with the highest order has the screen; on a tie, the last enabled.
    /// </summary>
    public int Order { get; set; }

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>How far ahead the sun's shadows reach; the shorter, the sharper. At 0 there are none.</summary>
    public float ShadowDistance { get; set; } = 80;

    /// <summary>
    /// What leaves must not hide from it: a thing and a point in the thing's own space, such as the middle of a vehicle. Leaves
    /// close to the camera then thin away as well. None for a camera that may look through foliage as it is.
    /// </summary>
    public (Transform Thing, Vector3 Point)? KeepsInSight { get; set; }

    /// <summary>Where leaves give way to it now, if they do.</summary>
    public Clearing? Clearing => KeepsInSight is var (thing, point) && !thing.Owner.IsDestroyed
        ? new Clearing(Transform.Position, thing.PointToWorld(point))
        : null;

    /// <summary>The picture it draws into, in place of the screen.</summary>
    public Texture? Target { get; set; }

    public PixelSize PictureSize => Target is null ? App.Graphics.ScreenSize : new PixelSize(Target.Width, Target.Height);

    /// <summary>Draws into <see cref="Target"/> at once, enabled or not.</summary>
    public void RenderNow() => App.Graphics.Render(this);

    /// <summary>Pixels from the bottom left, with the distance ahead of the camera as z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 pixels = new Vector2(local.X, local.Y) / UnitsPerPixel(local.Z) + PictureSize.Center;
        return new Vector3(pixels, local.Z);
    }

    /// <summary>The point that shows at a pixel and lies the given distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        var local = new Vector3((pixel - PictureSize.Center) * UnitsPerPixel(distance), distance);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The line of sight through a pixel, from the near clipping plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(pixel, NearClip);
        return (origin, Vector3.Normalize(ScreenToWorld(pixel, FarClip) - origin));
    }

    /// <summary>Half the width and half the height of the view, the given distance ahead.</summary>
    internal Vector2 HalfViewAt(float distance) => PictureSize.Center * UnitsPerPixel(distance);

    internal Viewpoint Viewpoint()
    {
        Vector2 size = HalfViewAt(NearClip) * 2;
        Matrix4x4 projection = OrthographicHeight is null
            ? Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, NearClip, FarClip)
            : Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, NearClip, FarClip);
        return new Viewpoint(Transform.Position, Transform.Rotation, projection);
    }

    protected override void OnEnabled() => App.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => App.Graphics.Cameras.Remove(this);

    private float UnitsPerPixel(float distance) =>
        (OrthographicHeight ?? 2 * distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / PictureSize.Height;
}
