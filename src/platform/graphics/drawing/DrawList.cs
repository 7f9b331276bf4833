namespace Turnout.Platform.Graphics;

/// <summary>Everything a display needs to draw one camera's picture. It is good until the next one is built.</summary>
public sealed class DrawList
{
    public Texture? Target { get; internal set; }
    public PixelSize Size { get; internal set; }
    public QualityLevel Quality { get; internal set; }
    public Viewpoint View { get; internal set; }

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? Background { get; internal set; }

    /// <summary>Where foliage thins away, if anywhere.</summary>
    public Clearing? Clearing { get; internal set; }

    /// <summary>Game time, for clouds, water and flames.</summary>
    public float Time { get; internal set; }

    public Atmosphere Atmosphere { get; internal set; } = new();
    public Light? Sun { get; internal set; }

    /// <summary>The sun's view of the shadow casters, or null when there are no shadows.</summary>
    public Viewpoint? ShadowView { get; internal set; }

    public List<LocalLight> Lights { get; } = [];
    public List<LocalLight> Lamps { get; } = [];

    /// <summary>Where the screens hide the picture, which need not be drawn there. Only for the window's picture.</summary>
    public ScreenHiding Hidden { get; } = new();

    public DrawPass Shadows { get; } = new(farToNear: false);
    public DrawPass Opaque { get; } = new(farToNear: false);
    public DrawPass Blended { get; } = new(farToNear: true);

    public DrawCounts Counts => Shadows.Counts + Opaque.Counts + Blended.Counts;
}
