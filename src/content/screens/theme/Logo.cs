using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

/// <summary>The game's mark: a flame on a shield, and the name over a run of rear chevrons.</summary>
public static class Logo
{
    /// <summary>The logo is this many times as wide as it is high.</summary>
    public const float Aspect = 4.3f;

    private const int Stripes = 11;

    /// <summary>Fills a place that is <see cref="Aspect"/> times as wide as it is high.</summary>
    public static SceneObject AddLogo(this SceneObject parent, At at)
    {
        var logo = parent.AddGroup("Logo", at);
        var unit = at.Size.Y / 100;
        logo.AddEmblem(At.Left(0, 0, 100 * unit, 100 * unit));
        logo.AddText("Name", At.TopLeft(104 * unit, 6 * unit, 326 * unit, 66 * unit), "TURNOUT",
            TextStyle.Title.Sized(64 * unit));

        var stripes = logo.AddGroup("Stripes", At.TopLeft(100 * unit, 64 * unit, 326 * unit, 30 * unit));
        for (var i = 0; i < Stripes; i++)
        {
            var color = i % 2 == 0 ? Theme.Accent : Theme.Gold;
            var faded = color.WithAlpha(Math.Min(1, (Stripes - i) / 6f));
            stripes.AddIcon("LogoStripe", At.Left(i * 28 * unit, 0, 32 * unit, 32 * unit), faded);
        }

        return logo;
    }

    /// <summary>The shield alone, in a square.</summary>
    public static SceneObject AddEmblem(this SceneObject parent, At at)
    {
        var emblem = parent.AddGroup("Emblem", at);
        emblem.AddIcon("LogoShield", At.Fill(), Color.Hex(0xFF6A3D)).EndColor = Color.Hex(0xC8231C);
        emblem.AddIcon("LogoRim", At.Fill(), Color.White.WithAlpha(0.35f));
        emblem.AddIcon("LogoFlame", At.Fill());
        emblem.AddIcon("LogoCore", At.Fill(), Theme.Gold).EndColor = Color.Hex(0xFF9A2E);
        return emblem;
    }
}
