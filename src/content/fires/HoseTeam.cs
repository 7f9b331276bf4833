using Turnout.Content.People;
using Turnout.Content.Sounds;
using Turnout.Game.Gameplay;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.Fires;

/// <summary>The firefighter in the street, the hose in their hands, and its water.</summary>
internal static class HoseTeam
{
    /// <summary>The hose turns about the firefighter's chest, this high above the pavement.</summary>
    public const float ChestHeight = 1.2f;

    private const float Asphalt = -0.12f;

    private static readonly Vector3 Tip = new(0.26f, -0.06f, 0.95f);
    private static readonly Finish Line = new(Palette.EngineRed, Surface.Rubber);
    private static readonly Color Spray = Color.Hex(0xD2ECFF);

    /// <summary>Adds the hose, hidden, and all that shows with it.</summary>
    public static SceneObject Add(SceneObject site, Vector3 stand)
    {
        var scenery = site.AddChild("Fight");
        scenery.Active = false;

        // Catches the ray of a finger that points at the sky, so that the hose follows it there too.
        scenery.Add(new BoxCollider { IsTrigger = true, Center = new(0, 30, 18), Size = new(160, 60, 1) });
        scenery.AddChild("WorkLamp", stand + new Vector3(-2, 2.5f, -3.5f), new(5, 8, 0)).Add(new Light
        {
            Kind = LightKind.Spot,
            Color = Palette.Lamplight,
            Intensity = 0.8f,
            Range = 42,
            SpotAngle = 100,
            FadesByDay = true,
        });
        scenery.AddChild("Line", stand.WithY(Asphalt)).Add(Model(nameof(LaidLine), LaidLine));
        var firefighter = scenery.AddChild("Firefighter", stand.WithY(Asphalt));

        var hose = site.AddChild("Hose", stand);
        hose.Active = false;

        // The driving camera is switched off with the truck when it rides in the cab.
        hose.Add(new SoundListener());
        var grip = hose.AddChild("Grip");
        grip.Add(Model(nameof(Branch), Branch));
        Crew.AtTheHose(firefighter, Hold(grip, 0.5f, side: -1), Hold(grip, 0.18f, side: 1));
        var jet = Jet(grip, Splash(scenery));
        jet.Owner.Add(new SteadyJet { DropsPerFrame = 10 });
        hose.Add(new HoseCrew { Scenery = scenery, Firefighter = firefighter.Transform, Grip = grip.Transform });
        hose.Add(new Hose
        {
            hoseWaterSystems = [jet, Droplets(grip)],
            Sound = hose.Add(new SoundSource { Clip = Clips.Hose, Loop = true, AutoPlay = true, Positioned = false, Volume = 0 }),
        });
        return hose;
    }

    public static ParticleEmitter AddSteam(SceneObject site)
    {
        var steam = site.AddChild("Steam", localAngles: new(-90, 0, 0));
        steam.Add(new SoundSource { Clip = Clips.SteamHiss, Loop = true, Positioned = false });
        return steam.Add(new ParticleEmitter
        {
            Look = ParticleLook.Steam,
            Capacity = 36,
            Rate = 0,
            Box = new(0.9f),
            Spread = 65,
            StartSpeed = 2.2f,
            StartSize = 0.9f,
            StartLifetime = 1.5f,
            StartColor = Color.White.WithAlpha(0.42f),
            Variation = 0.5f,
            Growth = 3.4f,
            Wind = new(0.7f, 3, 0),
            Drag = 1.6f,
        });
    }

    private static MeshRenderer Model(string name, Action<MeshBuilder> draw) =>
        new() { Mesh = Lazily.Make((typeof(HoseTeam), name), () => MeshBuilder.Build(draw)) };

    private static ParticleEmitter Jet(SceneObject grip, ParticleEmitter splash) => Nozzle(grip, "Jet").Add(new ParticleEmitter
    {
        Look = ParticleLook.Water,
        Capacity = 1500,
        Spread = 1.3f,
        SpeedVariation = 0.03f,
        StartSize = 0.13f,
        StartLifetime = 1.8f,
        Variation = 0.1f,
        StartColor = Spray.WithAlpha(0.4f),
        ColorOverLife = new Ramp((0, Color.White), (0.7f, Color.White.WithAlpha(0.5f)), (1, Color.White.WithAlpha(0))),
        Growth = 8,
        GravityScale = 1,
        Stretch = 0.03f,
        CollidesWith = Layers.DefaultRayMask,
        Splash = splash,
    });

    // Only the jet collides: a burning point counts the hits of one emitter a frame.
    private static ParticleEmitter Droplets(SceneObject grip)
    {
        var nozzle = Nozzle(grip, "Droplets");
        nozzle.Add(new ParticleVeloManager());
        return nozzle.Add(new ParticleEmitter
        {
            Look = ParticleLook.Water,
            Capacity = 400,
            Spread = 4.5f,
            StartSize = 0.05f,
            StartColor = Spray,
            ColorOverLife = new Ramp((0, Color.White), (0.3f, Color.White.WithAlpha(0))),
            Wind = new(0, -7, 0),
            Drag = 0.9f,
            Stretch = 0.015f,
        });
    }

    private static ParticleEmitter Splash(SceneObject scenery) => scenery.AddChild("Splash").Add(new ParticleEmitter
    {
        Look = ParticleLook.Water,
        Capacity = 160,
        Emitting = false,
        Spread = 85,
        StartSpeed = 3.6f,
        SpeedVariation = 0.6f,
        StartSize = 0.075f,
        StartLifetime = 0.55f,
        StartColor = Color.White.WithAlpha(0.9f),
        Variation = 0.5f,
        Growth = 2.6f,
        GravityScale = 1,
        Stretch = 0.03f,
    });

    // Turned a little inwards, since the nozzle is held beside the point about which the hose is aimed.
    private static SceneObject Nozzle(SceneObject grip, string name) => grip.AddChild(name, Tip, new(0, -1, 0));

    // The wrist is beside the hose, and the fingers close round it.
    private static Transform Hold(SceneObject grip, float z, int side) =>
        grip.AddChild("Hold", Tip + new Vector3(0.07f * side, 0, z - Tip.Z), new(-40, 0, -65 * side)).Transform;

    private static void Branch(MeshBuilder mesh)
    {
        var coupling = Tip with { Z = Tip.Z - 0.35f };
        mesh.Tube(Line, 8, 0.045f, Tip with { Z = 0 }, coupling);
        mesh.At(coupling).Along(Axis.Z).Lathe(new Finish(Palette.Chrome, Surface.Chrome), 8, (0, 0), (0.06f, 0), (0.04f, 0.25f),
            (0.06f, 0.35f), (0, 0.35f));
    }

    /// <summary>The hose on the road, winding back to the engine, which is out of the picture.</summary>
    private static void LaidLine(MeshBuilder mesh)
    {
        const float Hang = 1.5f;
        static Vector3 Point(float way) =>
            new(0.1f + way * 0.8f, 0.05f + 1.12f * Maths.Smooth(1 - way / Hang), -0.5f * MathF.Sin(way * 1.2f) - way * 0.22f);

        mesh.Tube(Line, 6, 0.045f, [.. Enumerable.Range(0, 60).Select(step => Point(step * 0.2f))]);
    }
}
