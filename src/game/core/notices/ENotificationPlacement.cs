namespace Turnout.Game.Core;

/// <summary>The edge of its panel from which a toast slides in.</summary>
public enum ENotificationPlacement
{
    eBottom = 0,
    eTop = 1,
}
