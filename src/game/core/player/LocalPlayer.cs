using System.Security.Cryptography;

namespace Turnout.Game.Core;

/// <summary>Everything about the player that outlives a scene: settings, funds, owned items and the profile.</summary>
public sealed partial class LocalPlayer
{
    // Money is not held as its plain value, which a memory editor could search for.
    private const long FundsFactor = 37;
    private const float DefaultSensitivity = 1;
    private const int IdBytes = 16;

    private static readonly PerApp<LocalPlayer> Held = new(() => new LocalPlayer());

    private readonly HashSet<int> _items = [];
    private long _funds;
    private string? _deviceid;

    private LocalPlayer()
    {
        ActiveProfile = CreateNewProfile();
        ActiveProfile.UniqueId = NewId();
    }

    public static LocalPlayer Instance => Held.Value;

    public float SoundFxVolume { get; set; } = 0.4f;

    public float MusicVolume { get; set; } = 0.4f;

    public int VehicleID { get; set; }

    public bool Rated { get; set; }

    public int DriveCam { get; set; } = 2;

    public bool Traffic { get; set; } = true;

    public GearboxType Gearbox { get; set; } = GearboxType.eAutomatic;

    public InputMode InputMode { get; set; } = InputMode.eTilt;

    public Quality GameQuality { get; set; } = Quality.eAuto;

    /// <summary>Where a vehicle leaves the depot: a cell's key, a blank and a direction's name.</summary>
    public string? Spawn { get; set; } = "-172_-138 RZNorth";

    /// <summary>Steering sensitivity, 0 to 2.</summary>
    public float SSensitivity { get; set; } = DefaultSensitivity;

    /// <summary>0 follows the clock, 1 is always day and 2 always night.</summary>
    public int DayNightType { get; set; }

    /// <summary>With 0 rain and snow come and go; with 1 there is none.</summary>
    public int RainMode { get; set; }

    /// <summary>The day clock's position at the login.</summary>
    public float TimeOfDay { get; set; } = 0.5f;

    /// <summary>The real time since start-up of the login.</summary>
    public float TimeStart { get; set; }

    /// <summary>Seconds.</summary>
    public int DayLength { get; set; } = 1200;

    public string? Token { get; set; }

    public bool Online => !string.IsNullOrEmpty(Token);

    /// <summary>False while the server's copy of the save is stale.</summary>
    public bool ServerSaved { get; set; } = true;

    /// <summary>The fires put out with all vehicles.</summary>
    public int Fires { get; set; }

    public int Funds
    {
        get => (int)(_funds / FundsFactor);
        set => _funds = value * FundsFactor;
    }

    public float FuelPrice { get; set; } = 1;

    public float SuppressantPrice { get; set; } = 1.56f;

    /// <summary>The funds that one rewarded video is worth.</summary>
    public int AdValue { get; set; }

    public string? SaveGameVersion { get; set; }

    /// <summary>The menu has made its one attempt to load the save.</summary>
    public bool SaveGameLoaded { get; set; }

    /// <summary>False in a driving scene that was started without the menu.</summary>
    public bool RealGameplay { get; set; }

    public bool LoadAdOnLevelLoad { get; set; }

    public string DeviceID => string.IsNullOrEmpty(_deviceid) ? _deviceid = NewId() : _deviceid;

    public Profile ActiveProfile { get; set; }

    public Profile CreateNewProfile() => new(new() { ["name"] = "Dari Vevavo R", ["id"] = -1, ["token"] = "" });

    public bool IsItem(int id) => _items.Contains(id);

    public void AddItem(int id) => _items.Add(id);

    public void RemoveItem(int id) => _items.Remove(id);

    public void ClearItems() => _items.Clear();

    private static string NewId() => KVTools.GetHexString(RandomNumberGenerator.GetBytes(IdBytes));
}
