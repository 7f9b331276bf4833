/*
 * Builds the crane in the yard and sets it working. AddTo hangs a trolley on the gantry, with the
 * rope and the head as its children, and gives it an animator whose two states follow each other
 * in an endless round. Both states move the crane through Pose alone, which keeps trolley, head
 * and rope together. Events in the loading state call the DepotGrappleHelper that AddTo returns,
 * which holds the sounds and both forms of the grapple, loaded and empty.
 */
using Turnout.Content.City;
using Turnout.Content.Sounds;
using Turnout.Game.Menus;
using Turnout.Platform.Animation;
using Turnout.Platform.Graphics;
using static Turnout.Content.Depot.StationPlan;
using static Turnout.Game.Menus.DepotGrappleHelper;

namespace Turnout.Content.Depot;

/// <summary>A gantry whose grapple lifts scrap timber out of a skip, drops it into the furnace and goes back for more.</summary>
internal static class GrappleCrane
{
    private const float Girder = 8.2f;
    private const float NearLegs = 0.6f, FarLegs = 11.2f, LegX = 2;
    private const float SkipZ = 3, HopperZ = 8;
    /// <summary>
    /// Heights of the head. At 2.3 a load, which hangs 0.95 lower, is at 1.35, the height at which
    /// the timber lies in the skip.
    /// </summary>
    private const float Raised = 6.6f, InSkip = 2.3f;

    // Shares of the way from the skip to the furnace.
    private const float Lowered = 0.22f, Lifting = 0.3f, Travelling = 0.55f, Arrived = 0.88f, Released = 0.94f;

    private static readonly Finish Yellow = new(Palette.SafetyYellow.Shaded(0.95f), Surface.Gloss);

    public static DepotGrappleHelper AddTo(SceneObject station)
    {
        var crane = station.AddModel(DepotUpgrades.Grapple, Gantry, at: new(YardMiddle, 0, 0));
        crane.AddSolid(new(-LegX, 0, NearLegs), new(LegX, 2, FarLegs));

        var trolley = crane.AddModel("Trolley", Trolley, at: new(0, Girder, SkipZ));
        var rope = trolley.AddModel("Rope", Rope);
        var head = trolley.AddChild("Head");
        var loaded = head.AddModel("Loaded", Loaded);
        loaded.Active = false;

        // The rope is a block of length 1 that hangs from its origin, so scaling it by the drop
        // ends it at the head: 8.2 - 6.6 = 1.6 when raised, 5.9 in the skip.
        void Pose(float z, float height)
        {
            trolley.Transform.LocalPosition = new(0, Girder, z);
            head.Transform.LocalPosition = Vector3.Down * (Girder - height);
            rope.Transform.LocalScale = new(1, Girder - height, 1);
        }

        // Lowering minus lifting gives the depth: it grows from 0 to 1 by share 0.22, holds until
        // 0.3 and is back at 0 by 0.55. Only then does z begin to change, so the load is out of
        // the skip before it travels.
        void Fetch(float share) => Pose(float.Lerp(SkipZ, HopperZ, Eased(Travelling, Arrived, share)),
            float.Lerp(Raised, InSkip, Eased(0, Lowered, share) - Eased(Lifting, Travelling, share)));

        Pose(SkipZ, Raised);
        trolley.Add(new Animator(
            new AnimationState(LoadState, 11, Fetch)
            {
                Next = ReturnState,
                Events =
                [
                    (0, nameof(DepotGrappleHelper.OnMove)), (Lowered, nameof(DepotGrappleHelper.OnStop)),
                    (Lowered, nameof(DepotGrappleHelper.OnLoad)), (Lifting, nameof(DepotGrappleHelper.OnMove)),
                    (Arrived, nameof(DepotGrappleHelper.OnStop)), (Released, nameof(DepotGrappleHelper.OnUnload)),
                ],
            },
            new AnimationState(ReturnState, 7, share => Pose(float.Lerp(HopperZ, SkipZ, Eased(0.1f, 0.6f, share)), Raised))
            {
                // The return begins where Fetch ends, raised over HopperZ, and ends where Fetch
                // begins, raised over SkipZ, so the round has no jump in it.
                Next = LoadState,
                Events = [(0.1f, nameof(DepotGrappleHelper.OnStop)), (0.6f, nameof(DepotGrappleHelper.OnMove))],
            }));
        return trolley.Add(new DepotGrappleHelper
        {
            GrabAudio = head.AddSound(Clips.GrappleGrab, loop: false),
            MovingAudio = trolley.AddSound(Clips.GrappleMove, loop: true),
            LoadedGrapple = loaded,
            EmptyGrapple = head.AddModel("Empty", Empty),
        });
    }

    /// <summary>
    /// Fetch relies on this staying at 0 before the range and at 1 after it, since it subtracts one
    /// such move from another.
    /// </summary>
    private static float Eased(float from, float to, float share) => Maths.Smooth(Maths.InverseLerp(from, to, share));

    private static void Gantry(MeshBuilder mesh)
    {
        mesh.Beam(Yellow, new(0, Girder + 0.4f, NearLegs - 0.6f), new(0, Girder + 0.4f, FarLegs + 0.6f), 0.4f, 0.55f);
        mesh.Row(2, new(0, 0, NearLegs), new(0, 0, FarLegs), mast =>
        {
            // The one leg stands on the -x side, its footing flush with -LegX. An arm carries the
            // girder over x = 0, so the trolley runs clear of the leg.
            const float X = 0.35f - LegX, Top = Girder + 0.85f;
            mast.Block(Palette.Iron, new(X, 0, 0), new(0.7f, 0.8f, 0.7f));
            mast.Block(Yellow, new(X, 0, 0), new(0.42f, Top, 0.42f));
            mast.Beam(Yellow, new(X - 0.3f, Top, 0), new(0.45f, Top, 0), 0.44f);
            mast.Beam(Yellow, new(X, Top - 1.7f, 0), new(-0.3f, Top - 0.1f, 0), 0.2f);
        });

        var skip = mesh.At(0, 0, SkipZ);
        skip.Extrude(new(Palette.Teal, Surface.Ribbed), Axis.X, -1.2f, 1.2f, (-1.2f, 0), (-1.8f, 1.3f), (1.8f, 1.3f), (1.2f, 0));
        // The skip is a solid block, so this dark sheet 0.02 above its top stands in for the
        // inside.
        skip.Floor(Palette.Soot, -1.1f, -1.68f, 1.1f, 1.68f, 1.32f);
        skip.Row(3, new(0, 1.35f, -0.9f), new(0, 1.35f, 0.9f), Timber);
    }

    private static void Trolley(MeshBuilder mesh) => mesh.Box(Palette.Iron, default, new(0.8f, 0.55f, 1.1f), bevel: 0.08f);

    private static void Rope(MeshBuilder mesh) => mesh.Block(Palette.Iron, Vector3.Down, new(0.07f, 1, 0.07f));

    private static void Empty(MeshBuilder mesh) => Claw(mesh, tips: 0.95f);

    private static void Loaded(MeshBuilder mesh)
    {
        Claw(mesh, tips: 0.2f);
        Timber(mesh.At(0, -0.95f, 0));
    }

    private static void Claw(MeshBuilder mesh, float tips)
    {
        mesh.Cylinder(Yellow, default, 0.3f, 0.55f, sides: 8);
        // tips is the distance of the points from the axis, 0.95 when open and 0.2 when closed.
        // The bends take a quarter and a half of it, so the whole tine follows.
        mesh.Around(5, tine => tine.Tube(StationFinishes.DoorRed, 4, 0.11f,
            new(0, -0.15f, 0.2f), new(0, -0.4f, 0.55f + tips / 4), new(0, -0.9f, 0.55f + tips / 2), new(0, -1.35f, tips)));
    }

    private static void Timber(MeshBuilder mesh)
    {
        for (int plank = 0; plank < 5; plank++)
        {
            // Planks rise by 0.07 but are 0.12 thick, so they sink into one another as a tangle.
            // Turn and roll depend on the plank's number alone, so the load looks just like a pile
            // in the skip.
            mesh.At(0, 0.07f * plank - 0.1f, 0).Turned(plank * 67).Rolled(plank * 7 - 14)
                .Box(plank % 2 == 0 ? Palette.Timber : Palette.DarkTimber, default, new(1.8f, 0.12f, 0.26f));
        }
    }
}
