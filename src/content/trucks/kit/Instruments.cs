/*
 * Builds the instrument panel of a truck as child objects and components, and returns the
 * VehicleDashboard that holds its needles. AddInstruments joins the fixed panel and both arrows
 * into one mesh, then adds three digits and a needle for each dial. Meshes and digit textures are
 * cached and shared, while materials are made afresh or come from the truck's own lamps, so each
 * panel lights separately. Dial draws both face and needle, and the two agree only while they use
 * the same Sweep.
 */
using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>The instrument panel, facing -z about its middle: three dials, a digital speed and two indicator arrows.</summary>
internal static class Instruments
{
    private const float Sweep = 240;
    private const float DigitPitch = 0.03f;

    private static readonly Finish Backlit = new(Color.Hex(0xDDEBF2), Surface.Glow);
    private static readonly Finish Pointer = new(Color.Hex(0xFF5A36), Surface.Glow);
    private static readonly Finish Arrow = new(Color.Hex(0x3FD36B), Surface.Glow);
    /// <summary>
    /// The last mark has to match the full-scale value given to the dashboard: "3" stands against
    /// TachMax 3000, and "160" on the next dial against SpeedoMax 160.
    /// </summary>
    private static readonly Dial Tachometer = new(new(-0.125f, -0.005f, 0), 0.072f, Marks: ["0", "1", "2", "3"]);
    private static readonly Dial Speedometer = new(new(0.125f, -0.005f, 0), 0.072f, Marks: ["0", "40", "80", "120", "160"]);
    private static readonly Dial FuelGauge = new(new(0, -0.045f, 0), 0.042f, Marks: ["E", "", "F"]);

    // The lit segments of each digit, as bits: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly int[] Segments = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    public static VehicleDashboard AddInstruments(this SceneObject panel, TruckLamps lamps)
    {
        var backlight = new Material { Intensity = 0.45f };
        // The order of the parts is a contract: panel, left arrow, right arrow. The materials
        // below and the turn signal slots 1 and 2 count in the same order.
        var mesh = Lazily.Make(nameof(Instruments), () => Mesh.Join(
            MeshBuilder.Build(Panel), MeshBuilder.Build(left => TurnArrow(left.Scaled(-1, 1, 1))), MeshBuilder.Build(TurnArrow)));
        panel.Add(new MeshRenderer { Mesh = mesh, Materials = [backlight, lamps.Left, lamps.Right], CastsShadows = false });
        // NumberMaterials is indexed by figure, 0 to 9, and Digit(0) has no bars lit, which gives
        // a blank.
        panel.Add(new NumberDisplay
        {
            Numbers = [.. Enumerable.Range(0, 3).Select(place => AddDigit(panel, place))],
            NumberMaterials = Array.ConvertAll(Segments, Digit),
            NumberNone = Digit(0),
        });

        Transform Needle(Dial dial)
        {
            var needle = panel.AddModel("Needle", dial, dial.DrawNeedle, backlight).Transform;
            (needle.LocalPosition, needle.LocalAngles) = (dial.Middle, new Vector3(0, 0, Sweep / 2));
            return needle;
        }

        return panel.Add(new VehicleDashboard
        {
            TachNeedle = Needle(Tachometer),
            SpeedoNeedle = Needle(Speedometer),
            FuelNeedle = Needle(FuelGauge),
            TachMax = 3000,
            SpeedoMax = 160,
            TachMaxRot = -Sweep,
            SpeedoMaxRot = -Sweep,
            FuelMaxRot = -Sweep,
            LeftTurnSignalSlot = 1,
            RightTurnSignalSlot = 2,
        });
    }

    private static void Panel(MeshBuilder mesh)
    {
        mesh.Extrude(Plastic, Axis.Z, 0.004f, 0.2f, bevel: 0.012f, Outlines.RoundedRectangle(0.48f, 0.23f, 0.08f));
        foreach (var dial in (Dial[])[Tachometer, Speedometer, FuelGauge])
            dial.DrawFace(mesh.At(dial.Middle));
    }

    private static void TurnArrow(MeshBuilder mesh) =>
        mesh.Triangle(Arrow, new(0.03f, 0.066f, 0), new(0.03f, 0.096f, 0), new(0.06f, 0.081f, 0));

    private static SceneObject AddDigit(SceneObject panel, int place)
    {
        const float HalfHeight = 0.023f, HalfWidth = DigitPitch / 2;
        // The same name and key each time make the three digits share one quad, and only their
        // positions and materials differ.
        var digit = panel.AddModel("Digit", nameof(Instruments), mesh => mesh.Quad(Color.White, new(-HalfWidth, -HalfHeight, 0),
            new(-HalfWidth, HalfHeight, 0), new(HalfWidth, HalfHeight, 0), new(HalfWidth, -HalfHeight, 0),
            Vector2.Zero, Vector2.One));
        // Places run from right to left: 0 is at +0.03, 1 in the middle and 2 at -0.03.
        digit.Transform.LocalPosition = new((1 - place) * DigitPitch, 0.032f, 0);
        return digit.Owner;
    }

    private static Material Digit(int segments) => new()
    {
        Shading = Shading.Unlit,
        Texture = Lazily.Make((nameof(Digit), segments), () =>
        {
            (int X, int Y, int Width, int Height)[] bars =
                [(4, 19, 8, 3), (11, 12, 3, 8), (11, 4, 3, 8), (4, 2, 8, 3), (2, 4, 3, 8), (2, 12, 3, 8), (4, 11, 8, 3)];
            var picture = new Texture(16, 24);
            picture.Fill(new Pixel(Color.Hex(0x0C1410)));
            // The shift binds before the &, so this tests bit number bar.
            foreach (var (x, y, width, height) in bars.Where((_, bar) => (segments >> bar & 1) != 0))
            {
                for (var i = 0; i < width * height; i++)
                    picture[x + i % width, y + i / width] = new Pixel(Color.Hex(0xFFB347));
            }

            return picture;
        }),
    };

    private sealed record Dial(Vector3 Middle, float Radius, string[] Marks)
    {
        public void DrawFace(MeshBuilder mesh)
        {
            // Seen from the front, the layers are needle at -0.003, ticks at 0, dark face at
            // 0.002, alloy ring at 0.003 and panel at 0.004.
            mesh.Pitched(-90).Disc(Alloy, new(0, -0.003f, 0), Radius * 1.08f, sides: 24);
            mesh.Pitched(-90).Disc(Color.Hex(0x0E1013), new(0, -0.002f, 0), Radius, sides: 24);
            // Four steps to a mark: five marks give 16 steps of 15 degrees, or 10 on the
            // speedometer. There must be at least two marks, since one would make the division
            // below 0 / 0.
            var ticks = 4 * (Marks.Length - 1);
            for (var tick = 0; tick <= ticks; tick++)
            {
                var angle = Sweep * (0.5f - (float)tick / ticks);
                var length = Radius * (tick % 4 == 0 ? 0.2f : 0.1f);
                // Taking off half the length keeps the outer ends of long and short ticks on one
                // circle, at 0.94 of the radius.
                mesh.Rolled(angle).Panel(Backlit, new(0, Radius * 0.94f - length / 2, 0), 0.003f, length);
                // Labels are placed by sine and cosine rather than with Rolled, so the letters
                // stay upright.
                if (tick % 4 == 0)
                    mesh.Lettering(Backlit, Marks[tick / 4],
                        new Vector3(-Maths.Sin(angle), Maths.Cos(angle), 0) * Radius * 0.53f, 0.012f);
            }
        }

        public void DrawNeedle(MeshBuilder mesh)
        {
            mesh.Triangle(Pointer, new(-0.005f, -Radius * 0.2f, -0.003f), new(0, Radius * 0.9f, -0.003f),
                new(0.005f, -Radius * 0.2f, -0.003f));
            mesh.Cylinder(Plastic, new(0, 0, -0.004f), Radius * 0.13f, 0.006f, Axis.Z);
        }
    }
}
