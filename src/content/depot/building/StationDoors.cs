/*
 * Builds the three shutters and their glazing, and makes the middle one move. AddTo hangs the main
 * leaf and a collider called the bar under one object, whose animator drives both through Lift.
 * The side doors stand still and are drawn as one mirrored mesh. The glazing is kept in objects of
 * its own, so that it can be switched on as an upgrade.
 */
using Turnout.Content.City;
using Turnout.Game.Gameplay;
using Turnout.Game.Menus;
using Turnout.Platform.Animation;
using Turnout.Platform.Graphics;
using static Turnout.Content.Depot.StationFinishes;
using static Turnout.Content.Depot.StationPlan;

namespace Turnout.Content.Depot;

/// <summary>The three roller doors. The middle one works: it rises into the wall above it.</summary>
internal static class StationDoors
{
    private const float Seconds = 2.5f;
    /// <summary>
    /// The shutter is centred at 0.36 and 0.06 thick, so its face lies at 0.33, just behind the
    /// front wall's leaf, which ends at 0.3.
    /// </summary>
    private const float Depth = StationFront.Leaf + 0.06f;
    private const float Thickness = 0.06f;

    // It begins beyond the tail of a truck that is setting out, and ends before the middle of the hall.
    private static readonly Bounds Reach = new(new(-OuterSide, -2, -12.5f), new(OuterSide, 6, 9));

    public static Animator AddTo(SceneObject station)
    {
        station.AddModel("Side doors", SideShutters);
        station.AddModel(DepotUpgrades.Door, SideGlazing, shadows: false);

        var door = station.AddChild("Main door");
        var leaf = door.AddModel("Leaf", MainShutter);
        // A child of the leaf, so that the glass rises with it.
        leaf.AddModel(DepotUpgrades.MainDoorGlazing, MainGlazing, shadows: false);

        // Gone as soon as the door starts to rise, so that no driver is caught by it; back as soon as it starts to fall, so
        // that the chase camera slips in underneath.
        var bar = door.AddChild("Bar");
        bar.AddSolid(new(-MainDoor.Half, 0, 0), new(MainDoor.Half, MainDoor.Crown, Front + Clearance));

        // A share of 0 is shut and 1 is open. Fully open, the leaf stands 5.7 - 0.1 = 5.6 up, and
        // its lowest edge still shows under the crown.
        void Lift(float share, bool barred)
        {
            leaf.Transform.LocalPosition = Vector3.Up * (MainDoor.Crown - 0.1f) * Maths.Smooth(share);
            bar.Active = barred;
        }

        door.Add(new DepotDoorHelper { Reach = Reach });
        // Closing runs the same curve backwards by passing 1 - share, so both states meet at the
        // same positions.
        var animator = door.Add(new Animator(
            new AnimationState(RZDepot.CloseState, Seconds, share => Lift(1 - share, barred: true)),
            new AnimationState(RZDepot.OpenState, Seconds, share => Lift(share, barred: false))));
        // Begins at the end of closing: the leaf is down and the bar in place.
        animator.Play(RZDepot.CloseState, progress: 1);
        return animator;
    }

    private static void MainShutter(MeshBuilder mesh) => Shutter(mesh, MainDoor);

    private static void MainGlazing(MeshBuilder mesh) => Glazing(mesh, MainDoor);

    private static void SideShutters(MeshBuilder mesh) => mesh.MirroredInX(side => Shutter(side.At(SideDoorX, 0, 0), SideDoor));

    private static void SideGlazing(MeshBuilder mesh) => mesh.MirroredInX(side => Glazing(side.At(SideDoorX, 0, 0), SideDoor));

    private static void Shutter(MeshBuilder mesh, Archway door)
    {
        // Dividing the size by the scale cancels it out: the main shutter stays 5.4 wide and 5.7
        // high. Only the coordinates in which the block is drawn change.
        const float SlatScale = 3;
        var slats = DoorRed with { Surface = Surface.Shutter };
        mesh.At(0, 0, Depth).Scaled(SlatScale)
            .Block(slats, default, new Vector3(door.Width + 0.2f, door.Crown, Thickness) / SlatScale);
        mesh.Box(Palette.Iron, new(0, 0.08f, Depth), new(door.Width + 0.2f, 0.16f, Thickness + 0.06f));
    }

    private static void Glazing(MeshBuilder mesh, Archway door) => mesh.At(0, 0, Depth).MirroredInZ(face =>
    {
        const int Across = 4, Up = 4;
        const float Sill = 1.25f, Stile = 0.14f;
        // For the main door a field is 5.2 / 4 = 1.3 wide and (5.7 - 1.25) / 4 = 1.11 high. The
        // glass is one Stile smaller each way, which leaves the bars between the panes.
        float width = door.Width / Across, height = (door.Crown - Sill) / Up, z = -Thickness / 2;
        // Trim lies behind all the panes, from 1.18 to the crown at 5.7. The extra half stile
        // below the sill makes the lowest bar as broad as the others.
        face.Panel(Palette.Trim, new(0, (Sill + door.Crown) / 2 - Stile / 4, z - 0.015f), door.Width,
            door.Crown - Sill + Stile / 2);
        for (int row = 0; row < Up; row++)
        {
            var first = new Vector3((width - door.Width) / 2, Sill + (row + 0.5f) * height, z - 0.03f);
            // The glass grows lighter upwards; with row / Up the top row gets 0.75 of the way to
            // the second colour.
            var glass = new Finish(Color.Lerp(Color.Hex(0x4A6A84), Color.Hex(0x86B0CE), (float)row / Up), Surface.Glass);
            face.Row(Across, first, first with { X = -first.X },
                pane => pane.Panel(glass, default, width - Stile, height - Stile));
        }
    });
}
