using Turnout.Platform.Audio;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Holds the controls of the driving screen for whoever works them.</summary>
public sealed class GameMenuHelper : Component
{
    public static GameMenuHelper? Instance => Sole<GameMenuHelper>.Instance;

    public required Button ExitButton { get; init; }
    public required Button HelpButton { get; init; }

    public required Button BeaconsBtn { get; init; }
    public required Button Headlights { get; init; }

    /// <summary>The first widget of its <see cref="Core.WidgetHelper"/> is the label that names the beam.</summary>
    public required Button HeadlightBeam { get; init; }

    public required Button Wipers { get; init; }
    public required Button CruiseControl { get; init; }
    public required Button DriverCamera { get; init; }
    public required Label CameraName { get; init; }

    /// <summary>Carries the <see cref="TintTween"/> with which it calls for attention.</summary>
    public required Button GPS { get; init; }

    public required Button MinimapBtn { get; init; }
    public required Label RouteDistance { get; init; }

    public required Label Speed { get; init; }

    /// <summary>Its parent is the whole gauge.</summary>
    public required Sprite Fuel { get; init; }

    public required Label Funds { get; init; }
    public required Label WaterAmount { get; init; }

    /// <summary>On the container of <see cref="Funds"/>, which starts hidden.</summary>
    public required ScaleTween TWFunds { get; init; }

    /// <summary>On the container of <see cref="WaterAmount"/>.</summary>
    public required ScaleTween TWWater { get; init; }

    // Each of these shows while the vehicle stands where it can be used.
    public required Button FireBtn { get; init; }
    public required Button HydrantBtn { get; init; }
    public required Button FuelBtn { get; init; }
    public required Button TollBtn { get; init; }
    public required Button CarwashBtn { get; init; }
    public required Button DepotBtn { get; init; }

    public required FireUI Fire { get; init; }
    public required SimpleGPSUI SimpleGPS { get; init; }
    public required BuyFuelUI BuyFuel { get; init; }
    public required TollUI Toll { get; init; }
    public required CarwashUI Carwash { get; init; }
    public required HelpUI Help { get; init; }
    public required RewardUI Reward { get; init; }

    public required SceneObject QuitConfirm { get; init; }
    public required Button QuitYes { get; init; }
    public required Button QuitNo { get; init; }
    public required Button QuitHelp { get; init; }
    public required Button QuitApp { get; init; }

    /// <summary>Rings whenever money changes hands.</summary>
    public required SoundClip CashSound { get; init; }

    public required SoundClip WashSound { get; init; }

    /// <summary>Shown while the server is slow to answer.</summary>
    public required SceneObject Network { get; init; }

    /// <summary>Switches the rain in a developer's build.</summary>
    public required Button DevCompleteMission { get; init; }

    /// <summary>Names the player's cell in a developer's build.</summary>
    public required Label Debug { get; init; }

    /// <summary>Leaves the buttons that the manager answers without any other handler.</summary>
    protected override void OnWake()
    {
        foreach (var button in (ReadOnlySpan<Button>)[ExitButton, QuitNo, QuitYes, DriverCamera, DevCompleteMission])
            button.Clicked.Clear();
        Sole<GameMenuHelper>.Instance = this;
    }
}
