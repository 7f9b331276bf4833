using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Turnout.Game.Core;
using Turnout.Platform.Storage;

namespace Turnout.Tests.Core;

public sealed class SaveTests : SmallCatalogue
{
    private IStorageDevice Storage => Game.App.Devices.Storage;

    [Theory]
    [InlineData("en-US", "en-US")]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "sv-SE")]
    public void What_was_bought_and_set_is_there_after_a_restart(string savedUnder, string loadedUnder)
    {
        using var saving = new CultureScope(savedUnder);
        Server.Funds = 1000;
        Ask("/buyvehicle/", "{'itemid':3}");
        Ask("/buyitem/", "{'itemid':10}");
        Ask("/buyfuel/", "{'amount':20000,'funds':true}");
        Ask("/stats/", "{'stats':{'vid':3,'distance':42}}");
        Ask("/devfire/", "{'vid':3,'fires':2}");
        (Player.MusicVolume, Player.Traffic, Player.SSensitivity, Player.InputMode) = (0.25f, false, 1.5f, InputMode.eWheel);
        (Player.SoundFxVolume, Player.VehicleID, Player.GameQuality, Player.Gearbox) = (0.7f, 3, Quality.eLow, GearboxType.eManual);
        (Player.Rated, Player.DriveCam, Player.DayNightType, Player.RainMode) = (true, 0, 2, 1);
        Player.ActiveProfile.AddStats().Distance = int.MaxValue;
        Pumper.Data = Record(
            "{'id':0,'Engine':4,'Wheel':5,'Paint':10,'Pump':11,'Fuel':12.5,'Spawn':'-1_2 RZWest','Map':'map.rz','ticket':1,"
            + "'Climate':2,'Dirt':0.3,'CustomColor':'10FF80','InDepot':false,'Water':0,"
            + "'Suppressant':0.5,'State':{'pos':[-1.5]}}");
        Catalogue.FodData = Record("{'fires':[[7,0,900,1]]}");
        string before = Text(Player.PrepareSaveData(Catalogue));
        Player.Save(Catalogue);

        using var loading = new CultureScope(loadedUnder);
        Restart();

        Assert.True(Player.Load(Catalogue));
        Assert.Equal(before, Text(Player.PrepareSaveData(Catalogue)));
        Assert.Equal("{'funds':530,'fuel':0,'fires':2,'items':[10],'vehicles':[[0,0,0],[3,2,42]]}", Text(Server.Serialize()));
        Assert.Equal((0f, 12.5f, true, false, 16), (Pumper.Water, Pumper.Fuel, Pumper.Snow, Pumper.InDepot, Pumper.Data.Count));
        Assert.Equal((0.25f, false, 1.5f), (Player.MusicVolume, Player.Traffic, Player.SSensitivity));
        Assert.Equal("{'distance':2147483647}", Text(Player.ActiveProfile.GetNextStats()!.StatDict));
    }

    [Fact]
    public void The_stored_save_opens_with_the_class_library_alone()
    {
        Player.Save(Catalogue);

        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(Storage.Read("preferences.json"))!;
        byte[] salt = Convert.FromBase64String(stored["serial"]);
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(DigestConstant + stored["uniqueid"], salt, 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = derived[..32];
        byte[] plain = aes.DecryptCbc(Convert.FromBase64String(stored["save"]), derived[32..], PaddingMode.PKCS7);

        Assert.Equal(salt, MD5.HashData(plain));
        Assert.Matches("^[0-9A-F]{32}$", stored["uniqueid"]);
        Assert.Equal(
            "{'Version':'v1.0','MusicVolume':0.4,'SoundFxVolume':0.4,'VehicleID':0,'InputMode':2,'Quality':0,'Gearbox':0,"
            + $"'Rated':0,'DriveCam':2,'Traffic':1,'DeviceID':'{Player.DeviceID}',"
            + $"'Profile':{{'name':'Dari Vevavo R','id':-1,'token':'','uniqueid':'{stored["uniqueid"]}'}},"
            + "'LS':{'funds':500,'fuel':0,'fires':0,'items':[],'vehicles':[[0,0,0]]},'GameData':{'Vehicles':[]}}",
            Encoding.UTF8.GetString(plain).Replace('"', '\''));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("altered")]
    [InlineData("not Base64")]
    [InlineData("serial not Base64")]
    [InlineData("another player's id")]
    [InlineData("not JSON")]
    public void A_damaged_save_changes_nothing_and_is_kept(string damage)
    {
        (Player.MusicVolume, Server.Funds) = (0.9f, 12345);
        Player.Save(Catalogue);
        Damage(Game.App.Preferences, damage);
        byte[] damaged = Storage.Read(Preferences.FileName)!;
        Restart();
        string firstRun = Text(Player.PrepareSaveData(Catalogue));

        Assert.False(Player.Load(Catalogue));
        Player.Save(Catalogue);

        Assert.Equal(firstRun, Text(Player.PrepareSaveData(Catalogue)));
        Assert.Equal(damaged, Storage.Read("preferences.failed-save-1.json"));
    }

    [Fact]
    public void A_first_run_has_nothing_to_load_or_keep()
    {
        Assert.False(Player.Load(Catalogue));
        Assert.Empty(Storage.List());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("forged digest", false)]
    [InlineData("no save", false)]
    [InlineData("empty save", false)]
    [InlineData("save not text", false)]
    [InlineData("save not Base64", false)]
    public void A_save_from_the_server_is_applied_only_whole_and_with_the_right_digest(string damage, bool applied)
    {
        Player.MusicVolume = 0.9f;
        string text = Player.GetSaveForServer(Catalogue);
        Player.MusicVolume = 0.1f;
        Dictionary<string, object?> reply = new()
        {
            ["save"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(text)),
            ["ss"] = Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(Offset + DigestConstant + text + Offset))),
            ["savekey"] = "new",
        };
        switch (damage)
        {
            case "forged digest": reply["ss"] = Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(text))); break;
            case "no save": reply.Remove("save"); break;
            case "empty save": reply["save"] = ""; break;
            case "save not text": reply["save"] = 5L; break;
            case "save not Base64": reply["save"] = "{" + text; break;
        }

        Assert.Equal(applied, Player.LoadServerSave(reply, Catalogue, Server.Offset));
        Assert.Equal(applied ? (0.9f, "new") : (0.1f, null), (Player.MusicVolume, Player.ActiveProfile.SaveKey));
        Assert.DoesNotMatch("Profile|DeviceID", text);
    }

    [Fact]
    public void A_profile_without_a_unique_id_is_saved_under_the_constant_alone()
    {
        Player.ActiveProfile.Dict.Remove("uniqueid");
        Player.MusicVolume = 0.9f;
        Player.Save(Catalogue);
        Assert.True(Game.Logged("Save with no Uniqueid"));
        Assert.Equal("", Game.App.Preferences.GetString("uniqueid", fallback: "none"));

        Restart();

        Assert.True(Player.Load(Catalogue));
        Assert.Equal((0.9f, null), (Player.MusicVolume, Player.ActiveProfile.UniqueId));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Amounts_held_scaled_come_back_whole_for_every_int(int amount)
    {
        var stats = Player.ActiveProfile.AddStats();
        (Player.Funds, Server.Funds, Server.Fuel) = (amount, amount, amount);
        (stats.PlayTime, stats.Distance, stats.Jobs, stats.VehicleId) = (amount, amount, amount, amount);

        Assert.All([Player.Funds, Server.Funds, Server.Fuel, stats.PlayTime, stats.Distance, stats.Jobs, stats.VehicleId],
            held => Assert.Equal(amount, held));
        Assert.All(stats.StatDict.Values, sent => Assert.Equal(amount, KVTools.GetInt(sent)));
    }

    [Fact]
    public void Statistics_are_uploaded_newest_first()
    {
        var profile = Player.ActiveProfile;
        profile.AddStats().PlayTime = 1;
        profile.AddStats().PlayTime = 2;

        Assert.Equal(2, profile.GetNextStats()!.PlayTime);
        profile.RemoveStats(profile.GetNextStats()!);
        Assert.Equal(1, profile.GetNextStats()!.PlayTime);
    }

    private static void Damage(Preferences stored, string damage)
    {
        string save = stored.GetString("save");
        if (damage == "not JSON")
            stored.Set("serial", KVTools.GetBase64(KVTools.GetMD5("{")));

        var (key, value) = damage switch
        {
            "truncated" => ("save", save[..64]),
            "altered" => ("save", save[..40] + (save[40] == 'A' ? 'B' : 'A') + save[41..]),
            "not Base64" => ("save", "?"),
            "serial not Base64" => ("serial", "?"),
            "another player's id" => ("uniqueid", "0123"),
            _ => ("save", KVTools.Encrypt("{", DigestConstant + stored.GetString("uniqueid"), KVTools.GetMD5("{"))!),
        };
        stored.Set(key, value);
        stored.Flush();
    }

    private sealed class CultureScope : IDisposable
    {
        private readonly CultureInfo _outer = CultureInfo.CurrentCulture;

        public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = _outer;
    }
}
