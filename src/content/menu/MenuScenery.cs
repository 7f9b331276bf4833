using Turnout.Game.Menus;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Menu;

/// <summary>What stands around the truck in the menu, and its light.</summary>
public static class MenuScenery
{
    private static readonly Lazy<Mesh> Apron =
        new(() => MeshBuilder.Build(mesh => mesh.Box(Palette.Pavement, new(0, -0.5f, 0), new(400, 1, 400))));

    public static DepotConfigurator Build(Scene scene)
    {
        scene.Add("Sun", angles: new(46, -110, 0)).Add(new Light { Kind = LightKind.Sun, Color = Color.Hex(0xFFF1DA) });
        scene.Add("Air").Add(new Atmosphere());
        var depot = scene.Add("Depot", new(0, MenuViews.Floor, 0));
        depot.Add(new MeshRenderer { Mesh = Apron.Value, CastsShadows = false });
        return depot.Add(new DepotConfigurator());
    }
}
