using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Navigation;
using Turnout.Platform.Physics;

namespace Turnout.Content.People;

/// <summary>The people on the town's pavements.</summary>
public static class Townsfolk
{
    private const float Pace = 1.35f;

    // Walkers stand idle only when they have just come out, which is up to 60 m ahead of the truck.
    private const float SeesTheEngine = 75;

    private static readonly Color Black = Color.Hex(0x2A2422);
    private static readonly Color Brown = Color.Hex(0x5C3D2A);
    private static readonly Color Auburn = Color.Hex(0x93482B);
    private static readonly Color Fair = Color.Hex(0xD3A95F);
    private static readonly Color Grey = Color.Hex(0xC9C7C4);
    private static readonly Color Denim = Color.Hex(0x46638A);
    private static readonly Color Khaki = Color.Hex(0xA8956E);

    public static Material[] Clothes { get; } = Figure.Dyed(Palette.Teal, Palette.Mustard, Palette.Wine, Palette.Rust,
        Palette.BottleGreen, Color.Hex(0x4F86C0), Color.Hex(0xDD7F78), Color.Hex(0x80629E), Color.Hex(0x8FB26A));

    public static Look[] Looks { get; } =
    [
        new(Hair.Short, Brown, Garment.Jacket, Denim) { Shoes = Palette.DarkTimber },
        new(Hair.Ponytail, Fair, Garment.Jumper, Denim) { IsSlight = true, Size = 0.95f, Shoes = Palette.Trim },
        new(Hair.Hat, Grey, Garment.Coat, Palette.Slate) { HasBeard = true, Hat = Palette.DarkTimber, Size = 0.98f },
        new(Hair.Bob, Black, Garment.Dress, Palette.Slate) { IsSlight = true, Size = 0.94f, Handbag = Palette.Cream },
        new(Hair.Cap, Brown, Garment.Shirt, Khaki) { Hat = Palette.Navy, Backpack = Palette.Slate, Shoes = Palette.Trim },
        new(Hair.Curls, Black, Garment.Jacket, Palette.Iron) { IsSlight = true, Size = 0.96f, Shoes = Palette.Rust },
        new(Hair.Short, Black, Garment.Jumper, Khaki) { HasBeard = true, Size = 1.03f, Handbag = Palette.DarkTimber },
        new(Hair.Bun, Grey, Garment.Coat, Palette.Iron) { IsSlight = true, Size = 0.91f, Handbag = Palette.Wine },
        new(Hair.Bob, Auburn, Garment.Shirt, Palette.Navy) { IsSlight = true, Size = 0.95f, Backpack = Palette.Ochre },
    ];

    public static Template[] Walkers { get; } =
        [.. Looks.Select(look => new Template("Walker", root => Build(root, look), () => _ = FigureModel.Of(look)))];

    private static void Build(SceneObject walker, Look look)
    {
        // An engine that mounts the pavement must not stop dead against somebody; nor must somebody against an engine that
        // stands across a crossing, for one who is held up is soon put onto the far kerb in a single leap.
        walker.App.Physics.SetLayersMeet(Layers.People, Layers.Vehicle, false);
        walker.Layer = Layers.People;
        walker.Add(new CharacterMover());
        var movement = walker.Add(new RZNPCMovement
        {
            Speed = Pace * look.Size,
            Wave = true,
            IdleWaveDistance = SeesTheEngine,
            Skins = Figure.Skins,
            Clothes = Clothes,
            HitTrigger = walker.AddChild("Hit")
                .Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up * 0.9f, Radius = 0.3f, Height = 1.8f }),
        });

        var figure = new Figure(walker, look, Palette.Teal);
        figure.BringToLife();

        // It reaches ahead, so that a car stops for someone who is about to step into its lane.
        var way = walker.Add(new BoxCollider { Center = new(0, 0.9f, 1.2f), Size = new(0.8f, 1.8f, 3.4f), Enabled = false });
        figure.Body.Owner.Add(new NPCHelper { NPC = movement, RightOfWay = way });
    }
}
