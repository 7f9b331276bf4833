/*
 * Keeps one buffer of placements that the passes of a frame share, and draws batches out of it.
 * Begin overwrites that buffer with the placements of one pass, and Draw then picks its batch's
 * share by position, so Begin must come before the draws of its pass and no other Begin between
 * them. The card's copies of the meshes come from CopyOf.
 */
using Silk.NET.OpenGL;
using Turnout.Platform.Graphics;

namespace Turnout.Desktop;

/// <summary>Holds the meshes on the graphics card and makes the draw calls of a pass.</summary>
internal sealed unsafe class MeshCache(GL gl) : GpuCache<Mesh, GlMesh>
{
    private readonly uint _placements = gl.Make(CardKind.Buffer);
    private Matrix4x4[] _transposed = [];

    public bool HasWindows(Mesh mesh) => CopyOf(mesh).HasWindows;

    public bool HasFoliage(Mesh mesh) => CopyOf(mesh).HasFoliage;

    /// <summary>Sends the placements that the pass's batches refer to.</summary>
    public void Begin(DrawPass pass)
    {
        ReadOnlySpan<Matrix4x4> placements = pass.Placements;
        // Room for twice the need is taken, so 100 placements give an array of 200 and a slightly
        // larger pass later allocates nothing.
        if (_transposed.Length < placements.Length)
            _transposed = new Matrix4x4[placements.Length * 2];
        // Transposing puts the translation (M41, M42, M43) at the end of the first three rows of
        // four floats.
        for (int i = 0; i < placements.Length; i++)
            _transposed[i] = Matrix4x4.Transpose(placements[i]);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _placements);
        gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, _transposed.AsSpan(0, placements.Length),
            BufferUsageARB.StreamDraw);
    }

    public void Draw(DrawPass pass, in Batch batch)
    {
        // Mirroring turns a triangle's winding round, so the front face must flip with it or
        // culling would remove the wrong side.
        gl.FrontFace(batch.State.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (batch.Material.DoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        // The draw calls below carry no base instance, so the batch's first placement has to be
        // given here.
        CopyOf(batch.Mesh).Bind(_placements, batch.Placements.First);
        ReadOnlySpan<IndexRange> runs = pass.RunsOf(batch);
        // A single run can be repeated for each placement; the multi-draw for other counts has no
        // instance count and draws one placement.
        if (runs is [var run])
        {
            // The offset is in bytes, so a run starting at index 300 begins at 1200.
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)run.Count, DrawElementsType.UnsignedInt,
                (void*)(run.First * sizeof(int)), (uint)batch.Placements.Count);
        }
        else
        {
            DrawRuns(runs);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        gl.Delete(CardKind.Buffer, _placements);
    }

    protected override GlMesh Create(Mesh source) => new(gl, source);

    private void DrawRuns(ReadOnlySpan<IndexRange> runs)
    {
        uint* counts = stackalloc uint[runs.Length];
        void** offsets = stackalloc void*[runs.Length];
        for (int i = 0; i < runs.Length; i++)
        {
            counts[i] = (uint)runs[i].Count;
            offsets[i] = (void*)(runs[i].First * sizeof(int));
        }

        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)runs.Length);
    }
}
