namespace Turnout.Platform.Physics;

// A body has a true pose, which the solver moves, and a shown one, which lags by less than a step. A transform that
// is found anywhere but where it was last shown has been moved by the game.
public sealed partial class Body
{
    // Steering a body by its transform a little in each step is motion, and is smoothed like any other.
    private const float LongestNudge = 1;

    private Pose _previous;
    private Pose _shown;
    private bool _solverPoseIsOld;

    internal Pose Pose { get; private set; } = Pose.Identity;

    /// <summary>Where a transform at or below the body's lies, summed from local poses so that it never jitters.</summary>
    internal Pose PoseOfPart(Transform part)
    {
        if (part == Transform)
            return Pose.Identity;
        var parent = part.Parent!;
        return PoseOfPart(parent).Place(new Pose(part.LocalPosition * parent.WorldScale, part.LocalRotation));
    }

    internal void AcceptTeleport(bool duringStep)
    {
        var written = Pose.Of(Transform);
        if (written != _shown && !written.Matches(_shown))
        {
            Pose = _shown = written;
            _solverPoseIsOld = true;
            if (!duringStep || Vector3.Distance(_previous.Position, written.Position) > LongestNudge)
                _previous = written;
        }

        if (!_solverPoseIsOld)
            return;
        _solverPoseIsOld = false;
        Solid!.Orientation = Pose.Rotation;
        Solid.Position = Pose.Place(CenterOfMass);
    }

    internal void BeginStep()
    {
        _previous = Pose;
        Show(Pose);
    }

    internal void ShowBetweenSteps(float share) => Show(Pose.Between(_previous, Pose, share));

    private void Show(in Pose pose)
    {
        if (IsKinematic)
            return;
        Transform.SetPose(pose.Position, pose.Rotation);
        _shown = Pose.Of(Transform);
    }
}
