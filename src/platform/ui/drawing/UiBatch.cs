using Turnout.Platform.Graphics;

namespace Turnout.Platform.UI;

/// <summary>A run of quads that can be drawn in one call. With a sole paint, a leaner program will do.</summary>
public readonly record struct UiBatch(int FirstQuad, int QuadCount, UiClip Clip, Texture? Picture, UiPaint? SolePaint);
