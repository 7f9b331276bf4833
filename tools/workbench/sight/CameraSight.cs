using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>
/// Looks at each frame of a drive from the chase camera, or from the same camera turned round while the truck reverses: is
/// the camera inside a tree's leaves or a solid, and does a tree stand in the line from the camera to the middle of the truck?
/// Trees are told by their drawn faces and solids by their colliders, so neither needs the other's view of the world. Leaves
/// and trunks count only where the camera's clearing leaves at least half of their pixels drawn.
/// </summary>
public sealed class CameraSight(Playthrough game)
{
    // Streamed scenery comes and goes a cell at a time, so it is enough to look for it twice a second.
    private const int FramesBetweenSearches = 15;

    private const float Shown = 0.5f;
    private const float PulledInShare = 0.9f;

    private readonly List<(MeshRenderer Renderer, Greenery Trees)> _trees = [];
    private readonly List<BoxCollider> _solids = [];
    private readonly List<(float Share, Greenery.Shell Shell)> _crossings = [];
    private int _sinceSearch = FramesBetweenSearches;
    private (Vector3 Eye, Vector3 Step)? _last;

    public SightCounts Chase { get; } = new("chase");
    public SightCounts Reversing { get; } = new("reversing");

    /// <summary>Told of each frame that is counted, with the view's name.</summary>
    public event Action<string, SightFrame>? Looked;

    /// <summary>Counts the frame that has just run, if the chase camera has the truck.</summary>
    public void Look()
    {
        if (RZGameManager.Current?.VIM is not { CameraScript: CameraSmoothFollow { Enabled: true } } truck)
            return;

        if (++_sinceSearch >= FramesBetweenSearches)
            Search();

        var camera = game.Manager.MainCamera;
        var eye = camera.Transform.Position;
        var centre = truck.GetBounds().Center;
        var clearing = camera.Clearing;
        var counts = truck.Drivetrain.gear == truck.Drivetrain.firstReverse ? Reversing : Chase;
        var frame = new SightFrame(InsideLeaves(eye, clearing, out bool round), InsideSolid(eye),
            TreeBetween(eye, centre, clearing, out bool inTheWay))
        {
            LeavesInTheWay = inTheWay,
            LeavesRound = round,
            InsideTruck = truck.Owner.GetAllInChildren<BoxCollider>().Any(box => !box.IsTrigger && Holds(box, eye)),
            LeapsBack = LeapsBack(truck.Transform.PointToLocal(eye)),
            PulledIn = (eye - truck.Transform.Position).Flat().Length() < PulledInShare * ((CameraSmoothFollow)truck.CameraScript).Distance,
        };
        counts.Count(frame);
        Looked?.Invoke(counts.View, frame);
    }

    private void Search()
    {
        _sinceSearch = 0;
        _trees.Clear();
        foreach (var renderer in game.App.Scenes.FindAll<MeshRenderer>())
        {
            if (renderer.Mesh is { } mesh && Greenery.Of(mesh) is { Shells.Count: > 0 } trees)
                _trees.Add((renderer, trees));
        }

        _solids.Clear();
        foreach (var box in game.App.Scenes.FindAll<BoxCollider>())
        {
            if (!box.IsTrigger && box.Owner.GetInParent<Body>() is null && box.Owner.Layer != Layers.People)
                _solids.Add(box);
        }
    }

    /// <summary>Seen from the truck, the camera has moved more than half a metre one way, and as far back the frame before.</summary>
    private bool LeapsBack(Vector3 eye)
    {
        const float Leap = 0.5f;
        var step = _last is { } last ? eye - last.Eye : Vector3.Zero;
        bool back = _last is { Step: var before } && step.Length() > Leap && before.Length() > Leap && Vector3.Dot(step, before) < 0;
        _last = (eye, step);
        return back;
    }

    /// <summary>Inside a lump of leaves whose nearest corner is drawn. Tells too whether it is inside leaves at all.</summary>
    private bool InsideLeaves(Vector3 eye, Clearing? clearing, out bool round)
    {
        round = false;
        foreach (var (renderer, trees) in _trees)
        {
            if (!IsShown(renderer) || !renderer.Bounds.Contains(eye))
                continue;

            var local = ToLocal(renderer, eye);
            if (trees.Holding(local) is not { } shell)
                continue;

            round = true;
            if (IsDrawn(clearing, Vector3.Transform(shell.NearestCorner(local), renderer.Transform.Matrix)))
                return true;
        }

        return false;
    }

    /// <summary>The name of the object whose solid holds the eye, if one does.</summary>
    private string? InsideSolid(Vector3 eye)
    {
        foreach (var box in _solids)
        {
            if (box.IsLive && box.Bounds.Contains(eye) && Holds(box, eye))
                return box.Owner.Name;
        }

        return null;
    }

    private static bool Holds(BoxCollider box, Vector3 point)
    {
        var local = Vector3.Abs(box.Transform.PointToLocal(point) - box.Center) * 2;
        return local.X < box.Size.X && local.Y < box.Size.Y && local.Z < box.Size.Z;
    }

    /// <summary>What a tree hides the middle with, if it does: leaves or trunk. Tells too whether any leaves are in the way.</summary>
    private string? TreeBetween(Vector3 eye, Vector3 centre, Clearing? clearing, out bool leavesInTheWay)
    {
        (leavesInTheWay, string? hiddenBy) = (false, null);
        var reach = Bounds.Empty.Including(eye).Including(centre);
        foreach (var (renderer, trees) in _trees)
        {
            if (!IsShown(renderer) || !Greenery.Overlap(reach, renderer.Bounds))
                continue;

            _crossings.Clear();
            trees.Crossings(ToLocal(renderer, eye), ToLocal(renderer, centre), Mirrors(renderer.Transform.Matrix), _crossings);
            foreach (var (share, shell) in _crossings)
            {
                leavesInTheWay |= shell.IsLeafy;
                if (IsDrawn(clearing, Vector3.Lerp(eye, centre, share)))
                    hiddenBy ??= shell.IsLeafy ? "leaves" : "trunk";
            }
        }

        return hiddenBy;
    }

    private static bool IsDrawn(Clearing? clearing, Vector3 point) => clearing is not { } thinning || thinning.Opacity(point) > Shown;

    private static bool IsShown(MeshRenderer renderer) => renderer.IsLive && renderer.Owner.IsActiveInScene;

    private static Vector3 ToLocal(MeshRenderer renderer, Vector3 point) =>
        Matrix4x4.Invert(renderer.Transform.Matrix, out var back) ? Vector3.Transform(point, back) : point;

    private static bool Mirrors(in Matrix4x4 placement) =>
        Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3()) < 0;
}
