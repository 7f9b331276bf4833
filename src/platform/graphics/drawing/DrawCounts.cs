namespace Turnout.Platform.Graphics;

/// <summary>The amount of work in a picture.</summary>
public readonly record struct DrawCounts(int DrawCalls, int Triangles)
{
    public static DrawCounts operator +(DrawCounts a, DrawCounts b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}
