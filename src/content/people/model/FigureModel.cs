/*
 * Turns a look into meshes, one for each pair of joint and slot that something is drawn on. The
 * constructor stores the look first, since the Draw methods and the properties they use read it,
 * and then draws the trunk, luggage, head and limbs. Every shape is fetched through On and
 * appended in coordinates relative to its joint; Of then converts the builders into pieces. Limb
 * lengths come from Skeleton and limb joints from arithmetic on Joint, so the model must keep step
 * with both.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.People;

/// <summary>The pieces of a figure, each modelled about its joint. Skin and top are white, to be tinted.</summary>
internal sealed partial class FigureModel
{
    private const int Sides = 8;
    private const int LimbSides = 6;

    private static readonly Finish White = Color.White;

    /// <summary>
    /// An entry exists only once On has asked for it, so a look without, say, own-coloured forearms
    /// yields no piece for them.
    /// </summary>
    private readonly Dictionary<(Joint Joint, Slot Slot), MeshBuilder> _pieces = [];
    private readonly Look _look;

    private FigureModel(Look look)
    {
        _look = look;
        DrawTrunk();
        DrawLuggage();
        DrawHead();
        DrawHair();
        foreach (var shoulder in (Joint[])[Joint.LeftShoulder, Joint.RightShoulder])
            DrawArm(shoulder);
        foreach (var hip in (Joint[])[Joint.LeftHip, Joint.RightHip])
            DrawLeg(hip);
    }

    /// <summary>
    /// Of passes these on as plain numbers, so reordering them changes the slot that a FigurePiece
    /// reports.
    /// </summary>
    private enum Slot
    {
        Skin,
        Top,
        Own,
    }

    private bool InFireKit => _look.Garment == Garment.FireKit;

    private bool HasSkirt => _look.Garment is Garment.Coat or Garment.Dress;

    /// <summary>
    /// Widens limbs without lengthening them. Fire kit is tested first, so a slight person in it
    /// still gets 1.22.
    /// </summary>
    private float Girth => InFireKit ? 1.22f : _look.IsSlight ? 0.92f : 1.04f;

    /// <summary>
    /// The model is drawn only when the factory runs, and serves no purpose once its builders have
    /// become meshes.
    /// </summary>
    public static FigurePiece[] Of(Look look) => Lazily.Make<FigurePiece[]>(look, () =>
    [
        .. from piece in new FigureModel(look)._pieces
           select new FigurePiece((int)piece.Key.Joint, (int)piece.Key.Slot, piece.Value.ToMesh()),
    ]);

    /// <summary>A length of limb that hangs from its joint, with a round top that hides the bend.</summary>
    private static void Sleeve(MeshBuilder mesh, Finish finish, float top, float bottom, float length) =>
        mesh.Lathe(finish, LimbSides, (0, top * 0.7f), (top * 0.72f, top * 0.48f), (top, -top * 0.2f), (bottom, -length),
            (0, -length - bottom * 0.5f));

    /// <summary>
    /// The yellow strip is 2 * (0.012 + 0.022) = 0.068 high, and the chrome one 0.024. Chrome
    /// stands 0.003 further out, for two surfaces at one radius would flicker. The radius must
    /// exceed that of the cloth beneath, or the band disappears into it.
    /// </summary>
    private static void Band(MeshBuilder mesh, int sides, float radius, float y)
    {
        const float Half = 0.012f, Edge = 0.022f;
        mesh.Lathe(Palette.SafetyYellow, sides, (radius, y - Half - Edge), (radius, y + Half + Edge));
        mesh.Lathe(Palette.Chrome, sides, (radius + 0.003f, y - Half), (radius + 0.003f, y + Half));
    }

    /// <summary>
    /// Repeated calls for one pair return the same builder's mesh to append to, so separate Draw
    /// methods can share a piece.
    /// </summary>
    private MeshBuilder On(Joint joint, Slot slot)
    {
        _pieces.TryAdd((joint, slot), new MeshBuilder());
        return _pieces[(joint, slot)].SmoothUpTo(62);
    }

    /// <summary>For lathes round the trunk, which is wider than it is deep.</summary>
    private MeshBuilder Around(Joint joint, Slot slot) => On(joint, slot).Scaled(1, 1, InFireKit ? 0.72f : 0.66f);

    private void DrawTrunk()
    {
        // These are radii before Around flattens the depth: an ordinary chest of 0.198 reaches
        // 0.198 * 0.66 = 0.131 to the front.
        var (waist, chest) = InFireKit ? (0.2f, 0.215f) : _look.IsSlight ? (0.14f, 0.18f) : (0.172f, 0.198f);
        Around(Joint.Chest, Slot.Top).Lathe(White, Sides, (waist, -0.04f), (chest, 0.23f), (chest + 0.008f, 0.34f),
            (chest - 0.04f, 0.405f), (0.06f, 0.44f));
        // A coat or dress encloses the hips by itself, so no trouser seat is drawn under it.
        if (!HasSkirt)
            Around(Joint.Pelvis, Slot.Own).Lathe(_look.Legs, Sides, (0, -0.11f), (0.15f, -0.08f), (0.178f, 0.01f), (0.12f, 0.1f));

        // The hem is measured from the pelvis joint: a dress ends at 0.91 - 0.33 = 0.58 above the
        // ground, before the person's size is applied.
        var (hem, flare) = _look.Garment switch
        {
            Garment.Dress => (-0.33f, 0.3f),
            Garment.Coat => (-0.26f, 0.265f),
            Garment.FireKit => (-0.15f, 0.25f),
            Garment.Jacket => (-0.04f, 0.2f),
            _ => (0, 0.19f),
        };
        // Skirts are flattened less than the trunk to leave room for striding legs: a dress is 0.3
        // * 0.8 = 0.24 deep at the hem, where the trunk's factor would give 0.198.
        var skirt = HasSkirt ? On(Joint.Pelvis, Slot.Top).Scaled(0.92f, 1, 0.8f) : Around(Joint.Pelvis, Slot.Top);
        // The first point closes the underside just above the hem. The last runs up inside the
        // chest piece, which starts at 0.12 - 0.04 = 0.08 above the pelvis, so the two overlap at
        // the waist. Only fire kit's waist of 0.2 exceeds the minimum of 0.186.
        skirt.Lathe(White.Shaded(0.94f), Sides, (0, hem + 0.01f), (flare, hem), (MathF.Max(waist, 0.186f), 0.03f),
            (waist * 0.85f, 0.17f));
        // The cosine gives the distance to the middle of a flat side, not to a corner: 0.198 *
        // 0.924 = 0.183 for an ordinary chest.
        DrawFront(depth: chest * MathF.Cos(MathF.PI / Sides));
    }

    /// <summary>
    /// Depth is given unflattened, so it may be used only on a builder from Around, which scales it
    /// along with the cloth.
    /// </summary>
    private void DrawFront(float depth)
    {
        if (_look.Garment is not (Garment.Shirt or Garment.Dress))
            On(Joint.Chest, Slot.Top).Lathe(White.Shaded(0.78f), Sides, (0.095f, 0.405f), (0.074f, 0.47f), (0, 0.46f));

        if (_look.Garment is Garment.Jacket or Garment.Coat)
        {
            var front = Around(Joint.Chest, Slot.Own);
            // At height 0.34 the cloth is 0.008 wider than the chest, so an offset of 0.016 keeps
            // the panel in front of it. The second polygon continues from the same edge and leans
            // back with the shoulders.
            front.Polygon(Palette.Trim, new(0, 0.13f, depth + 0.004f), new(0.055f, 0.34f, depth + 0.016f),
                new(-0.055f, 0.34f, depth + 0.016f));
            front.Polygon(Palette.Trim, new(-0.055f, 0.34f, depth + 0.016f), new(0.055f, 0.34f, depth + 0.016f),
                new(0.055f, 0.412f, depth - 0.034f), new(-0.055f, 0.412f, depth - 0.034f));
        }

        if (!InFireKit)
            return;

        // Both radii are fitted to fire kit alone; 0.223 just clears its chest of 0.215.
        Band(Around(Joint.Chest, Slot.Own), Sides, 0.223f, 0.22f);
        Band(Around(Joint.Pelvis, Slot.Own), Sides, 0.246f, -0.085f);
    }

    private void DrawLuggage()
    {
        // The pack's inner face lies at -0.18 + 0.075 = -0.105, sunk into the back so that no gap
        // shows.
        if (_look.Backpack is { } pack)
            On(Joint.Chest, Slot.Own).Box(pack, new(0, 0.19f, -0.18f), new(0.27f, 0.36f, 0.15f), bevel: 0.045f);
        if (_look.Handbag is { } bag)
        {
            var hand = On(Joint.LeftHand, Slot.Own);
            hand.Box(bag, new(0, -0.27f, 0), new(0.08f, 0.22f, 0.29f), bevel: 0.02f);
            // The bag's top is at -0.27 + 0.11 = -0.16, so the strap's ends at -0.17 are buried in
            // it while its middle passes through the hand.
            hand.Tube(new Finish(bag).Shaded(0.7f), 3, 0.01f, new(0, -0.17f, -0.07f), new(0, -0.07f, 0), new(0, -0.17f, 0.07f));
        }

        if (_look.HasAirTank)
        {
            var back = On(Joint.Chest, Slot.Own).At(0, -0.04f, -0.22f);
            back.Lathe(new Finish(Palette.Chrome, Surface.Metal), Sides, (0, 0), (0.085f, 0.04f), (0.085f, 0.4f), (0.05f, 0.47f),
                (0, 0.48f));
            back.Box(Palette.Rubber, new(0, 0.16f, 0.02f), new(0.2f, 0.05f, 0.21f));
        }
    }

    private void DrawArm(Joint shoulder)
    {
        var (elbow, hand) = (shoulder + 1, shoulder + 2);
        bool bare = _look.Garment is Garment.Shirt or Garment.Dress;
        Sleeve(On(shoulder, Slot.Top), White, 0.064f * Girth, 0.053f * Girth, bare ? 0.16f : Skeleton.UpperArm);
        if (bare)
        {
            // The bare arm starts at -0.15, under a short sleeve of 0.16, so the join is covered.
            On(shoulder, Slot.Skin).Lathe(White, LimbSides, (0.043f * Girth, -Skeleton.UpperArm), (0.047f * Girth, -0.15f));
            Sleeve(On(elbow, Slot.Skin), White, 0.044f * Girth, 0.032f * Girth, Skeleton.Forearm);
        }
        else
        {
            Sleeve(On(elbow, Slot.Top), White, 0.053f * Girth, 0.044f * Girth, Skeleton.Forearm - 0.01f);
        }

        if (InFireKit)
            Band(On(elbow, Slot.Own), LimbSides, 0.062f, -0.17f);
        // A glove keeps its own colour and so leaves the skin slot, where it would be tinted.
        On(hand, InFireKit ? Slot.Own : Slot.Skin).Sphere(InFireKit ? Palette.Timber : White, new(0, -0.04f, 0),
            new Vector3(0.034f, 0.066f, 0.047f) * Girth, LimbSides);
    }

    private void DrawLeg(Joint hip)
    {
        var (knee, foot) = (hip + 1, hip + 2);
        // Under a dress the legs are bare and use a fixed 0.76, whatever the wearer's Girth.
        var (slot, finish, girth) = _look.Garment == Garment.Dress ? (Slot.Skin, White, 0.76f) : (Slot.Own, _look.Legs, Girth);

        // A striding thigh comes through a skirt, and has to look like a fold of it.
        if (HasSkirt)
        {
            On(hip, Slot.Top).Lathe(White.Shaded(0.94f), LimbSides, (0, -0.27f), (0.095f, -0.27f), (0.07f, 0));
            // Only the lower thigh is drawn, from the knee up to -0.26, where it overlaps the end
            // of the fold at -0.27.
            On(hip, slot).Lathe(finish, LimbSides, (0.069f * girth, -Skeleton.Thigh), (0.078f * girth, -0.26f));
        }
        else
        {
            Sleeve(On(hip, slot), finish, 0.09f * girth, 0.069f * girth, Skeleton.Thigh);
        }

        Sleeve(On(knee, slot), finish, 0.069f * girth, 0.053f * girth, Skeleton.Shin - 0.005f);
        if (InFireKit)
            Band(On(knee, Slot.Own), LimbSides, 0.076f, -0.26f);

        // One cross-section of the shoe, with its sole AnkleHeight below the joint so that it
        // meets the ground. It uses the property Girth, not the local girth, so shoes do not
        // shrink under a dress.
        Vector3[] Cut(float z, float half, float top) => MeshBuilder.Section(Axis.Z, z, (-half * Girth, -Skeleton.AnkleHeight),
            (-half * Girth * 0.8f, top), (half * Girth * 0.8f, top), (half * Girth, -Skeleton.AnkleHeight));
        On(foot, Slot.Own).Loft(_look.Shoes, Cut(-0.065f, 0.044f, 0.02f), Cut(0.04f, 0.052f, 0.02f), Cut(0.13f, 0.052f, -0.025f),
            Cut(0.18f, 0.034f, -0.045f));
    }
}
