using System.Text;
using Turnout.Game.Menus;
using Turnout.Game.Core;
using Turnout.Platform.Storage;
using static Turnout.Game.Core.KVTools;

namespace Turnout.Workbench;

/// <summary>The files that a player's copy of the game reads and that can be found spoilt.</summary>
public enum DamagedFile
{
    Preferences,
    Map,
    Catalogue,
    Tile,
}

/// <summary>How a start with one damaged file ended. It held unless the game broke, stuck or lost the good save.</summary>
public sealed record DamageOutcome(DamagedFile Kind, string File, string How, string Ending, string? Detail = null)
{
    public const string Unharmed = "ran as before";
    public const string Named = "a message naming the file";
    public const string NewProfile = "a new profile, the damaged file kept";
    public const string NoSaveLeft = "a new profile, no save left in the file";
    public const string Refused = "the drive refused with a message, back in the menu";
    public const string TileDropped = "the tile dropped, to be photographed again";
    public const string Fault = "FAULT";
    public const string Hang = "HANG";
    public const string SaveLost = "SAVE LOST";

    public bool Held => Ending is not (Fault or Hang or SaveLost);

    public override string ToString() => $"{Kind} {File}, {How}: {Ending}{(Detail is null ? "" : $" ({Detail})")}";
}

/// <summary>
/// Starts the real game, headless, with one of its files damaged: through the intro to the menu, into a drive and back,
/// and then once more with every file whole, to see that the save made before the damage is still there. A good save is
/// made first by a player who has played one drive, so that the minimap's tiles are on disk too.
/// </summary>
public sealed class DamagedFiles
{
    private const int GoodFunds = 12345;
    private const float StepSeconds = 120;
    private static readonly string[] Maps = ["Maps/map.rz", "Maps/upland.rz"];

    private readonly MemoryStorage _good = new();
    private readonly List<string> _shownTiles = [];
    private readonly string _digestConstant;

    public DamagedFiles()
    {
        var settings = (Dictionary<string, object?>)Json.Parse(Resources.BesideProgram().Text("settings"))!;
        _digestConstant = (string)settings["digestConstant"]!;

        using var game = new Playthrough(new Devices { Storage = _good, Activity = new RecordingActivity() });
        GoToMenu(game);
        APIManager.Instance!.Funds = GoodFunds;
        Drive(game, showMap: true);
        _shownTiles.AddRange(game.Log.Select(entry => entry.Text)
            .Where(text => text.StartsWith(TileLoading, StringComparison.Ordinal)).Select(text => text[TileLoading.Length..]));
        if (_shownTiles.Count == 0 || GoodFunds != APIManager.Instance.Funds)
            throw new InvalidOperationException("The first drive showed no tile of the minimap, or changed the funds.");
    }

    private static string TileLoading => "RZMinimap: loading ";

    /// <summary>Damages one file of the kind as the seed says, plays, and tells how it ended.</summary>
    public DamageOutcome Run(DamagedFile kind, int seed)
    {
        var damager = new FileDamager(seed);
        var random = new RandomSource(seed);
        var storage = Copy(_good);
        var resources = Resources.BesideProgram();
        string file, how;
        switch (kind)
        {
            case DamagedFile.Preferences:
                file = Preferences.FileName;
                how = random.Chance(0.4f) ? DamageSave(storage, damager) : DamageStored(storage, file, damager);
                break;
            case DamagedFile.Tile:
                file = random.Pick(_shownTiles);
                how = DamageStored(storage.Section("files"), file, damager);
                break;
            default:
                string name = kind == DamagedFile.Map ? random.Pick(Maps) : "KDTData.json";
                file = Path.GetFileName(name);
                (var content, how) = damager.Damage(Encoding.UTF8.GetBytes(resources.Text(name)!), json: true);
                resources = resources.With(name, Encoding.UTF8.GetString(content));
                break;
        }

        byte[]? damagedPreferences = storage.Read(Preferences.FileName);
        var game = new Playthrough(new Devices { Storage = storage, Resources = resources, Activity = new RecordingActivity() }, seed: seed);
        bool drove = false;
        try
        {
            GoToMenu(game);
            drove = Drive(game, showMap: kind == DamagedFile.Tile);
            game.Dispose();
        }
        catch (TimeoutException stuck)
        {
            return new(kind, file, how, DamageOutcome.Hang, $"{stuck.Message}; {LastComplaint(game)}");
        }
        catch (Exception fault)
        {
            return new(kind, file, how, DamageOutcome.Fault, (fault.InnerException ?? fault).ToString().Split('\n')[0]);
        }

        return Judge(new(kind, file, how, ""), game, storage, damagedPreferences, drove);
    }

    private static DamageOutcome Judge(
        DamageOutcome outcome, Playthrough game, MemoryStorage storage, byte[]? damagedPreferences, bool drove)
    {
        var (kind, file) = (outcome.Kind, outcome.File);
        string? named = game.Log.Where(entry => entry.Level >= LogLevel.Warning && entry.Text.Contains(file)).Select(entry => entry.Text).FirstOrDefault();
        var (loaded, funds) = LoadSave(storage);
        bool keptAside = storage.List().Any(name => name.StartsWith("preferences.", StringComparison.Ordinal)
            && name != Preferences.FileName && storage.Read(name) is { } kept && SameSave(kept, damagedPreferences));
        bool saveLoadedInDamage = !game.Logged("Unable to load saved data!");

        if (kind != DamagedFile.Preferences && (!loaded || funds != GoodFunds))
            return outcome with { Ending = DamageOutcome.SaveLost, Detail = $"loaded {loaded}, funds {funds}" };
        if (kind == DamagedFile.Preferences && !saveLoadedInDamage)
        {
            bool hadSave = Json.Parse(Text(damagedPreferences)) is not Dictionary<string, object?> values || values.ContainsKey("save");
            if (hadSave && !keptAside)
                return outcome with { Ending = DamageOutcome.SaveLost, Detail = "the damaged save was not kept" };
            return outcome with { Ending = hadSave ? DamageOutcome.NewProfile : DamageOutcome.NoSaveLeft, Detail = named };
        }

        if (kind == DamagedFile.Tile && !game.Logged(TileLoading + file))
            return outcome with { Ending = DamageOutcome.Fault, Detail = "the damaged tile was never shown, so it proves nothing" };
        if (kind == DamagedFile.Tile && named is not null)
        {
            return storage.Section("files").Read(file) is null
                ? outcome with { Ending = DamageOutcome.TileDropped, Detail = named }
                : outcome with { Ending = DamageOutcome.Fault, Detail = "a damaged tile was left in the store" };
        }

        if (funds < 0)
            return outcome with { Ending = DamageOutcome.Fault, Detail = $"funds {funds}" };
        if (!drove)
        {
            return named is null
                ? outcome with { Ending = DamageOutcome.Fault, Detail = "the drive was refused without a word about the file" }
                : outcome with { Ending = DamageOutcome.Refused, Detail = named };
        }

        return outcome with { Ending = named is null ? DamageOutcome.Unharmed : DamageOutcome.Named, Detail = named };
    }

    /// <summary>Whether a kept copy holds the damaged file, or at least its save.</summary>
    private static bool SameSave(byte[] kept, byte[]? damaged)
    {
        if (damaged is null || kept.AsSpan().SequenceEqual(damaged))
            return damaged is not null;

        return Json.Parse(Text(kept)) is Dictionary<string, object?> copy && Json.Parse(Text(damaged)) is Dictionary<string, object?> values
            && Json.Write(copy.GetValueOrDefault("save")) == Json.Write(values.GetValueOrDefault("save"));
    }

    /// <summary>Whether a fresh start with every file whole loads the save, and the funds that it holds.</summary>
    private static (bool Loaded, int Funds) LoadSave(MemoryStorage storage)
    {
        using var game = new Playthrough(new Devices { Storage = Copy(storage), Activity = new RecordingActivity() });
        game.Load(SceneNames.Menu).RunUntil(() => game.InMenu);
        return (!game.Logged("Unable to load saved data!"), APIManager.Instance!.Funds);
    }

    private static void GoToMenu(Playthrough game)
    {
        game.Load(SceneNames.Intro).RunUntil(() => game.InMenu, StepSeconds);
        if (game.CanTap("MessageOk"))
            game.Tap("MessageOk").RunUntil(() => game.App.Clock.TimeScale > 0);
    }

    /// <summary>
    /// From the menu's first page onto the road, a look at the map if asked, and back to the menu. False when the game
    /// said that the drive could not start, and went back to the menu by itself.
    /// </summary>
    private static bool Drive(Playthrough game, bool showMap)
    {
        game.Visit("Start").TapWhenReady("Go").RunUntil(() => game.IsDriving || game.CanTap("MessageOk"), StepSeconds);
        if (!game.IsDriving)
        {
            game.Tap("MessageOk").RunUntil(() => game.InMenu, StepSeconds);
            return false;
        }

        if (showMap)
            game.Tap("MinimapBtn");
        game.Run(2).Tap("ExitButton").TapWhenReady("QuitYes").RunUntil(() => game.InMenu, StepSeconds);
        return true;
    }

    private static string DamageStored(IStorageDevice storage, string name, FileDamager damager)
    {
        var (content, how) = damager.Damage(storage.Read(name)!, json: name.EndsWith(".json", StringComparison.Ordinal));
        storage.Write(name, content);
        return how;
    }

    /// <summary>Damages the text of the save within the preferences, and seals it again as the game would.</summary>
    private string DamageSave(MemoryStorage storage, FileDamager damager)
    {
        var values = (Dictionary<string, object?>)Json.Parse(Text(storage.Read(Preferences.FileName)))!;
        string password = _digestConstant + (string)values["uniqueid"]!;
        string text = Decrypt((string)values["save"]!, password, GetBytes((string)values["serial"]!))!;
        var (damaged, how) = damager.Damage(Encoding.UTF8.GetBytes(text), json: true);
        string damagedText = Encoding.UTF8.GetString(damaged);
        byte[] digest = GetMD5(damagedText);
        values["save"] = Encrypt(damagedText, password, digest);
        values["serial"] = GetBase64(digest);
        storage.Write(Preferences.FileName, Encoding.UTF8.GetBytes(Json.Write(values)));
        return $"save {how}";
    }

    private static string LastComplaint(Playthrough game) =>
        game.Log.LastOrDefault(entry => entry.Level >= LogLevel.Warning) is { } entry ? $"last logged: {entry.Text}" : "nothing logged";

    private static string Text(byte[]? content) => content is null ? "" : Encoding.UTF8.GetString(content);

    private static MemoryStorage Copy(MemoryStorage from)
    {
        var copy = new MemoryStorage();
        foreach (string name in from.List())
            copy.Write(name, from.Read(name)!);
        var (files, copiedFiles) = (from.Section("files"), copy.Section("files"));
        foreach (string name in files.List())
            copiedFiles.Write(name, files.Read(name)!);
        return copy;
    }
}
