namespace Turnout.Platform;

/// <summary>Where an object is, relative to its parent and in the world. Space is left-handed: x right, y up, z forward.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // While a transform is stale so is everything below it, which lets a second change stop at once.
    private bool _stale = true;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>How many colliders keep to the pose. The first change of the world pose after each reading tells them.</summary>
    internal int Followers { get; set; }

    public SceneObject Owner { get; }
    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Euler angles in degrees; they read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Fresh._matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value);
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales down to here; exact unless an unevenly scaled ancestor skews this object.</summary>
    public Vector3 WorldScale => Fresh._scale;

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh._matrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed in between.</summary>
    public int Version => Fresh._version;

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);
    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    private Transform Fresh => _stale ? Recompute() : this;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object about its own axes by Euler angles in degrees.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(angles));

    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Rotations.Facing(target - Position, up);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world) =>
        Unscale(Quaternion.Conjugate(_localRotation) * ((Parent?.PointToLocal(world) ?? world) - _localPosition), _localScale);

    /// <summary>Turns a direction without scaling it.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    /// <inheritdoc cref="DirectionToWorld"/>
    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    internal void Restore(Vector3 position, Quaternion rotation, Vector3 worldScale)
    {
        SetPose(position, rotation);
        LocalScale = Unscale(worldScale, Parent?.WorldScale ?? Vector3.One);
    }

    internal void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        if (Followers > 0)
            Owner.MarkCollidersStale();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        Invalidate();
    }

    private Transform Recompute()
    {
        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        _scale = _localScale;
        if (Parent?.Fresh is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }

        _stale = false;
        _version++;
        return this;
    }
}
