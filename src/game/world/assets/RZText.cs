using Turnout.Platform.Graphics;

namespace Turnout.Game.World;

/// <summary>A sign whose lettering comes from the map. It is painted anew each time it is placed.</summary>
public sealed class RZText : RZAsset
{
    private bool _update;
    private Vector3 _scale = Vector3.One;

    public string? Text { get; set; } = "RZText";

    public int FontSize { get; set; } = 24;

    public Color BackColor { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Has no texture, so that each sign's copy gets one of its own.</summary>
    public Material? BaseMaterial { get; set; }

    /// <summary>The sign's own copy of the base material, once it has been painted.</summary>
    public Material? Mat { get; private set; }

    public static object Payload(string? text, int fontSize, Color back, float scale = 1) =>
        new List<object?> { text, (long)fontSize, new List<object?> { back.R, back.G, back.B, back.A }, scale };

    public override object? SerializeCustom() => Payload(Text, FontSize, BackColor, Scale);

    public override void DeSerializeCustom(object? custom)
    {
        var payload = MapValues.Array(custom, "a sign", atLeast: 4);
        var back = MapValues.Array(payload[2], "a sign's colour", atLeast: 4);
        float Channel(int index) => (float)MapValues.Real(back[index]);

        Text = payload[0] as string;
        FontSize = MapValues.Int(payload[1]);
        BackColor = new Color(Channel(0), Channel(1), Channel(2), Channel(3));
        Scale = (float)MapValues.Real(payload[3]);
        Transform.LocalScale = _scale * Scale;
        _update = true;
    }

    /// <summary>Has the sign painted, unless the painter is busy with another.</summary>
    public void UpdateText()
    {
        if (BaseMaterial is null || RZTextManager.Instance is not { } painter || painter.IsBusy())
            return;

        _update = false;
        Mat ??= BaseMaterial.Copy();
        painter.RenderText(Text, FontSize, BackColor, Mat, Owner.Require<MeshRenderer>());
    }

    protected override void OnWake() => _scale = Transform.LocalScale;

    protected override void OnFrame()
    {
        if (_update)
            UpdateText();
    }
}
