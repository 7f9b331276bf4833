/*
 * Lays out the green plots, one design per method, by putting plants, props and shapes on the Lot
 * it is handed. The methods share no state and do not call each other; the Plots catalogue holds
 * them as delegates and runs one when its plot is first asked for. In lot coordinates x runs from
 * -10 to 10 across the plot and z from 0 at the street to 20 at the back. Shapes go into lot.Mesh
 * while lot.Solid records blocking boxes separately, so moving one means moving the other.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>Lawns, trees and the things people come to a park for.</summary>
internal static class Parks
{
    public static void Grove(Lot lot)
    {
        // The listed spots are nudged by up to 1.5 in x and 1 in z, so (-7, 16) lands between -8.5
        // and -5.5 across and 15 and 17 back, still within the plot.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-6, 4.5f), (3, 6), (-2, 12), (7, 14), (-7, 16)])
        {
            lot.Plant(lot.Dice.Chance(0.25f) ? Nature.Poplar : Nature.Broadleaf,
                x + lot.Dice.Range(-1.5f, 1.5f), z + lot.Dice.Range(-1f, 1f), lot.Dice.Range(1f, 1.5f));
        }
        lot.Bush(7.5f, 2.5f, 1.4f);
        lot.Bush(-1, 3);
        Nature.Rock(lot.Mesh.At(6, 0, 8).Scaled(0.7f), lot.NextSeed());
    }

    public static void Orchard(Lot lot)
    {
        foreach (float z in (float[])[4.5f, 12.5f])
        {
            // Only z is jittered, so the three columns stay straight when seen from the street.
            foreach (float x in (float[])[-6.6f, 0, 6.6f])
                lot.Plant(Nature.Ornamental, x, z + lot.Dice.Range(-1f, 1f), 1.2f);
        }
        lot.Fence(Fences.Rails);
    }

    public static void Pond(Lot lot)
    {
        // Stretching this builder turns the radius of 6 into an oval 15.6 wide and 12 deep. The
        // ducks start from lot.Mesh again, so they are not stretched with it.
        var pond = lot.Mesh.At(0, 0, 10).Scaled(1.3f, 1, 1);
        pond.Lathe(Finishes.Stone, 14, (6, 0), (5.8f, 0.25f), (5.3f, 0.25f), (5.2f, 0.1f));
        // The water reaches 5.3, past the rim's inner edge at 5.2, and lies 0.02 above it, so no
        // gap shows.
        pond.Disc(Finishes.Water, new(0, 0.12f, 0), 5.3f, sides: 14);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2, 8), (-0.6f, 7.2f), (3, 11)])
        {
            // The heading is worked out from x, giving 10, 66 and 210 degrees, so the ducks face
            // different ways without a dice draw.
            var duck = lot.Mesh.At(x, 0.2f, z).Turned(x * 40 + 90);
            duck.Sphere(Palette.Trim, default, new Vector3(0.22f, 0.18f, 0.36f), sides: 5);
            duck.Sphere(Palette.Trim, new(0, 0.28f, 0.26f), 0.13f, sides: 4);
        }
        Props.Bench(lot.Mesh.At(4, 0, 2.2f).Turned(180));
        lot.Plant(Nature.Broadleaf, -7.5f, 16.5f, 1.4f);
        lot.Plant(Nature.Poplar, 8, 17);
        lot.Bush(-7, 4.5f, 1.3f);
        lot.Solid(0, 10, 12, 9, 0.6f);
    }

    public static void Fountain(Lot lot)
    {
        var middle = lot.Mesh.At(0, 0, 9);
        lot.Pave(Finishes.Gravel, -1.4f, 0, 1.4f, 9);
        middle.Disc(Finishes.Gravel, new(0, 2 * Lot.Lift, 0), 5.6f);
        middle.Lathe(Palette.Stone, 10, (3, 0), (3.1f, 0.6f), (2.7f, 0.6f), (2.7f, 0.4f));
        middle.Disc(Finishes.Water, new(0, 0.45f, 0), 2.75f, sides: 10);
        middle.Lathe(Palette.Stone, 8, (0.6f, 0.4f), (0.3f, 1.6f), (1.4f, 2.1f), (0.2f, 2.1f));
        middle.Lathe(Palette.PaleBlue, 6, (0.1f, 2.1f), (0.2f, 3.2f), (0.55f, 3.3f), (0, 3.7f));
        lot.Solid(0, 9, 5, 5, 1);
        // The turn of 45 degrees puts the hedges on the diagonals and keeps the path from the
        // street open.
        middle.Turned(45).Around(4, corner => corner.Block(Finishes.Hedge, new(0, 0, 6.8f), new(4.4f, 0.5f, 1.5f),
            top: new Finish(lot.Dice.Pick([Palette.Blossom, Palette.SafetyYellow, Palette.Rose]), Surface.Foliage)));
        middle.MirroredInX(side => Props.Bench(side.At(4.9f, 0, 0).Turned(90)));
        lot.Plant(Nature.Poplar, -7.5f, 17);
        lot.Plant(Nature.Poplar, 7.5f, 17);
    }

    public static void Playground(Lot lot)
    {
        lot.Pave(new Finish(Palette.Sand, Surface.Asphalt), -8, 2.5f, 8, 13);
        var swings = lot.Mesh.At(-4, 0, 7);
        swings.Beam(Palette.Teal, new(-2.2f, 2.8f, 0), new(2.2f, 2.8f, 0), 0.16f);
        // One leg mirrored in z and x gives four, while the crossbar spans both halves and stays
        // outside. Ropes run 2.2 up from the seat at 0.6 to meet the bar at 2.8.
        swings.MirroredInX(side =>
        {
            side.MirroredInZ(leg => leg.Beam(Palette.Teal, new(2.1f, 0, 1.1f), new(2.1f, 2.8f, 0), 0.14f));
            side.Box(Palette.Rust, new(0.9f, 0.6f, 0), new(0.7f, 0.07f, 0.3f));
            side.Row(2, new(0.6f, 0.6f, 0), new(1.2f, 0.6f, 0), rope => rope.Lathe(Palette.Iron, 3, (0.03f, 0), (0.03f, 2.2f)));
        });

        var tower = lot.Mesh.At(5, 0, 8);
        tower.Around(4, post => post.Block(Palette.Timber, new(0.8f, 0, 0.8f), new(0.16f, 3.4f, 0.16f)));
        tower.Box(Finishes.Boards, new(0, 2, 0), new(1.7f, 0.8f, 1.7f));
        tower.Faceted.Lathe(Palette.Rust, 4, (0, 3.4f), (1.6f, 3.4f), (0, 4.5f));
        tower.Beam(new Finish(Palette.SafetyYellow, Surface.Gloss), new(-0.8f, 1.7f, 0), new(-4, 0.15f, -0.6f), 0.8f, 0.14f);
        // One box from x -6 to 6 serves swings and tower together.
        lot.Solid(0, 7.5f, 12, 2, 2.5f);
        lot.Fence(Fences.Pickets, (0, 3));
        lot.Plant(Nature.Broadleaf, -5, 16.5f, 1.3f);
        lot.Plant(Nature.Ornamental, 5, 16.5f, 1.2f);
    }

    public static void Picnic(Lot lot)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-5, 4), (1, 7), (6.5f, 4)])
        {
            Props.Parasol(lot.Mesh.At(x, 0, z), lot.Deal(Finishes.Accents));
            lot.Solid(x, z, 1.2f, 1.2f, 1);
        }
        var hut = lot.Raise(new Finish(Palette.Cream, Surface.Planks), -3, 11, 7, 4.5f, 3.9f);
        hut.Front.Shop("ICE CREAM", Palette.Teal);
        hut.HipRoof(Finishes.Copper, rise: 1.6f);
        lot.Plant(Nature.Broadleaf, 6, 15, 1.4f);
    }

    public static void TennisCourt(Lot lot)
    {
        var paint = new Finish(Palette.Marking, Surface.Marking);
        lot.Pave(new Finish(Palette.Terracotta, Surface.Asphalt), -9.4f, 2.5f, 9.4f, 13.5f);
        var court = lot.Mesh.At(0, 2 * Lot.Lift, 8);
        // The mirrors complete the lines from one half and one quarter: edges at 8.25 and 4.15
        // make a court 16.5 by 8.3.
        court.MirroredInX(half =>
        {
            half.Floor(paint, 8.1f, -4, 8.25f, 4);
            half.Floor(paint, 4.4f, -4, 4.55f, 4);
            half.Floor(paint, 0, -0.07f, 4.4f, 0.07f);
            half.MirroredInZ(quarter => quarter.Floor(paint, 0, 4, 8.25f, 4.15f));
        });
        court.Block(Finishes.Sheet(Palette.BottleGreen), default, new(0.08f, 1, 9), top: Palette.Trim);
        lot.Fence(Fences.Railings);
        lot.Plant(Nature.Poplar, -6, 17);
        lot.Plant(Nature.Poplar, 0, 17, 1.1f);
        lot.Plant(Nature.Poplar, 6, 17);
    }
}
