namespace Turnout.Game.Publisher;

/// <summary>What a <see cref="ClickAD"/> asks for. Each name is a method of the hosting activity.</summary>
public enum ADClass
{
    ShowTestNative,
    ShowTestTable,
    ShowADOnPlay,
    ShowADOnAnyWhere,
    ShowOPPO,
    ShowVIVO,
    ShowOV,
}
