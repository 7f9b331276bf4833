namespace Turnout.Game.Core;

/// <summary>The statistics of one drive: a view of a dictionary in the profile.</summary>
public sealed class Stats(Dictionary<string, object?> dict)
{
    // Whole numbers are stored multiplied by this, in the save too, so it can never change.
    private const long Factor = 13;

    public Dictionary<string, object?> Dict => dict;

    /// <summary>Seconds.</summary>
    public int PlayTime { get => Read("time"); set => Write("time", value); }

    public int Distance { get => Read("distance"); set => Write("distance", value); }

    public int Jobs { get => Read("jobs"); set => Write("jobs", value); }

    public int VehicleId { get => Read("vid"); set => Write("vid", value); }

    public float Fuel { get => KVTools.GetDictFloat("fuel", dict); set => dict["fuel"] = value; }

    /// <summary>A copy with the true values, as the server wants them.</summary>
    public Dictionary<string, object?> StatDict =>
        dict.ToDictionary(entry => entry.Key, entry => entry.Value is int or long ? Read(entry.Key) : entry.Value);

    private int Read(string key) => (int)(KVTools.GetDictLong(key, dict) / Factor);

    private void Write(string key, int value) => dict[key] = value * Factor;
}
