/*
 * Models the head about one shared centre: skin goes into the tinted slot, while eyes, brows,
 * beard, hair and headgear go into the slot that keeps its own colours. The constructor calls
 * DrawHead and DrawHair once each, and both append to builders fetched through On. The shapes are
 * separate shells that fit over one another, so a change to the head's profile has to be carried
 * over to beard, hair and hats.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.People;

// The face, and what grows or sits above it.
internal sealed partial class FigureModel
{
    private const int HeadSides = 10;
    private const float HeadRadius = 0.118f;

    private static readonly Vector3 HeadCentre = new(0, 0.135f, 0.012f);

    private void DrawHead()
    {
        // The neck's upper end, at 0.06, is hidden inside the head, whose lowest point lies at the
        // joint: 0.135 - 0.135 = 0.
        On(Joint.Head, Slot.Skin).Lathe(White.Shaded(0.88f), LimbSides, (0.054f, -0.04f), (0.048f, 0.06f));
        var head = On(Joint.Head, Slot.Skin).At(HeadCentre);
        // Pairs are radius and height. The profile stops at radius 0.07 without running in to the
        // axis, and the cap of hair that DrawHair lays for every look covers the top.
        head.Lathe(White, HeadSides, (0, -0.135f), (0.07f, -0.115f), (0.108f, -0.055f), (HeadRadius, 0.02f), (0.105f, 0.06f),
            (0.07f, 0.095f));
        // Pitching by 100 degrees tips an upright cone forward and slightly down, which makes the
        // nose.
        head.At(0, -0.028f, 0.1f).Pitched(100).Lathe(White.Shaded(0.95f), 4, (0.026f, 0), (0, 0.04f));

        var face = On(Joint.Head, Slot.Own).At(HeadCentre);
        face.MirroredInX(side =>
        {
            // The half turn brings local -z to the front, so the negative offsets below push
            // outwards. The other 22 degrees set eye and brow to one side, and the mirroring
            // supplies the second pair.
            var cheek = side.Turned(180 + 22);
            cheek.At(0, 0.008f, -0.1165f).Scaled(1, 1.35f, 1).Pitched(-90).Disc(Palette.Soot, default, 0.0115f, sides: 6);
            cheek.Panel(new Finish(_look.HairColor).Shaded(0.8f), new(0, 0.04f, -0.1145f), 0.036f, 0.008f);
        });
        // The mouth lies in the skin piece, unlike the eyes, so the skin's tint reaches its colour
        // as well.
        head.Turned(180).At(0, -0.068f, -0.097f).Pitched(-31)
            .Polygon(Color.Hex(0xB86F6C), new(-0.026f, 0.004f, 0), new(0.026f, 0.004f, 0), new(0.012f, -0.01f, 0),
                new(-0.012f, -0.01f, 0));

        if (_look.HasBeard)
        {
            // The beard is a little wider than the jaw, 0.078 against 0.07 near the chin, and so
            // encloses it. The pitch raises its front edge and lowers the back.
            face.At(0, -0.012f, 0.008f).Pitched(-16)
                .Lathe(_look.HairColor, HeadSides, (0, -0.145f), (0.078f, -0.125f), (0.108f, -0.075f), (0.09f, -0.05f));
        }
    }

    private void DrawHair()
    {
        var head = On(Joint.Head, Slot.Own).At(HeadCentre);
        Finish hair = _look.HairColor;

        // Tipped back, one cap leaves the forehead free and covers the nape.
        head.At(0, 0.004f, -0.006f).Pitched(-32).Lathe(hair, HeadSides, (0.1f, -0.01f), (0.135f, 0), (0.128f, 0.065f),
            (0.085f, 0.125f), (0, 0.145f));
        // These shapes are added to the cap above. Hair.Short has no case and keeps the cap alone.
        switch (_look.Hair)
        {
            case Hair.Bob:
                // Set back and flattened, the bob reaches only 0.138 * 0.78 - 0.05 = 0.058
                // forward, well behind the face at 0.118.
                head.At(0, 0, -0.05f).Scaled(1.08f, 1, 0.78f)
                    .Lathe(hair, HeadSides, (0, -0.12f), (0.122f, -0.135f), (0.138f, -0.03f), (0.11f, 0.08f));
                break;
            case Hair.Ponytail:
                head.At(0, 0.06f, -0.125f).Pitched(16)
                    .Lathe(hair, LimbSides, (0, -0.27f), (0.046f, -0.1f), (0.036f, 0), (0, 0.03f));
                break;
            case Hair.Bun:
                head.Sphere(hair, new(0, 0.1f, -0.115f), 0.06f, LimbSides);
                break;
            case Hair.Curls:
                head.Sphere(hair, new(0, 0.07f, -0.045f), new Vector3(0.158f, 0.13f, 0.15f), HeadSides);
                break;
            case Hair.Cap:
                Crown(head.Pitched(-8), _look.Hat, brim: 0.128f, height: 0.105f);
                // The peak reaches 0.12 + 0.09 = 0.21 forward, past the crown's own edge of 0.128.
                head.Cylinder(_look.Hat.Shaded(0.85f), new(0, 0.066f, 0.12f), 0.09f, 0.012f, sides: Sides);
                break;
            case Hair.Hat:
                Crown(head.Pitched(-8), _look.Hat, brim: 0.2f, height: 0.125f);
                break;
            case Hair.Helmet:
                DrawHelmet(head.At(0, -0.005f, -0.015f).Pitched(-13).Scaled(1.06f, 1, 1.2f));
                break;
        }
    }

    /// <summary>
    /// The band above the brim has a fixed radius of 0.138. A brim of 0.2 juts out beyond it, while
    /// the cap's 0.128 tucks in beneath.
    /// </summary>
    private static void Crown(MeshBuilder mesh, Finish finish, float brim, float height) => mesh.At(0, 0.055f, -0.005f)
        .Lathe(finish, HeadSides, (0, 0), (brim, -0.005f), (0.138f, 0.02f), (0.115f, height * 0.75f), (0.06f, height),
            (0, height));

    /// <summary>
    /// The builder arrives already tipped and stretched, so ridge and badge follow the shell.
    /// </summary>
    private void DrawHelmet(MeshBuilder mesh)
    {
        var shell = new Finish(_look.Hat, Surface.Gloss);
        Crown(mesh, shell, brim: 0.175f, height: 0.135f);
        // The ridge's upper points, at 0.19, match the top of the crown: 0.055 + 0.135.
        mesh.Tube(shell.Shaded(0.9f), 4, 0.02f, new(0, 0.14f, 0.1f), new(0, 0.19f, 0.04f), new(0, 0.19f, -0.05f),
            new(0, 0.1f, -0.13f));
        mesh.At(0, 0.115f, 0.123f).Pitched(-14).Box(Palette.Soot, default, new(0.06f, 0.06f, 0.01f));
    }
}
