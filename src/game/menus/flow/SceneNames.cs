namespace Turnout.Game.Menus;

/// <summary>The scenes that the game passes through. The case of a name does not matter.</summary>
public static class SceneNames
{
    public const string Intro = "Intro";
    public const string Loader = "LevelLoader";
    public const string Menu = "Menu";
    public const string Driving = "RZ_World";
    public const string Traffic = "RZ_Traffic";
}
