namespace Turnout.Game.Core;

/// <summary>How the player steers: two sliders, four buttons, tilting the device or an on-screen wheel.</summary>
public enum InputMode
{
    eAxis = 0,
    eButtons = 1,
    eTilt = 2,
    eWheel = 3,
}
