namespace Turnout.Game.Core;

/// <summary>A place to which a <see cref="Job"/> can lead, as a view of its list.</summary>
public sealed class JobDestination(List<object?> source)
{
    public int Index => KVTools.GetInt(source[0]);

    public int SimpleDistance => KVTools.GetInt(source[1]);

    public int Reward => KVTools.GetInt(source[2]);

    public string? Name => source[3] as string;
}
