namespace Turnout.Platform.Graphics;

/// <summary>Something that cameras can see while it is enabled and its object is active.</summary>
public abstract class Renderer : Component, IListed
{
    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// Whether it thins away, whole, where a camera keeps a thing in sight, as leaves do: for a post or a sign that could
    /// otherwise stand in front of the lens.
    /// </summary>
    public bool GivesWayToCamera { get; set; }

    /// <summary>Whether the air's <see cref="Atmosphere.FadeInTime"/> holds for it. Not so for a lamp that blinks.</summary>
    public bool FadesIn { get; set; } = true;

    /// <summary>Whether a camera saw it in the last frame. A change is told to the behaviours of its object.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>A box around it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    int IListed.Slot { get; set; }

    internal bool SeenThisFrame { get; set; }

    /// <summary>The real time at which it was last switched on.</summary>
    internal float EnabledAt { get; private set; }

    internal abstract bool IsEmpty { get; }

    /// <summary>Takes the vertices of <see cref="MeshFor"/> into the world.</summary>
    internal abstract Matrix4x4 Placement { get; }

    internal abstract Mesh MeshFor(in Viewpoint view);

    /// <summary>Null stands for the plain lit material.</summary>
    internal abstract Material? MaterialOf(int part);

    protected override void OnEnabled()
    {
        EnabledAt = App.Clock.RealTime;
        App.Graphics.Renderers.Add(this);
    }

    protected override void OnDisabled() => App.Graphics.Remove(this);
}
