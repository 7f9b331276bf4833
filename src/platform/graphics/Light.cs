namespace Turnout.Platform.Graphics;

/// <summary>A source of light where its object stands.</summary>
public sealed class Light : Component, IListed
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a face turned to the light shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>One bit for each layer that a point or spot light shines on.</summary>
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>Shines only as far as the atmosphere's night glow is up: for a light that nothing switches.</summary>
    public bool FadesByDay { get; set; }

    int IListed.Slot { get; set; }

    protected override void OnEnabled() => App.Graphics.Lights.Add(this);

    protected override void OnDisabled() => App.Graphics.Lights.Remove(this);
}
