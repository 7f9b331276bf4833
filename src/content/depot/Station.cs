/*
 * Builds the fire station under a given root, for the menu or for the city. Both ways go through
 * Assemble, which adds the models, doors, yard and crane, hides the upgrades and hands back the
 * pieces its callers still need. The menu only opens the door, while the city adds lamps,
 * colliders, a parking trigger and the RZDepot that ties them together.
 */
using Turnout.Content.City;
using Turnout.Content.Sounds;
using Turnout.Game.Gameplay;
using Turnout.Game.Menus;
using Turnout.Game.World;
using Turnout.Platform.Animation;
using Turnout.Platform.Audio;
using Turnout.Platform.Physics;
using static Turnout.Content.Depot.StationPlan;

namespace Turnout.Content.Depot;

/// <summary>The fire station, put together: the same model stands in the menu and in the city.</summary>
public static class Station
{
    /// <summary>The station with its door standing open.</summary>
    public static DepotConfigurator ForMenu(SceneObject root)
    {
        var model = Assemble(root);
        // StationDoors leaves the door shut; starting at progress 1 puts it at the end of the
        // opening at once, without the movement.
        model.Door.Play(RZDepot.OpenState, progress: 1);
        return model.Configurator;
    }

    /// <summary>The station as the map places it, to be driven into.</summary>
    public static void ForCity(SceneObject root)
    {
        var model = Assemble(root);
        AddWalls(root);
        foreach (float side in (float[])[-1, 1])
            CellScenery.AddLamplight(root, StationFront.FloodLamp * new Vector3(side, 1, 1)).FadesByDay = true;

        var floor = root.AddChild("Floor");
        (floor.Layer, floor.Tag) = (Layers.Ground, RZDepot.FloorTag);
        // The top lies at FloorLevel and the slab reaches a whole unit down.
        floor.AddSolid(new(-Side, -1, 0), new(Side, FloorLevel, Back));

        var parking = root.AddChild("Parking");
        parking.Layer = Layers.IgnoreRays;
        // Spans x from -7.5 to 7.5 and z from 1 to 19.9, one unit short of the side and back
        // walls.
        parking.Add(new BoxCollider { IsTrigger = true, Center = new(0, 2, Back / 2), Size = new(2 * Side - 2, 4, Back - 2) });
        parking.Add(new FireDepotTrigger());

        root.Add(new RZDepot
        {
            Type = RZAssetType.Building,
            Door = model.Door,
            DoorAudio = model.Door.Owner.AddSound(Clips.DoorMotor, loop: false),
            DepConf = model.Configurator,
            InternalObjects = [model.Hall],

            // The chase camera is still in the yard when the truck is already inside, so the walls have to stay.
            OutsideObjects = [model.Panes],
        });
    }

    private static (DepotConfigurator Configurator, Animator Door, SceneObject Hall, SceneObject Panes) Assemble(SceneObject root)
    {
        root.AddModel("Shell", StationShell.Draw);
        root.AddModel("Open roof", StationShell.OpenRoof, shadows: false);
        var panes = root.AddModel("Panes", StationShell.Panes, shadows: false);
        var hall = Hall.AddTo(root);
        var door = StationDoors.AddTo(root);
        var furnace = YardWorks.AddTo(root);
        var grapple = GrappleCrane.AddTo(root);
        // Has to follow all the parts above, since the objects are looked up by name. The main
        // door's glazing lies deeper, under the door's leaf.
        foreach (string upgrade in DepotUpgrades.ObjectNames)
            root.Find(upgrade)!.Active = false;

        var ambience = root.Add(new SoundSource { Clip = Clips.DepotAmbience, Loop = true, AutoPlay = true, Positioned = false });
        var configurator = root.Add(new DepotConfigurator
        {
            DepotAudios = [ambience, furnace],
            MachineAudios = [grapple.GrabAudio, grapple.MovingAudio],
        });
        return (configurator, door, hall, panes);
    }

    private static void AddWalls(SceneObject root)
    {
        var walls = root.AddChild("Walls");
        foreach (float side in (float[])[-1, 1])
        {
            // Runs from x = 7.1, which is Clearance before the wall, to 9.3. On the left the first
            // corner has the larger x, so the corners come in either order.
            walls.AddSolid(new(side * (Side - Clearance), 0, 0), new(side * (OuterSide + 0.3f), Eaves, OuterBack));
            walls.AddSolid(new(side * MainDoor.Half, 0, -0.2f), new(side * OuterSide, Eaves, Front + Clearance));
        }
        // The lintel begins at 4.7 + 0.3 = 5, below the crown at 5.7, and so closes the top of the
        // arch as a flat bar.
        walls.AddSolid(new(-MainDoor.Half, MainDoor.Spring + 0.3f, -0.2f), new(MainDoor.Half, Eaves, Front + Clearance));
        walls.AddSolid(new(-Side, 0, GalleryFront - 0.7f), new(Side, Eaves, OuterBack));
        walls.AddSolid(new(-OuterSide, Eaves, 0), new(OuterSide, Eaves + 1, OuterBack));
    }
}
