using Turnout.Game.Core;
using Turnout.Platform.Audio;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>A page of the menu: objects that are switched on and off together, and the ways on and back.</summary>
public class MenuSheet : Behaviour
{
    private const float StartEngineVolume = 0.5f;

    public SceneObject[] Objs { get; set; } = [];
    public MenuSheet? NextSheet { get; set; }
    public MenuSheet? PrevSheet { get; set; }
    public PathTween? NextAnim { get; set; }
    public bool ReverseNextAnim { get; set; }
    public PathTween? PrevAnim { get; set; }
    public bool ReversePrevAnim { get; set; }

    /// <summary>From the end of the page's fade-in until it is switched off.</summary>
    public bool SheetVisible { get; private set; }

    protected MenuSheetManager Manager { get; private set; } = null!;
    protected APIManager Api { get; private set; } = null!;
    protected LocalPlayer Local { get; private set; } = null!;
    protected GameDataProperties Data { get; private set; } = null!;

    protected VehicleProperties? CurrentVehicle => Data.GetVehicle(Local.VehicleID);

    /// <summary>The time of a change without a flight; 0 takes the manager's default.</summary>
    protected virtual float PlainTransitionTime => 0;

    public virtual void Initialize(MenuSheetManager manager, APIManager api, LocalPlayer local, GameDataProperties data) =>
        (Manager, Api, Local, Data) = (manager, api, local, data);

    public virtual void ActivateSheet() => ShowObjects(true);

    public virtual void DeactivateSheet()
    {
        ShowObjects(false);
        SheetVisible = false;
    }

    public virtual void OnFadeInCompleted() => SheetVisible = true;

    public virtual void OnFadeInStarted()
    {
    }

    public virtual void OnFadeOutStarted()
    {
    }

    public virtual void OnNextButton() => GoTo(NextSheet, NextAnim, ReverseNextAnim);

    public virtual void OnPrevButton() => GoTo(PrevSheet, PrevAnim, ReversePrevAnim);

    protected override void OnWake()
    {
        Manager = Owner.GetInParent<MenuSheetManager>()!;
        DeactivateSheet();
    }

    /// <summary>Changes to a page, for as long as the camera's flight lasts. False when the change did not start.</summary>
    protected bool GoTo(MenuSheet? sheet, PathTween? flight, bool backwards = false)
    {
        if (sheet == null || sheet == Manager.ActiveSheet)
            return false;
        if (!Manager.ActivateSheet(sheet, transitionTime: flight?.Duration ?? PlainTransitionTime))
            return false;

        flight?.Fly(backwards);
        return true;
    }

    protected void StartDrive(SoundClip? startEngine, MenuSheet loadLevel, bool black)
    {
        App.UI.PlaySound(startEngine, StartEngineVolume);
        Globals.NextLevelName = SceneNames.Driving;
        Manager.ActivateSheet(loadLevel, black);
    }

    /// <summary>Does nothing before the page has been handed the catalogue.</summary>
    protected void SavePlayer()
    {
        if (Data is not null)
            Local.Save(Data);
    }

    /// <param name="queue">Wait behind the toast that is up, instead of replacing it.</param>
    protected void Toast(string? text, bool queue) => Manager.Notification.Add(text ?? "", queue);

    private void ShowObjects(bool show)
    {
        foreach (var item in Objs)
            item.Active = show;
    }
}
