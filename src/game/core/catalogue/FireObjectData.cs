namespace Turnout.Game.Core;

/// <summary>A place in the city that can burn, with the state of its fire. Times are <see cref="KVTools.Seconds"/>.</summary>
public sealed class FireObjectData(int number, string name, int x, int y, int category, int maxLod)
{
    public int Number => number;

    public string Name => name;

    /// <summary>The key of the cell that holds it.</summary>
    public string Key { get; } = FormattableString.Invariant($"{x}_{y}");

    public int X => x;

    public int Y => y;

    /// <summary>A <see cref="FireCategory"/> value.</summary>
    public int Category => category;

    /// <summary>The highest level that its fire reaches.</summary>
    public int MaxLod => maxLod;

    public int FireLod { get; set; }

    /// <summary>When the fire next grows; 0 while there is none.</summary>
    public int FireTime { get; set; }

    /// <summary>When it may burn again; 0 when it need not wait.</summary>
    public int ResetTime { get; set; }

    /// <summary>The seconds that the player took to put it out.</summary>
    public int ExtinguishTime { get; set; }

    public int LastGPSDistance { get; set; }

    public bool Burned => FireTime == 0 && ResetTime != 0;

    public bool IsAvailable() => ResetTime == 0 && FireTime == 0;

    public void Reset() => ExtinguishTime = FireLod = ResetTime = FireTime = 0;

    public List<object?> Serialize() => [Number, ResetTime, FireTime, FireLod];

    public void Deserialize(List<object?> list)
    {
        ResetTime = KVTools.GetInt(list.ElementAtOrDefault(1));
        FireTime = KVTools.GetInt(list.ElementAtOrDefault(2));
        FireLod = KVTools.GetInt(list.ElementAtOrDefault(3));
    }
}
