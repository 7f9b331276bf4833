using Turnout.Platform.Graphics;
using static Turnout.Content.Trucks.Finishes;

namespace Turnout.Content.Trucks;

/// <summary>
/// Wheels about the x axis with their rims facing +x. The tyre is the mesh's first part and the rim its second.
/// </summary>
internal static class TruckWheels
{
    private const int Sides = 20;

    // As shares of the wheel's radius.
    private const float RimRadius = 0.6f;
    private const float HalfWidth = 0.36f;

    /// <param name="dished">A driven wheel is hollow, where a steered one bulges.</param>
    public static Mesh Of(float radius, WheelStyle style, bool dished) => Lazily.Make((radius, style, dished), () =>
    {
        // Drawn with radius 1, lying on its back, with its outer face at height 1 and its inner one at -1.
        Mesh Part(Action<MeshBuilder> draw) =>
            MeshBuilder.Build(mesh => draw(mesh.Along(Axis.X).Scaled(radius, radius * HalfWidth, radius)));
        return Mesh.Join(Part(mesh => Tyre(mesh, style)), Part(mesh => Rim(mesh, style, hub: dished ? 0.25f : 0.95f)));
    });

    private static void Tyre(MeshBuilder mesh, WheelStyle style)
    {
        var tread = style == WheelStyle.AllTerrain ? 0.95f : 1;
        mesh.SmoothUpTo(60).Lathe(Rubber, Sides,
            (0, -0.8f), (0.86f, -1), (tread, -0.68f), (tread, 0.68f), (0.88f, 1), (0.7f, 1.02f), (RimRadius, 0.85f));
        if (style == WheelStyle.AllTerrain)
        {
            mesh.Around(14, lug =>
            {
                lug.Box(Rubber, new(0, 0.55f, 0.92f), new(0.24f, 0.95f, 0.16f));
                lug.Turned(180f / 14).Box(Rubber, new(0, -0.55f, 0.92f), new(0.24f, 0.95f, 0.16f));
            });
        }
    }

    private static void Rim(MeshBuilder mesh, WheelStyle style, float hub)
    {
        var (rim, cap) = style switch
        {
            WheelStyle.Polished => (Chrome, Chrome),
            WheelStyle.AllTerrain => (GlossBlack, Yellow),
            _ => (White, Red),
        };
        const float Well = 0.55f;
        mesh.Lathe(rim, Sides, (RimRadius + 0.02f, 0), (RimRadius + 0.02f, 0.95f), (RimRadius - 0.04f, 0.95f), (0.5f, Well),
            (0.36f, hub), (0, hub));
        mesh.Lathe(cap, 10, (0.19f, hub), (0.17f, hub + 0.3f), (0.1f, hub + 0.38f), (0, hub + 0.38f));
        mesh.Around(8, spoke =>
        {
            spoke.Box(style == WheelStyle.AllTerrain ? Yellow : Deck, new(0, hub + 0.04f, 0.275f), new(0.05f, 0.14f, 0.05f));
            spoke.Turned(22.5f).Box(Underside, new(0, (Well + hub) / 2, 0.43f), new(0.12f, 0.22f, 0.07f));
        });
    }
}
