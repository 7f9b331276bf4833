namespace Turnout.Game.Menus;

/// <summary>The last page before a drive.</summary>
public sealed class LoadLevelSheet : LeavingSheet
{
    public override void OnFadeInCompleted()
    {
        base.OnFadeInCompleted();
        App.Scenes.Load("Levelloader");
    }
}
