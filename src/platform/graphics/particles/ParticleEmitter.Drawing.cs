/*
 * Turns the living particles into quads that face the viewer. MeshFor has WriteQuad fill one quad
 * for each particle, with half-axes from Streak while Stretch is above 0 and from Disc otherwise.
 * The cached bounds last until a change of Count or Growth, or Advance, clears them.
 */
namespace Turnout.Platform.Graphics;

public sealed partial class ParticleEmitter
{
    private const float MaxSpin = 0.6f;

    // Made when first drawn: most emitters of a streamed site wait unseen for a fire that never comes.
    private Material? _material;
    private RewritableMesh? _mesh;

    // Until the particles next move, are born or die.
    private Bounds? _bounds;

    public override Bounds Bounds => _bounds ??= Enclose();

    internal override bool IsEmpty => Count == 0;

    private Bounds Enclose()
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly Particle particle in _particles.AsSpan(0, Count))
            bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(particle.Size * Math.Max(1, Growth))));
        return bounds;
    }

    /// <summary>
    /// WriteQuad already puts the corners at world positions, so the object's own transform must
    /// not be applied again.
    /// </summary>
    internal override Matrix4x4 Placement => Matrix4x4.Identity;

    internal override Material MaterialOf(int part) =>
        _material ??= new() { Shading = Shading.Particle, Blend = Blend.Transparent, DoubleSided = true, Look = Look };

    internal override Mesh MeshFor(in Viewpoint view)
    {
        _mesh ??= new RewritableMesh(Capacity);
        for (int i = 0; i < Count; i++)
            WriteQuad(_mesh.Quad(i), _particles[i], view);
        _mesh.Show(Count);
        return _mesh;
    }

    private void WriteQuad(Span<Vertex> corners, in Particle particle, in Viewpoint view)
    {
        // Move keeps a particle only while Age is below Lifetime, so this stays below 1 and the
        // divisor above 0.
        float life = particle.Age / particle.Lifetime;
        // Half the current width: Size 2 with Growth 3 at half its life gives 2 * 2 / 2 = 2.
        float radius = particle.Size * float.Lerp(1, Growth, life) / 2;
        (Vector3 right, Vector3 up) = Stretch > 0 ? Streak(particle, radius, view) : Disc(particle, radius, view);

        // Where a face would have its normal, a particle has what the shader needs to shape it.
        var corner = new Vertex(default, new Vector3(particle.Seed, life, radius), particle.Color * ColorOverLife.At(life));
        corners[0] = corner with { Position = particle.Position - right - up, Uv = new(-1, -1) };
        corners[1] = corner with { Position = particle.Position - right + up, Uv = new(-1, 1) };
        corners[2] = corner with { Position = particle.Position + right + up, Uv = new(1, 1) };
        corners[3] = corner with { Position = particle.Position + right - up, Uv = new(1, -1) };
    }

    private (Vector3 Right, Vector3 Up) Disc(in Particle particle, float radius, in Viewpoint view)
    {
        if (Look == ParticleLook.Flame)
            return (view.Right * (radius * 0.85f), view.Up * (radius * 1.4f));

        (float sin, float cos) = MathF.SinCos((particle.Seed - 0.5f) * (particle.Age * MaxSpin * 2 + 1));
        // Seed sets both the starting angle and the spin: 1 starts at 0.5 radians and gains 0.6 a
        // second, 0 mirrors that, and 0.5 stays upright.
        return ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
    }

    private (Vector3 Right, Vector3 Up) Streak(in Particle particle, float radius, in Viewpoint view)
    {
        Vector3 sight = (particle.Position - view.Position).Normalized();
        Vector3 across = particle.Velocity - sight * Vector3.Dot(particle.Velocity, sight);
        // A particle at rest, or flying straight along the line of sight, has no direction across
        // the view, so the view's up stands in.
        Vector3 along = across.Normalized() is var direction && direction != default ? direction : view.Up;
        // The age limit keeps a young streak from reaching back past its birthplace: with Stretch
        // 0.5 at age 0.1 it extends 0.1 seconds of travel each way, not 0.25.
        return (Vector3.Cross(along, sight) * radius, along * radius + across * (Math.Min(Stretch, particle.Age * 2) / 2));
    }
}
