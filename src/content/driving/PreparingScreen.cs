using Turnout.Content.Screens;
using Turnout.Content.Start;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>
/// Dresses the black overlay like the loader while that reports on the minimap's photographs. They take a frame each, so
/// meanwhile the frame rate is let go and the hidden world is not drawn.
/// </summary>
internal sealed class PreparingScreen : Behaviour
{
    private const float LogoHeight = 96;

    private int? _usualFrameRate;

    public required Label Report { get; init; }
    public required FadeTween Picture { get; init; }
    public required Camera World { get; init; }

    public static void AddTo(SceneObject overlay, Camera world)
    {
        var picture = overlay.AddGroup("Preparing");
        picture.AddDusk();

        // The overlay writes on its first label.
        var report = picture.AddText("OverlayText", At.Bottom(0, 76, 480, 32), "", TextStyle.Heading.Centered);
        picture.AddText("Note", At.Bottom(0, 48, 480, 24), "The map of the town is drawn only once.", TextStyle.Note.Centered);
        picture.AddLogo(At.Center(0, 144, LogoHeight * Logo.Aspect, LogoHeight));
        overlay.Add(new PreparingScreen { Report = report, Picture = picture.Add(new FadeTween()).Hidden(), World = world });
    }

    protected override void OnAfterFrame() => Show(Report.Text.Length > 0);

    protected override void OnDisabled() => Show(false);

    private void Show(bool preparing)
    {
        if (preparing && _usualFrameRate is null)
        {
            (_usualFrameRate, App.TargetFrameRate, World.Enabled) = (App.TargetFrameRate, 0, false);
            Picture.Owner.Active = true;
            Picture.Value = 1;
        }
        else if (!preparing && _usualFrameRate is { } usual)
        {
            (_usualFrameRate, App.TargetFrameRate, World.Enabled) = (null, usual, true);
            Picture.Disappear();
        }
    }
}
