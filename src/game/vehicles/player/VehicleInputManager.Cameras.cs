using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

// The scene has one camera, which moves from mount to mount. A mount's tag says how it behaves there.
public sealed partial class VehicleInputManager
{
    public const string CabCameraTag = "FirstPersonCamera";
    public const string ChaseCameraTag = "FollowCamera";
    public const string TopCameraTag = "TopCamera";

    /// <summary>A fixed mount from which the inside of the cab is seen.</summary>
    public const string CabObjectsTag = "FirstPersonObjects";

    private SceneObject? _camera;

    public Transform[] DrivingCameras { get; init; } = [];

    /// <summary>Shown only from the cab.</summary>
    public SceneObject[] InteriorObjects { get; init; } = [];

    /// <summary>Shown only from outside it.</summary>
    public SceneObject[] ExteriorObjects { get; init; } = [];

    /// <summary>Not drawn from the cab, where nothing but their shadows would show.</summary>
    public Renderer[] ShadowCasters { get; init; } = [];

    public VehicleDashboard? Dashboard { get; init; }

    /// <summary>The behaviour that is moving the camera.</summary>
    public Behaviour? CameraScript { get; private set; }

    /// <summary>An index into <see cref="DrivingCameras"/>.</summary>
    public int ActiveCamera { get; private set; }

    public int GetActiveCamera() => ActiveCamera;

    public int GetMaxCameras() => DrivingCameras.Length;

    public bool IsFirstPersonCamera() => DrivingCameras[ActiveCamera].Owner.Tag == CabCameraTag;

    /// <summary>Moves on to the next mount and gives its index.</summary>
    public int ChangeCamera()
    {
        if (DrivingCameras.Length < 2)
            return 0;

        ActiveCamera = SetCamera((ActiveCamera + 1) % DrivingCameras.Length);
        _rain?.SetCamraLocation(IsFirstPersonCamera());
        return ActiveCamera;
    }

    /// <summary>
    /// The world's origin has moved: the chase camera must not fly after the vehicle, nor its marks stay behind.
    /// </summary>
    public void OnMapShift(float x, float y, float z)
    {
        (CameraScript as CameraSmoothFollow)?.Reset();
        cardynamics.skidmarks?.Move(new Vector3(x, y, z));
    }

    private int SetCamera(int n)
    {
        var mount = DrivingCameras[n];
        var tag = mount.Owner.Tag;
        var inCab = tag is CabCameraTag or CabObjectsTag;
        ActivateFirstPersonObjects(inCab);
        ShowFlares(tag != TopCameraTag);
        Beacons?.SetFirstPersonCamera(inCab);
        if (_camera is not null)
            Mount(_camera, mount);
        return n;
    }

    private void Mount(SceneObject camera, Transform mount)
    {
        var tag = mount.Owner.Tag;
        var (free, chase, top) =
            (camera.Require<CameraFreeView>(), camera.Require<CameraSmoothFollow>(), camera.Require<CameraTopFollow>());
        free.Enabled = chase.Enabled = top.Enabled = false;
        camera.SetParent(tag == ChaseCameraTag ? null : Owner);

        // From outside, leaves must not hide the vehicle; from the cab there is nothing to keep in sight.
        camera.Require<Camera>().KeepsInSight =
            tag is ChaseCameraTag or TopCameraTag ? (Transform, Transform.PointToLocal(GetBounds().Center)) : null;
        camera.Transform.SetPose(mount.Position, mount.Rotation);
        switch (tag)
        {
            case CabCameraTag:
                free.Target = mount;
                Use(free);
                break;
            case ChaseCameraTag:
                chase.Target = Transform;
                (chase.Distance, chase.Height) = (MathF.Abs(mount.LocalPosition.Z), MathF.Abs(mount.LocalPosition.Y));
                chase.TargetHeightRatio = mount.Owner.Get<CameraSettings>()?.HeightRatio ?? CameraSettings.DefaultHeightRatio;
                Use(chase).Reset();
                break;
            case TopCameraTag:
                Use(top).Reset();
                break;
        }
    }

    private T Use<T>(T script) where T : Behaviour
    {
        script.Enabled = true;
        CameraScript = script;
        return script;
    }

    private void ActivateFirstPersonObjects(bool active)
    {
        foreach (var interior in InteriorObjects)
            interior.Active = active;
        foreach (var exterior in ExteriorObjects)
            exterior.Active = !active;
        Dashboard?.ShowNeedles(active);
        foreach (var caster in ShadowCasters)
        {
            caster.Enabled = !active;
            caster.Owner.Parent?.Get<Renderer>()?.ReceivesShadows = !active;
        }
    }
}
