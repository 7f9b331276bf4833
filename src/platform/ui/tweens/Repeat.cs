namespace Turnout.Platform.UI;

/// <summary>What a tween does at its end.</summary>
public enum Repeat
{
    Never,
    FromStart,
    BackAndForth,
}
