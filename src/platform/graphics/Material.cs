namespace Turnout.Platform.Graphics;

/// <summary>
/// What a renderer's faces share beyond their vertices. Every renderer that holds a material sees its changes, so one that
/// changes belongs to one app. A property name that is not known reads as nothing and is ignored when written.
/// </summary>
public sealed class Material
{
    private static int _lastId;
    private static readonly string[] FloatNames =
        ["_Intensity", "_DirtAmount", "_Drops1", "_Drops2", "_WiperDir", "_WiperAlpha", "_WiperAdd", "_NightGlow", "_SnowCover"];

    private readonly float[] _floats = new float[FloatNames.Length];

    public Material() => Intensity = Cleanliness = 1;

    public Shading Shading { get; set; }
    public Blend Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>"_Color": multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Limits <see cref="Color"/> to faces of <see cref="Surface.Paint"/>.</summary>
    public bool TintsPaintOnly { get; set; }

    /// <summary>"_ReflectColor": the cast of what chrome mirrors; mid grey leaves it as it is.</summary>
    public Color ReflectColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Multiplies the colour, stretched over uv 0 to 1.</summary>
    public Texture? Texture { get; set; }

    /// <summary>"_Intensity": how brightly <see cref="Surface.Glow"/> shines; 0 is off and 1 fully on.</summary>
    public float Intensity { get => _floats[0]; set => _floats[0] = value; }

    /// <summary>"_DirtAmount": from 1, clean, down to 0, caked in grime that is thickest near the mesh's own y = 0.</summary>
    public float Cleanliness { get => _floats[1]; set => _floats[1] = value; }

    /// <summary>The look of particles, for <see cref="Shading.Particle"/>.</summary>
    public ParticleLook Look { get; set; }

    internal int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>Bodywork: colours the <see cref="Surface.Paint"/> faces and leaves the others alone.</summary>
    public static Material Paint(Color color) => new() { Color = color, TintsPaintOnly = true };

    public float GetFloat(string name) => Array.IndexOf(FloatNames, name) is >= 0 and int slot ? _floats[slot] : 0;

    public void SetFloat(string name, float value)
    {
        if (Array.IndexOf(FloatNames, name) is >= 0 and int slot)
            _floats[slot] = value;
    }

    public void SetColor(string name, Color value)
    {
        if (name == "_Color")
            Color = value;
        else if (name == "_ReflectColor")
            ReflectColor = value;
    }

    public Material Copy()
    {
        var copy = new Material();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Takes over the shading and every property of another material.</summary>
    public void CopyFrom(Material other)
    {
        (Shading, Blend, DoubleSided, Look) = (other.Shading, other.Blend, other.DoubleSided, other.Look);
        (Color, TintsPaintOnly, ReflectColor, Texture) = (other.Color, other.TintsPaintOnly, other.ReflectColor, other.Texture);
        other._floats.CopyTo(_floats, 0);
    }
}
