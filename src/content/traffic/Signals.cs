/*
 * Puts up a junction's traffic lights and wires them to the manager that runs them. Add turns each
 * group into a set, and on the way AddMast raises its masts, with a collider and three lamps
 * apiece. The mast's mesh includes dull glasses for all three colours; a lamp is a separate object
 * with glowing glasses just in front of them, so showing a colour means activating its lamp. Mast
 * and lamps go through OnEachHead and Glass, which keeps the two layers aligned.
 */
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.Traffic;

/// <summary>
/// Traffic lights. Each mast carries one head over the road, to be seen from afar, and one on its pole, to be seen from the
/// stop line. They are modelled for traffic that travels along +z with the mast on its right.
/// </summary>
public static class Signals
{
    private const float ArmHeight = 6.3f;
    private const float ArmLength = 4.2f;
    private const float LensPitch = 0.5f;
    private const float LensRadius = 0.2f;
    private const float Face = -0.17f;

    private static readonly Finish Pole = new(Palette.Slate, Surface.Metal);

    /// <summary>
    /// The offsets in z bring the heads in front of their supports. The back board of the upper one
    /// ends at -0.25 + 0.15 = -0.1, just clear of the arm's radius of 0.085.
    /// </summary>
    private static readonly (Vector3 At, float Scale)[] Heads =
        [(new(-ArmLength, ArmHeight - 0.2f, -0.25f), 1), (new(0, 2.9f, -0.26f), 0.75f)];

    private static readonly Lens Red = new("Red", Color.Hex(0xFF3524), LensPitch);
    private static readonly Lens Yellow = new("Yellow", Color.Hex(0xFFB81F), 0);
    private static readonly Lens Green = new("Green", Color.Hex(0x2BF27E), -LensPitch);

    /// <summary>Puts up the masts of a junction and the manager that runs them.</summary>
    public static void Add(SceneObject junction, IEnumerable<SignalGroup> groups)
    {
        var signals = junction.AddChild("Signals");
        signals.Layer = Layers.Default;
        TrafficSet Set(SignalGroup group) =>
            new([.. group.Masts.Select(mast => AddMast(signals, mast.Position, mast.Heading))], group.StopPoints);

        signals.Add(new TrafficManager { Sets = [.. groups.Select(Set)] });
    }

    private static TrafficLight AddMast(SceneObject parent, Vector3 foot, float heading)
    {
        var mast = parent.AddChild("Signal", foot, new(0, heading, 0));
        // All masts ask for this mesh under one key, so its shape must not depend on place or
        // heading.
        mast.Add(new MeshRenderer { Mesh = Lazily.Make("signal mast", () => MeshBuilder.Build(Mast)), GivesWayToCamera = true });
        // Covers the pole but not the arm, so vehicles can pass beneath the upper head.
        mast.Add(new BoxCollider { Center = new(0, ArmHeight / 2, 0), Size = new(0.24f, ArmHeight, 0.24f) });
        return mast.Add(new TrafficLight
        {
            RedLight = AddLamp(mast, Red),
            YellowLight = AddLamp(mast, Yellow),
            GreenLight = AddLamp(mast, Green),
        });
    }

    private static SceneObject AddLamp(SceneObject mast, Lens lens)
    {
        // The lens itself is the key. Standing 0.05 proud against 0.02, the lit glass covers the
        // dull one.
        var lit = Lazily.Make(lens, () => MeshBuilder.Build(mesh =>
            OnEachHead(mesh, head => Glass(head, lens, new Finish(lens.Color, Surface.Glow), proud: 0.05f))));

        var lamp = mast.AddChild(lens.Name);
        lamp.Add(new MeshRenderer { Mesh = lit, CastsShadows = false, FadesIn = false, GivesWayToCamera = true });
        lamp.AddChild("Glow on the road", new(-ArmLength / 2, ArmHeight, -3))
            .Add(new Light { Kind = LightKind.Lamp, Color = lens.Color, Range = 6, Intensity = 0.35f, FadesByDay = true });
        // Halos and light are children of the lamp, so they go on and off with it.
        foreach (var (at, scale) in Heads)
            lamp.AddChild("Halo", at + new Vector3(0, lens.Height, Face - 0.1f) * scale)
                .Add(Halo.Create(lens.Color, 0.8f * scale));
        lamp.Active = false;
        return lamp;
    }

    private static void Mast(MeshBuilder mesh)
    {
        // The pole ends at 5.5 and the tube starts inside it at 5.4, so the joint shows no gap.
        mesh.Lathe(Pole, 8, (0.2f, 0), (0.2f, 0.9f), (0.12f, 1), (0.09f, ArmHeight - 0.8f));
        mesh.Tube(Pole, 0.085f,
            new(0, ArmHeight - 0.9f, 0), new(-0.15f, ArmHeight - 0.35f, 0),
            new(-0.7f, ArmHeight, 0), new(-ArmLength, ArmHeight, 0));
        OnEachHead(mesh, Head);
    }

    private static void Head(MeshBuilder head)
    {
        // The pale rim sets the dark board off against roofs and trees as well as the sky.
        head.Box(Palette.Marking, new(0, 0, 0.1f), new(0.92f, 1.92f, 0.04f));
        // Thicker than the rim, so it stands out on both faces and leaves a pale border of 0.07
        // all round.
        head.Box(Palette.Soot, new(0, 0, 0.1f), new(0.78f, 1.78f, 0.1f));
        // Face is negative, so the depth is 0.34 and the front lies exactly at Face, from which
        // glasses and hoods are measured.
        head.Box(Palette.Soot, Vector3.Zero, new(0.52f, 1.56f, -2 * Face));
        foreach (var lens in (Lens[])[Red, Yellow, Green])
        {
            Glass(head, lens, lens.Color.Shaded(0.2f), proud: 0.02f);
            head.Box(Palette.Soot, new(0, lens.Height + LensRadius + 0.03f, Face - 0.12f), new(0.46f, 0.03f, 0.24f));
        }
    }

    private static void Glass(MeshBuilder head, Lens lens, Finish finish, float proud) =>
        head.At(0, lens.Height, Face - proud).Pitched(-90).Disc(finish, Vector3.Zero, LensRadius, sides: 10);

    private static void OnEachHead(MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        // The move comes before the scaling, so a smaller head keeps its place on the mast.
        foreach (var (at, scale) in Heads)
            draw(mesh.At(at).Scaled(scale));
    }

    /// <summary>
    /// Height is measured from the middle of a head, before the head's scale.
    /// </summary>
    private sealed record Lens(string Name, Color Color, float Height);
}
