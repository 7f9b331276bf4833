namespace Turnout.Game.Core;

/// <summary>What a control or list entry stands for, read by the handler that several of them share.</summary>
public sealed class Tag : Component
{
    public string StringValue { get; set; } = "";
    public int IntValue { get; set; }
    public float FloatValue { get; set; }
    public object? ObjectValue { get; set; }
}
