using Turnout.Content.Fires;
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>One real fire site and the real fight screen, with a bare tank in place of a truck.</summary>
public sealed class FireDrill : Behaviour, IWaterSupply
{
    private const float SmallestTank = 1000;

    private Playthrough _game = null!;

    public required RZFire Site { get; init; }
    public required FireUI Screen { get; init; }
    public float Water { get; set => field = Math.Max(0, value); } = SmallestTank;
    public float WaterCapacity => SmallestTank;
    public float PumpPower { get; set; } = 10;
    public float Suppressant { get; set; }

    /// <summary>The site is turned and off the origin, as in the city, unless a place is given.</summary>
    public static FireDrill Stage(Playthrough game, FireSiteKind kind, Vector3? at = null) => For(game, game.Stage(scene =>
    {
        var root = scene.Add("Site", at ?? new(34, 0, -12), new(0, at is null ? 90 : 0, 0));
        root.AddChild("Road").Add(new BoxCollider { Center = new(0, -0.62f, 0), Size = new(100, 1, 100) });
        return FireSites.Build(root, kind);
    }));

    /// <summary>A drill at a site that already stands.</summary>
    public static FireDrill For(Playthrough game, RZFire site) => game.Stage(scene =>
        scene.Add("Tank").Add(new FireDrill { _game = game, Site = site, Screen = scene.AddScreen("Hud").AddFireFight() }));

    public FireDrill Light(int level, bool burntOut = false)
    {
        Site.Initialize(new FireObjectData(1, "", 0, 0, (int)Site.FireCat, FireSites.TopLevel)
        {
            FireLod = level,
            FireTime = burntOut ? 0 : 1,
            ResetTime = burntOut ? 1 : 0,
        });
        return this;
    }

    public FireDrill Begin()
    {
        Site.StartFireFight(this, Screen);
        Screen.Show(() =>
        {
            Screen.Hide();
            Site.StopFireFight();
        });
        _game.RunFrames();
        return this;
    }
}
