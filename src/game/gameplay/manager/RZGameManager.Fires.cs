using Turnout.Game.Core;

namespace Turnout.Game.Gameplay;

// The scheduler that keeps a few fires burning. They grow and burn out only where the player cannot see it.
public sealed partial class RZGameManager : IFireControl
{
    private const int TutorialFire = 356;
    private const int FiresAtOnce = 4;
    private const int DrawsPerFire = 100;
    private const float FireTickSeconds = 1;
    private const string BurningKey = "fires";
    private const string RestingKey = "exfires";

    // The seconds for which a level lasts are made up of these.
    private const int FirstLevelSeconds = 300;
    private const int LaterLevelSeconds = 120;
    private const int SecondsPerLevel = 30;
    private const int SecondsPerCategory = 20;

    private static readonly FireCategory[] Categories = [FireCategory.eSimple, FireCategory.eNormal, FireCategory.eDifficult];

    private readonly OrderedDictionary<int, FireObjectData> _activefires = [];
    private readonly OrderedDictionary<int, FireObjectData> _exfires = [];

    /// <summary>The seconds for which a site rests once its fire is out.</summary>
    public int ResetTime { get; init; } = 86400;

    /// <summary>Oldest first. A fire that is being fought is in neither list.</summary>
    public IReadOnlyList<FireObjectData> BurningFires => _activefires.Values;

    public IReadOnlyList<FireObjectData> RestingFires => _exfires.Values;

    public FireObjectData? GetAvailableFireData(FireCategory cat)
    {
        for (int draw = 0; draw < DrawsPerFire; draw++)
        {
            if (GameData.GetFireObjectData(cat) is { } fire && fire.IsAvailable())
                return fire;
        }

        return null;
    }

    public void OnFireAssetLoaded(RZFire f)
    {
        // Until then cells are spawned only to be drawn for the minimap, which shows the city intact.
        if (_rzready && (_activefires.TryGetValue(f.Number, out var fire) || _exfires.TryGetValue(f.Number, out fire)))
            f.Initialize(fire);
    }

    private void RestoreFires()
    {
        // The fires of the save wait for a catalogue that can be read.
        if (!GameData.HasFireObjects)
            return;

        Restore(BurningKey, _activefires, fire => fire.FireTime);
        Restore(RestingKey, _exfires, fire => fire.ResetTime);
        GameData.FodData = null;
    }

    private void Restore(string key, OrderedDictionary<int, FireObjectData> list, Func<FireObjectData, int> endOf)
    {
        foreach (var entry in KVTools.GetDictList(key, GameData.FodData)?.OfType<List<object?>>() ?? [])
        {
            int number = KVTools.GetInt(entry.FirstOrDefault());
            if (GameData.GetFireObjectDataNum(number) is not { } fire || _activefires.ContainsKey(number))
                continue;

            fire.Deserialize(entry);
            if (KVTools.Seconds() < endOf(fire))
                list[number] = fire;
            else
                fire.Reset();
        }
    }

    private Dictionary<string, object?> SerializeFires()
    {
        var burning = _fight?.Fire is { Burned: false } fought ? BurningFires.Append(fought) : BurningFires;
        return new() { [BurningKey] = Entries(burning), [RestingKey] = Entries(RestingFires) };

        static List<object?> Entries(IEnumerable<FireObjectData> fires) => [.. fires.Select(fire => fire.Serialize())];
    }

    /// <summary>Gives a player who has never put out a fire one near the station, and tells whether it did.</summary>
    private bool LightTutorialFire(VehicleProperties? record)
    {
        if (Local.Fires != 0 || record is not { InDepot: true } || _activefires.Count > 0
            || GameData.GetFireObjectDataNum(TutorialFire) is not { } fire)
        {
            return false;
        }

        _exfires.Remove(TutorialFire);
        fire.Reset();
        Light(fire, fire.MaxLod);
        ActiveFod = fire;
        return true;
    }

    private void OnFireUpdate()
    {
        After(FireTickSeconds, OnFireUpdate);
        if (_gmh?.SimpleGPS is { IsLive: true })
            return;

        int now = KVTools.Seconds();
        EscalateFires(now);
        RebuildSites(now);
        while (_activefires.Count < FiresAtOnce && GetAvailableFireData(NextCategory()) is { } fire)
            Light(fire, App.Random.Range(0, fire.MaxLod + 1));
    }

    private void EscalateFires(int now)
    {
        for (int i = _activefires.Count - 1; i >= 0; i--)
        {
            var fire = BurningFires[i];
            if (fire.FireTime >= now || _rz.IsCellVisible(fire.Key))
                continue;

            if (fire.FireLod < fire.MaxLod)
            {
                fire.FireLod++;
                fire.FireTime = now + fire.FireLod * SecondsPerLevel + fire.Category * SecondsPerCategory + LaterLevelSeconds;
            }
            else if (fire != ActiveFod)
            {
                _activefires.RemoveAt(i);
                Rest(fire, fire.MaxLod);
            }
        }
    }

    private void RebuildSites(int now)
    {
        for (int i = _exfires.Count - 1; i >= 0; i--)
        {
            if (RestingFires[i].ResetTime >= now)
                continue;

            RestingFires[i].Reset();
            _exfires.RemoveAt(i);
        }
    }

    private FireCategory NextCategory() =>
        Categories.FirstOrDefault(category => BurningFires.All(fire => fire.Category != (int)category), FireCategory.eNormal);

    private void Light(FireObjectData fire, int level)
    {
        fire.FireLod = level;
        fire.FireTime = KVTools.Seconds() + FirstLevelSeconds + (fire.Category + level) * SecondsPerLevel;
        _activefires[fire.Number] = fire;

        // A site that is already standing will not be loaded again to hear of it.
        var assets = _rz.Cells.GetValueOrDefault(fire.Key)?.cell?.Assets ?? [];
        if (assets.OfType<RZFire>().FirstOrDefault(site => site.Number == fire.Number) is { } standing)
            OnFireAssetLoaded(standing);
    }

    private void Rest(FireObjectData fire, int level)
    {
        (fire.FireLod, fire.FireTime, fire.ResetTime) = (level, 0, KVTools.Seconds() + ResetTime);
        _exfires[fire.Number] = fire;
    }
}
