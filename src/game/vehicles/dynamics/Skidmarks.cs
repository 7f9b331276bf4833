using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>
/// The rubber that sliding tyres leave, as one mesh in world space for the renderer on its object. The newest sections
/// take the place of the oldest.
/// </summary>
public sealed class Skidmarks : Behaviour
{
    /// <summary>In place of a section's number, starts a new mark.</summary>
    public const int NoMark = -1;

    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;
    public float minDistance = 0.1f;

    private MarkSection[] skidmarks = [];
    private RewritableMesh _mesh = null!;
    private int numMarks;
    private bool updated;

    /// <summary>Continues a mark to a point, and answers the number by which to continue it from there.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        var section = new MarkSection(pos + normal * groundOffset, normal, default, Maths.Clamp01(intensity), lastIndex);
        if (IsKept(lastIndex))
        {
            ref var last = ref skidmarks[lastIndex % maxMarks];
            if (Vector3.Distance(section.pos, last.pos) < minDistance)
                return lastIndex;

            section.tangent = Vector3.Cross(normal, section.pos - last.pos).Normalized() * markWidth / 2;
            // A mark's first section learns its direction only from the second.
            if (last.lastIndex == NoMark)
                last.tangent = section.tangent;
        }

        skidmarks[numMarks % maxMarks] = section;
        updated = true;
        return numMarks++;
    }

    /// <summary>Carries every mark along with a world that has moved.</summary>
    public void Move(Vector3 shift)
    {
        foreach (ref var section in skidmarks.AsSpan())
            section.pos += shift;
        updated = true;
    }

    protected override void OnWake()
    {
        skidmarks = new MarkSection[maxMarks];
        Owner.Require<MeshRenderer>().Mesh = _mesh = new RewritableMesh(maxMarks);
    }

    protected override void OnAfterFrame()
    {
        if (!updated)
            return;

        updated = false;
        int quads = 0;
        foreach (var to in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            if (!IsKept(to.lastIndex))
                continue;

            var from = skidmarks[to.lastIndex % maxMarks];
            var corners = _mesh.Quad(quads++);
            (corners[0], corners[1], corners[2], corners[3]) = (from.Edge(-1), to.Edge(-1), to.Edge(1), from.Edge(1));
        }

        _mesh.Show(quads);
    }

    private bool IsKept(int index) => index != NoMark && index >= numMarks - maxMarks;

    /// <summary>A cut across a mark. Its tangent reaches from the middle to the right edge.</summary>
    private record struct MarkSection(Vector3 pos, Vector3 normal, Vector3 tangent, float intensity, int lastIndex)
    {
        public readonly Vertex Edge(float side) => new(pos + tangent * side, normal, Color.White.WithAlpha(intensity));
    }
}
