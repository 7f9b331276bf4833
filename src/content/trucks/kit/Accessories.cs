/*
 * Adds the garage's extras to a truck as child objects, of which only the free ones start active.
 * AddAll goes through them type by type: Offer makes and prices the object, and Model, Stacks or
 * Beacons then gives it a shape, placed by the cab, bumper and chassis figures of the design.
 * Shapes are mostly drawn for the right side and mirrored. Exhausts also carry smoke, and beacons
 * carry lights for AlarmBeacons. The order of the calls matters, because each item with a price
 * takes the next number from the price list.
 */
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>
/// The extras that the garage offers for every truck, each shaped to fit. Of each type, the first is the default.
/// </summary>
internal sealed class Accessories(SceneObject root, TruckDesign design, PriceList prices, Material chrome)
{
    private readonly CabShape _cab = design.Cab;

    /// <summary>
    /// Saves hold the item numbers, so a new priced item belongs after the last one here, whatever
    /// its type. With the first truck's list starting at 150, Chrome Stack is 150, Push Bar 152 and
    /// Chrome Visor 159; an item put in between would shift all that follow. Free items take no
    /// number.
    /// </summary>
    public void AddAll()
    {
        // The default exhaust has no model of its own, only smoke near the left rear corner, 0.3
        // in from the side.
        Smoke(Offer(AccessoryType.eExhaust, "Tailpipe"), new(-design.Chassis.Width / 2 + 0.3f, 0.42f, design.Tail),
            new(0, 200, 0));
        Stacks(Offer(AccessoryType.eExhaust, "Chrome Stack", 220, fires: 1), 1);
        Stacks(Offer(AccessoryType.eExhaust, "Twin Stacks", 420, fires: 5), 1, -1);

        // An empty item: being free it is the default, and it gives the player a way to go back to
        // no bar at all.
        Offer(AccessoryType.eBullbar, "None");
        // Moving the mesh to the bumper first lets PushBar and BullBar use coordinates measured
        // from the middle of its face.
        Model(Offer(AccessoryType.eBullbar, "Push Bar", 200, fires: 1), mesh => PushBar(mesh.At(design.Bumper), Plastic));
        Model(Offer(AccessoryType.eBullbar, "Bull Bar", 480, fires: 6), mesh => BullBar(mesh.At(design.Bumper)));

        Offer(AccessoryType.eMisc, "None");
        Model(Offer(AccessoryType.eMisc, "Air Horns", 180, fires: 2), AirHorns);
        Model(Offer(AccessoryType.eMisc, "Brass Bell", 360, fires: 4), Bell);

        Beacons(Offer(AccessoryType.eBeacons, "Light Bar"), lamp => LightBar(lamp, halfLength: 0.7f, lenses: 2));
        Beacons(Offer(AccessoryType.eBeacons, "Twin Domes", 240, fires: 2), Dome);
        // The bar's length follows the roof, stopping 0.06 short of each edge, so the five lenses
        // a side differ in length from cab to cab.
        Beacons(Offer(AccessoryType.eBeacons, "Full-Width Bar", 520, fires: 7),
            lamp => LightBar(lamp, _cab.RoofHalfWidth - 0.06f, lenses: 5));

        Offer(AccessoryType.eSunshade, "None");
        Model(Offer(AccessoryType.eSunshade, "Smoked Visor", 160, fires: 1), mesh => Visor(mesh, GlossBlack));
        Model(Offer(AccessoryType.eSunshade, "Chrome Visor", 340, fires: 4), mesh => Visor(mesh, Chrome));
    }

    private static void Smoke(SceneObject exhaust, Vector3 at, Vector3 angles) =>
        exhaust.AddChild("Smoke", at, angles).Add(Fumes());

    /// <summary>
    /// The rate is zero, so a new emitter gives off nothing until something raises it. Each call
    /// makes a separate emitter, as twin stacks need two.
    /// </summary>
    private static ParticleEmitter Fumes() => new()
    {
        Look = ParticleLook.Smoke,
        Rate = 0,
        Capacity = 40,
        Spread = 14,
        StartSize = 0.18f,
        Growth = 4,
        StartLifetime = 0.8f,
        GravityScale = -0.08f,
        ColorOverLife = new Ramp((0, Color.White.WithAlpha(0.22f)), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>
    /// Draws the right half, ending at x = 0 so that the mirrored half joins it there.
    /// </summary>
    private static void PushBar(MeshBuilder mesh, Finish finish)
    {
        mesh.MirroredInX(side =>
            side.Tube(finish, 8, 0.04f, new(0.42f, -0.15f, -0.05f), new(0.42f, -0.12f, 0.14f), new(0.42f, 0.55f, 0.14f),
                new(0.32f, 0.68f, 0.1f), new(0, 0.68f, 0.1f)));
        // Stands outside the mirroring because it already spans both uprights: 0.84 is twice their
        // 0.42.
        mesh.Cylinder(finish, new(0, 0.24f, 0.14f), 0.032f, 0.84f, Axis.X, sides: 8);
    }

    /// <summary>A lamp is drawn for the right side of the cab; the left is its mirror image in the other colour.</summary>
    private static void LightBar((MeshBuilder Mesh, Finish Lens) lamp, float halfLength, int lenses)
    {
        const float Middle = 0.12f;
        // Starts at x = 0, where it meets its mirror image; a gap here would split the bar in two.
        lamp.Mesh.BoxBetween(Plastic, new(0, 0.03f, -0.15f), new(halfLength, 0.07f, 0.15f));
        lamp.Mesh.BoxBetween(Plastic, new(halfLength - 0.3f, -0.1f, -0.1f), new(halfLength - 0.22f, 0.03f, 0.1f));
        lamp.Mesh.BoxBetween(Alloy, new(0, 0.07f, -0.13f), new(Middle, 0.19f, 0.13f));
        // The lenses share what the middle block leaves. For the default bar that is (0.7 - 0.12)
        // / 2 = 0.29 each, with centres at 0.265 and 0.555, and 0.012 is taken off each as a gap.
        var length = (halfLength - Middle) / lenses;
        for (var i = 0; i < lenses; i++)
            lamp.Mesh.Box(lamp.Lens, new(Middle + length * (i + 0.5f), 0.135f, 0), new(length - 0.012f, 0.14f, 0.28f),
                bevel: 0.03f);
    }

    private void Dome((MeshBuilder Mesh, Finish Lens) lamp)
    {
        // Set in from the roof's edge, so the right and left domes move apart on a wider cab.
        var dome = lamp.Mesh.At(_cab.RoofHalfWidth - 0.36f, 0, 0);
        dome.Cylinder(Chrome, new(0, 0.01f, 0), 0.16f, 0.1f);
        dome.Smooth.Lathe(lamp.Lens, 12, (0.14f, 0.06f), (0.125f, 0.24f), (0.08f, 0.31f), (0, 0.32f));
    }

    /// <summary>
    /// A price of zero does two things: PriceList gives the item the default number, and the object
    /// starts active. Two free items of one type would therefore both show at first. The price
    /// passed in is the first truck's; at a mark-up of 1.25, 480 becomes 600.
    /// </summary>
    private SceneObject Offer(AccessoryType type, string name, int price = 0, int fires = 0)
    {
        var accessory = root.AddChild(name);
        accessory.Add(prices.Priced(new AccessoryProperties { Type = type, Name = name }, price, fires));
        accessory.Active = price == 0;
        return accessory;
    }

    /// <summary>
    /// The mesh is known by design and item name, so two items with a model must not share a name
    /// on one truck. The repeated "None" does no harm, as it is never drawn.
    /// </summary>
    private void Model(SceneObject accessory, Action<MeshBuilder> draw) =>
        accessory.AddModel("Model", (design, accessory.Name), draw, chrome);

    /// <summary>
    /// Takes 1 for the right and -1 for the left. The pipes go into one mesh, but the smoke needs
    /// an object for each side.
    /// </summary>
    private void Stacks(SceneObject exhaust, params int[] sides)
    {
        // The bend at the top of the right stack, just outside the cab and above its roof. Pipe
        // and smoke are both placed from it.
        var top = new Vector3(_cab.HalfWidth + 0.08f, _cab.Top + 0.36f, _cab.Back - 0.05f);
        Model(exhaust, mesh => Array.ForEach(sides, side =>
        {
            var stack = mesh.Scaled(side, 1, 1);
            stack.Tube(Chrome, 10, 0.06f, new(top.X - 0.2f, _cab.Sill + 0.1f, top.Z), top.WithY(_cab.Sill + 0.25f),
                top.WithY(top.Y - 0.2f), top + new Vector3(0, 0, -0.16f));
            stack.Cylinder(Chrome, top.WithY(_cab.Belt), 0.095f, 1f);
        }));
        // The same -0.16 as the last point of the tube puts the smoke at the pipe's mouth; change
        // them together. The angles tip it upwards and to the rear.
        foreach (var side in sides)
            Smoke(exhaust, top * new Vector3(side, 1, 1) + new Vector3(0, 0, -0.16f), new(-55, 180, 0));
    }

    /// <summary>
    /// Builds on the chrome push bar, so a change to PushBar alters this one too, and the side
    /// hoops must still start at its uprights, x = 0.42.
    /// </summary>
    private void BullBar(MeshBuilder mesh)
    {
        PushBar(mesh, Chrome);
        mesh.MirroredInX(side =>
        {
            var reach = _cab.HalfWidth - 0.08f;
            side.Tube(Chrome, 8, 0.032f, new(0.42f, 0.56f, 0.14f), new(reach - 0.12f, 0.56f, 0.08f), new(reach, 0.45f, 0.04f),
                new(reach, 0.1f, 0));
            side.Cylinder(Chrome, new(0.2f, 0.42f, 0.15f), 0.11f, 0.08f, Axis.Z);
            // The lamp's housing is 0.08 deep around z = 0.15, so its face is at 0.19. The
            // flattened sphere is centred there and only its front half shows.
            side.Sphere(new(Palette.Lamplight, Surface.Gloss), new(0.2f, 0.42f, 0.19f), new Vector3(0.095f, 0.095f, 0.03f));
        });
    }

    private void AirHorns(MeshBuilder mesh) => mesh.MirroredInX(side =>
    {
        var horn = side.At(_cab.RoofHalfWidth + 0.07f, _cab.Eaves + 0.14f, _cab.RoofFront - 0.85f);
        // The profile flares to a radius of 0.1 at 0.75 and then turns back to the axis at 0.6,
        // which leaves the horn's mouth hollow.
        horn.Along(Axis.Z).Smooth.Lathe(Chrome, 12, (0, 0), (0.055f, 0), (0.055f, 0.07f), (0.02f, 0.09f), (0.035f, 0.55f),
            (0.1f, 0.75f), (0, 0.6f));
        horn.BoxBetween(Plastic, new(-0.16f, -0.05f, 0.15f), new(0, -0.01f, 0.4f));
    });

    private void Bell(MeshBuilder mesh)
    {
        var foot = mesh.At(design.Bumper + new Vector3(_cab.HalfWidth - 0.3f, 0.1f, 0.08f));
        // The bracket curves over and comes down to 0.4, just inside the bell's crown at 0.41, so
        // the bell appears to hang from it.
        foot.Tube(Chrome, 0.018f, new(0, 0, -0.14f), new(0, 0.44f, -0.14f), new(0, 0.5f, 0), new(0, 0.4f, 0));
        foot.Smooth.Lathe(Brass, 14, (0, 0.16f), (0.15f, 0.12f), (0.105f, 0.2f), (0.085f, 0.35f), (0.04f, 0.4f), (0, 0.41f));
    }

    /// <summary>
    /// Spans the whole roof in one piece, from one edge to the other, and so is not mirrored.
    /// </summary>
    private void Visor(MeshBuilder mesh, Finish finish) =>
        mesh.At(0, _cab.Eaves, _cab.RoofFront).Extrude(finish, Axis.X, -_cab.RoofHalfWidth, _cab.RoofHalfWidth, bevel: 0.01f,
            (-0.1f, 0.14f), (0.26f, -0.03f), (0.27f, -0.09f), (-0.1f, 0.07f));

    /// <summary>
    /// Each side has a material and a light of its own, so that blue and red can flash apart. The
    /// draw callback gets a mesh already mirrored and moved to the roof, and draws the right side
    /// only.
    /// </summary>
    private void Beacons(SceneObject accessory, Action<(MeshBuilder Mesh, Finish Lens)> draw)
    {
        var roof = new Vector3(0, _cab.Top, _cab.RoofFront - 0.42f);
        (Material, Light) Side(int side, Finish lens)
        {
            var glow = TruckLamps.Dark();
            accessory.AddModel("Lamp", (design, accessory.Name, side), mesh =>
            {
                var half = mesh.Scaled(side, 1, 1);
                draw((half.At(roof), lens));
                // Drawn on the mesh before the move to the roof, since RearBeacon is measured from
                // the truck's origin. It shares the side's glow material, so the rear flasher
                // lights with the roof lamp.
                half.Box(lens, design.RearBeacon, new(0.2f, 0.16f, 0.16f), bevel: 0.03f);
            }, glow);
            // Brighter than the lens, so that each flash shows on the street around the truck.
            var light = new Light { Kind = LightKind.Point, Color = lens.Color.Shaded(1.6f), Range = 13, FadesByDay = true };
            // Starts off, to match the dark lens; AlarmBeacons receives both.
            light.Enabled = false;
            return (glow, accessory.AddChild("Flash", roof + new Vector3(side * 1.6f, 1f, -1)).Add(light));
        }

        // Blue is on the right and red on the left, and the side is part of the mesh's key, so the
        // two never share a mesh.
        var (blue, blueLight) = Side(1, BlueLens);
        var (red, redLight) = Side(-1, RedLens);
        accessory.Add(new AlarmBeacons { BlueBeacon = blue, BlueLight = blueLight, RedBeacon = red, RedLight = redLight });
    }
}
