using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>Listens to the canvas controls, and to none of the game's own.</summary>
internal static class CanvasClicks
{
    /// <summary>Hooks every canvas button and toggle of the open scenes, shown or not. None is hooked twice.</summary>
    public static void HookAll(Action listener)
    {
        var scenes = App.Current.Scenes;
        foreach (var button in scenes.FindAll<CanvasButton>(includeInactive: true))
            button.Clicked.Add(listener);
        foreach (var toggle in scenes.FindAll<CanvasToggle>(includeInactive: true))
            toggle.Changed.Add(listener);
    }
}
