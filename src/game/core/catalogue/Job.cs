namespace Turnout.Game.Core;

/// <summary>A haulage job, as a view of its list: id, cargo, name, weight, light truck, trailer and kind of cargo.</summary>
public sealed class Job(List<object?> source)
{
    public int Id => KVTools.GetInt(source[0]);

    public int CargoId => KVTools.GetInt(source[1]);

    public string? Name => source[2] as string;

    public int Weight => KVTools.GetInt(source[3]);

    public bool LightTruck => KVTools.GetInt(source[4]) != 0;

    public int Trailer => KVTools.GetInt(source[5]);

    public int CargoType => KVTools.GetInt(source[6]);

    public List<JobDestination> Destinations { get; } = [];

    /// <summary>Where the cargo goes first; for a job abroad also the far port, the place and the map.</summary>
    public List<string> Targets { get; } = [];

    public bool International => Targets.Count >= 2;

    public string Destination => Target(0).LastIndexOf(' ') is >= 0 and int blank ? Target(0)[..blank] : Target(0);

    public string PickupPort => Destination;

    public string DeliveryPort => Target(1);

    public string DeliveryDestination => Target(2);

    public string DeliveryMap => Target(3);

    private string Target(int index) => Targets.ElementAtOrDefault(index) ?? "";
}
