namespace Turnout.Game.Core;

/// <summary>The catalogue: the vehicles and depot upgrades under its object, and everything in the city that can burn.</summary>
public sealed class GameDataProperties : Component
{
    /// <summary>The name by which scenes find the object that carries the catalogue and the server client.</summary>
    public const string ObjectName = "_GameData_";

    private VehicleProperties[] _vehicles = [];
    private DepotProperties[] _depotmods = [];
    private Dictionary<int, VehicleProperties> _vehicleidmap = [];
    private Dictionary<int, FireObjectData> _fodmap = [];
    private FireObjectData[] _cat1fod = [];
    private FireObjectData[] _cat2fod = [];
    private FireObjectData[] _cat3fod = [];

    public VehicleProperties[] Vehicles => Built(ref _vehicles);

    public DepotProperties[] DepotMods => Built(ref _depotmods);

    /// <summary>The fires that were burning ("fires") or resting ("exfires") when the last drive ended.</summary>
    public Dictionary<string, object?>? FodData { get; set; }

    /// <summary>The catalogue's entry in the save.</summary>
    public Dictionary<string, object?> Data
    {
        get
        {
            List<object?> changedVehicles = [.. Vehicles.Select(vehicle => vehicle.Data).Where(data => data.Count > 1)];
            Dictionary<string, object?> record = new() { ["Vehicles"] = changedVehicles };
            if (FodData is { Count: > 0 })
                record["FOD"] = FodData;
            return record;
        }
        set
        {
            Built(ref _vehicles);
            foreach (var saved in KVTools.GetDictList("Vehicles", value)?.OfType<Dictionary<string, object?>>() ?? [])
                GetVehicle(KVTools.GetDictInt("id", saved))?.Data = saved;
            FodData = value.ReadOr("FOD", KVTools.GetDictObject, FodData);
        }
    }

    public void Initialize()
    {
        _vehicles = [.. Owner.GetAllInChildren<VehicleProperties>()];
        _vehicleidmap = _vehicles.ToDictionary(vehicle => vehicle.ID);
        for (int index = 0; index < _vehicles.Length; index++)
            _vehicles[index].DataIdx = index;

        _depotmods = [.. Owner.GetAllInChildren<DepotProperties>()];

        try
        {
            _fodmap = FireCatalogueFile.Read(App.Resources);
        }
        catch (InvalidDataException broken)
        {
            // Without the list the city has nothing that can burn, but the garage and the roads still work.
            App.Log.Error(broken.Message);
            _fodmap = [];
        }

        _cat1fod = FireObjectsOf(FireCategory.eSimple);
        _cat2fod = FireObjectsOf(FireCategory.eNormal);
        _cat3fod = FireObjectsOf(FireCategory.eDifficult);
    }

    public VehicleProperties? GetVehicle(int id) => _vehicleidmap.GetValueOrDefault(id);

    public DepotProperties? GetDepotMod(int id) => Array.Find(DepotMods, upgrade => upgrade.ID == id);

    /// <summary>Whether the city has anything that can burn: none when the list of fire objects could not be read.</summary>
    public bool HasFireObjects => _fodmap.Count > 0;

    /// <summary>A fire object of that category, at random; null when the category has none.</summary>
    public FireObjectData? GetFireObjectData(FireCategory category)
    {
        var candidates = category switch
        {
            FireCategory.eDifficult => _cat3fod,
            FireCategory.eNormal => _cat2fod,
            _ => _cat1fod,
        };
        return candidates.Length == 0 ? null : App.Random.Pick(candidates);
    }

    public FireObjectData? GetFireObjectDataNum(int number) => _fodmap.GetValueOrDefault(number);

    /// <summary>The first item with that id, in the depot or else on a vehicle; null when none has it.</summary>
    public ItemProperties? GetItem(int id) =>
        GetDepotMod(id) ?? Vehicles.SelectMany(vehicle => vehicle.Items).FirstOrDefault(item => item.ID == id);

    public int GetItemPrice(int id) => GetItem(id)?.Price ?? 0;

    /// <summary>Takes every item that the player does not own off the vehicles; true when there was one.</summary>
    public bool UpdateActiveItems()
    {
        bool changed = false;
        foreach (var vehicle in Vehicles)
            changed |= vehicle.RemoveUnownedItems();
        return changed;
    }

    /// <summary>How many vehicles, and items of owned vehicles, are unlocked and affordable, bought or not.</summary>
    public int AvailableItemCount(int funds, int fires) =>
        Vehicles.Count(vehicle => vehicle.UnlockValue <= fires && vehicle.Price <= funds)
        + Vehicles.Where(vehicle => vehicle.Owned)
            .Sum(vehicle => vehicle.Items.Count(item => item.UnlockValue <= vehicle.Fires && item.Price <= funds));

    protected override void OnWake()
    {
        Owner.SurviveSceneChanges();
        Initialize();
    }

    private T[] Built<T>(ref T[] records)
    {
        if (records.Length == 0)
            Initialize();
        return records;
    }

    private FireObjectData[] FireObjectsOf(FireCategory category) =>
        [.. _fodmap.Values.Where(fireObject => fireObject.Category == (int)category)];
}
