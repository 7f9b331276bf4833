namespace Turnout.Game.Core;

/// <summary>The player as the server knows them: a view of the dictionary that goes into the save unchanged.</summary>
public sealed class Profile(Dictionary<string, object?> dict)
{
    public Dictionary<string, object?> Dict => dict;

    /// <summary>What the last login said; not saved.</summary>
    public bool Secure { get; set; }

    /// <summary>-1 until the profile is registered.</summary>
    public int ID { get => KVTools.GetDictInt("id", dict); set => dict["id"] = value; }

    public string? Name { get => Text("name"); set => dict["name"] = value; }

    public string? UniqueId { get => Text("uniqueid"); set => dict["uniqueid"] = value; }

    public string? SaveKey { get => Text("savekey"); set => dict["savekey"] = value; }

    /// <summary>The profile has been registered.</summary>
    public bool Saved { get => KVTools.GetDictInt("saved", dict) != 0; set => dict["saved"] = value ? 1 : 0; }

    /// <summary>The serial of the last statistics that the server accepted.</summary>
    public int StatSerial { get => KVTools.GetDictInt("statserial", dict); set => dict["statserial"] = value; }

    /// <summary>The statistics that wait for their upload, oldest first.</summary>
    public List<object?> Stats
    {
        get => dict.GetValueOrDefault("stats") as List<object?> ?? (Stats = []);
        set => dict["stats"] = value;
    }

    public Stats AddStats()
    {
        var stats = new Stats([]);
        Stats.Add(stats.Dict);
        return stats;
    }

    public void RemoveStats(Stats stats) => (dict.GetValueOrDefault("stats") as List<object?>)?.Remove(stats.Dict);

    /// <summary>The newest waiting statistics, or null.</summary>
    public Stats? GetNextStats() => Stats is [.., Dictionary<string, object?> newest] ? new Stats(newest) : null;

    private string? Text(string key) => dict.GetValueOrDefault(key) as string;
}
