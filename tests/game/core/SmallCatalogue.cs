/*
 * Gives derived tests a small game with known prices and ids, and short ways to talk to it. The
 * constructor supplies the fire sites and digest settings, starts a Playthrough and stages the
 * catalogue made by Build. Restart replaces both Game and Catalogue, so objects fetched from
 * either beforehand belong to the earlier run. Ask sends a request and runs the frames that bring
 * its reply, while Record and Text turn JSON with apostrophes into values and back.
 */
using Turnout.Game.Core;
using Turnout.Platform.Storage;

namespace Turnout.Tests.Core;

/// <summary>A running game with nothing in it but two vehicles, a few items, three fire sites and the server client.</summary>
public abstract class SmallCatalogue : IDisposable
{
    /// <summary>
    /// Test rows repeat these ids as bare numbers inside their JSON, so changing one means changing
    /// the rows too.
    /// </summary>
    protected const int Tanker = 3;
    protected const int CustomPaint = 1;
    protected const int BluePaint = 10;
    protected const int BigPump = 11;
    protected const int Bullbar = 12;
    protected const int Tower = 20;

    // Not the shipped values, so that a digest made with constants of its own would not pass.
    protected const string DigestConstant = "q9";
    protected const string Offset = "Q9OFFSET1";

    /// <summary>
    /// The keys are the 'nr' of a /fire/ request; 1 is absent, which gives errNoFire.
    /// </summary>
    private const string FireSites = """{"7":["-2_5",1,"Skip",2],"8":["0_-1",2,"House",2],"9":["1_1",4,"Flats",3]}""";
    /// <summary>
    /// With two dollar signs a single brace is literal and a doubled one inserts a value.
    /// </summary>
    private const string TestSettings = $$"""{"digestConstant":"{{DigestConstant}}","offset":"{{Offset}}"}""";

    /// <summary>
    /// The bullbar sits in the truck's template, not under the catalogue's root, and /buyitem/
    /// still finds it and charges its 80.
    /// </summary>
    private static readonly Template Truck = new("Truck", root => root.AddChild("Bullbar")
        .Add(new AccessoryProperties { ID = Bullbar, Type = AccessoryType.eBullbar, Price = 80, UnlockValue = 2 }).Show(false));

    protected SmallCatalogue()
    {
        var resources = Resources.BesideProgram().With("KDTData", FireSites).With("settings", TestSettings);
        Game = new Playthrough(new Devices { Resources = resources }, scenes: []);
        Catalogue = Game.Stage(Build);
    }

    protected static LocalPlayer Player => LocalPlayer.Instance;

    protected static APIManager Server => APIManager.Instance!;

    protected Playthrough Game { get; private set; }

    protected GameDataProperties Catalogue { get; private set; }

    protected VehicleProperties Pumper => Catalogue.GetVehicle(0)!;

    public void Dispose() => Game.Dispose();

    /// <summary>JSON with apostrophes for quotation marks, which reads better in a table.</summary>
    protected static Dictionary<string, object?> Record(string json) =>
        (Dictionary<string, object?>)Json.ParseStrict(json.Replace('\'', '"'))!;

    /// <summary>
    /// Swaps every quotation mark, so a value that itself holds an apostrophe would not survive a
    /// round trip through Record.
    /// </summary>
    protected static string Text(object? value) => Json.Write(value).Replace('"', '\'');

    protected void Restart()
    {
        // Game comes first, since the catalogue has to be staged in the new run.
        Game = Game.Restart();
        Catalogue = Game.Stage(Build);
    }

    protected APIResponse Ask(string path, string request = "{}")
    {
        APIResponse? reply = null;
        Server.SendRequest(path, Record(request), response => reply = response);
        // The callback sets reply during these frames; before them it is still null.
        Game.RunFrames();
        return reply!;
    }

    private static GameDataProperties Build(Scene scene)
    {
        var root = scene.Add(GameDataProperties.ObjectName);
        var pumper = root.AddChild("Pumper");
        // Owned from the start, so buying vehicle 0 answers ok without a charge.
        pumper.Add(new VehicleProperties { ID = 0, Template = Truck, Owned = true });
        pumper.Add(new PaintProperties { ID = 0 });
        pumper.Add(new PaintProperties { ID = CustomPaint, Custom = true, Price = 300 });
        pumper.Add(new PaintProperties { ID = BluePaint, Price = 50 });
        pumper.Add(new PumpProperties { ID = BigPump, Price = 900 });
        root.AddChild("Tanker").Add(new VehicleProperties { ID = Tanker, Price = 400, UnlockValue = 10 });
        root.AddChild("Tower").Add(new DepotProperties { ID = Tower, Price = 120 });
        root.Add(new APIManager());
        return root.Add(new GameDataProperties());
    }
}
