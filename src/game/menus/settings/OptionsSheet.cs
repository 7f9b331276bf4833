/*
 * Edits the player's main settings in Local while the page is open. ActivateSheet loads the
 * controls, and the change handlers write each value back and set Changed. Volumes are heard at
 * once, but a new graphics quality waits for Apply, which runs on leaving in either direction and
 * also saves the player.
 */
using Turnout.Game.Core;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Sets the volumes, the steering, the gearbox, the graphics and the traffic, and saves them when it is left.</summary>
public sealed class OptionsSheet : ChoiceSheet
{
    private const float HomeFixUpDelay = 1.5f;
    private const int DeveloperFires = 100;

    private SoundSource? _menuAudio;
    /// <summary>
    /// The quality at activation, which Apply compares with the current one to see whether the
    /// graphics need changing.
    /// </summary>
    private Quality _quality;

    public required Camera cam { get; init; }
    public required Slider Music { get; init; }
    public required Slider SoundFx { get; init; }

    /// <summary>In the order of <see cref="Core.Quality"/>.</summary>
    public required Toggle[] Quality { get; init; }

    /// <summary>On means that there is no traffic.</summary>
    public required Toggle Traffic { get; init; }

    public required SceneObject Development { get; init; }
    public required DepotConfigurator DepConf { get; init; }

    /// <summary>
    /// Only two levels are used: every quality other than eLow becomes Normal.
    /// </summary>
    public static void ApplyQuality(Quality quality) =>
        App.Current.Graphics.Quality = quality == Core.Quality.eLow ? QualityLevel.Low : QualityLevel.Normal;

    /// <summary>
    /// Looked up once and then kept. A failed search is not remembered, so the next call searches
    /// again.
    /// </summary>
    public SoundSource? GetMenuAudio() => _menuAudio ??= App.Scenes.Find(MenuGameManager.ObjectName)?.Get<SoundSource>();

    public override void ActivateSheet()
    {
        base.ActivateSheet();
        (Music.Value, SoundFx.Value) = (Local.MusicVolume, Local.SoundFxVolume);
        ShowChoice(PlayerInput, (int)Local.InputMode);
        ShowChoice(Quality, (int)Local.GameQuality);
        ShowChoice(Gearbox, (int)Local.Gearbox);
        _quality = Local.GameQuality;
        // The toggle is the inverse of the setting, as its being on means no traffic;
        // OnTrafficChanged inverts it back.
        Traffic.Value = !Local.Traffic;
        Tint(Traffic);
    }

    public void OnMusicVolumeChanged()
    {
        // Ignores slider events while the page is not visible, so that loading the value then does
        // not count as a change by the player.
        if (!SheetVisible)
            return;

        (Changed, Local.MusicVolume) = (true, Music.Value);
        GetMenuAudio()?.Volume = Music.Value;
    }

    public void OnSoundFXVolumeChanged()
    {
        if (!SheetVisible)
            return;

        (Changed, Local.SoundFxVolume) = (true, SoundFx.Value);
        DepConf.SetSoundVolume(SoundFx.Value);
    }

    public void OnPlayerInputChanged() => Announce(value => Local.InputMode = (InputMode)value);

    public void OnGameQualityChanged() => Announce(value => Local.GameQuality = (Quality)value);

    public void OnGearboxChanged() => Announce(value => Local.Gearbox = (GearboxType)value);

    public void OnTrafficChanged()
    {
        if (!SheetVisible)
            return;

        Tint(Traffic);
        (Changed, Local.Traffic) = (true, !Traffic.Value);
        Toast(Local.Traffic ? "Traffic 'On'" : "Traffic 'Off'", queue: false);
    }

    public void AddFires() =>
        Api.SendRequest("/devfire/", new() { ["vid"] = Local.VehicleID, ["fires"] = DeveloperFires }, DevFireCallback);

    public void DevFireCallback(APIResponse reply)
    {
        if (!reply.IsResponseSuccess() || CurrentVehicle is not { } vehicle)
            return;

        var fires = KVTools.GetDictInt("fires", reply.Dict);
        // Must come before the assignment below, which overwrites the old count: 250 fires before
        // and 350 in the reply announce +100.
        Toast($"+{fires - vehicle.Fires} fires added!", queue: true);
        (vehicle.Fires, Local.Fires, Changed) = (fires, KVTools.GetDictInt("total_fires", reply.Dict), true);
    }

    public override void OnPrevButton()
    {
        // Only begins the wait; after the delay the camera is placed if PrevSheet is then active
        // and no page change is running.
        StartRoutine(CameraFixUp.ToHome(Manager, PrevSheet, cam, HomeFixUpDelay));
        base.OnPrevButton();
        Apply();
    }

    /// <summary>The advanced page activates this one anew on the way back, which would forget a change of quality.</summary>
    public override void OnNextButton()
    {
        base.OnNextButton();
        Apply();
    }

    protected override void OnFirstFrame() => Development.Active = Globals.Beta;

    private void Announce(Action<int> set)
    {
        // Null for a toggle that was switched off, so a change within a group stores and announces
        // just the newly selected value.
        if (TakeChoice() is not { } choice)
            return;

        set(choice.IntValue);
        Toast(choice.StringValue, queue: false);
    }

    /// <summary>
    /// Does nothing unless Changed is set, so leaving an untouched page neither saves nor touches
    /// the graphics.
    /// </summary>
    private void Apply()
    {
        if (!Changed)
            return;

        if (Local.GameQuality != _quality)
            ApplyQuality(Local.GameQuality);

        // The audible volume was already set while the slider moved. The tween holds its own
        // target, which would otherwise still be the old volume.
        GetMenuAudio()?.Owner.Get<VolumeTween>()?.To = Local.MusicVolume;
        SavePlayer();
    }
}
