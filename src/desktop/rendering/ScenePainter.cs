/*
 * Paints one frame of a scene into a target. Draw first has PrepareLighting render the shadow map,
 * paint the lamp map and fill the uniform block, then clears the target and goes through the
 * opaque pass, the sky and the blended pass. For each batch, DrawPass picks the shader variant
 * that FeaturesOf asks for, sets its uniforms and hands the mesh to MeshCache. OpenGL state
 * carries over from step to step, so the order of the calls matters.
 */
using Silk.NET.OpenGL;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Desktop;

/// <summary>Draws a draw list: the shadow map, the opaque faces, the sky behind them, and last whatever blends.</summary>
internal sealed class ScenePainter(GL gl, ShaderLibrary shaders, TextureCache textures, MeshCache meshes) : IDisposable
{
    private readonly ShadowMap _shadows = new(gl);
    private readonly LampMap _lamps = new();
    private readonly uint _frameBlock = gl.Make(CardKind.Buffer);
    /// <summary>
    /// The core profile refuses to draw without a vertex array, even when the shader reads no
    /// attributes, as for the sky.
    /// </summary>
    private readonly uint _noVertices = gl.Make(CardKind.VertexArray);
    /// <summary>
    /// Set by Draw before its passes and read by FeaturesOf: whether this list has a clearing, for
    /// which meshes may thin.
    /// </summary>
    private bool _clearing;

    /// <param name="hidden">Boxes of the picture that the screens hide, which are left as the background.</param>
    public void Draw(DrawList list, RenderTarget target, ReadOnlySpan<Box> hidden = default)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing obeys both the depth mask and the scissor box, so the mask must be on and the
        // scissor test off before the clear below.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        // This has to come before the target is bound, because drawing the shadow map binds
        // another framebuffer and viewport.
        ShaderFeatures lighting = PrepareLighting(list);
        _clearing = list.Clearing.HasValue;

        target.Bind();
        Color background = list.Background ?? Color.Black;
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        HiddenMarks.Mark(gl, hidden);

        DrawPass(list, list.Opaque, lighting);
        // The sky and what blends are tested against the opaque depth but do not write their own;
        // SetBlending switches writing back on for fading solids.
        gl.DepthMask(false);
        if (list.Background is null)
            DrawSky(list.View);
        gl.Enable(EnableCap.Blend);
        DrawPass(list, list.Blended, lighting);

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// The shader library given to the constructor is disposed here as well, while the texture and
    /// mesh caches are not.
    /// </summary>
    public void Dispose()
    {
        shaders.Dispose();
        _shadows.Dispose();
        gl.Delete(CardKind.Buffer, _frameBlock);
        gl.Delete(CardKind.VertexArray, _noVertices);
    }

    /// <summary>Raggedness, hardness of the edge, how much it shines by itself, and how much it is a flame.</summary>
    private static Vector4 ShapeOf(ParticleLook look) => look switch
    {
        ParticleLook.Smoke => new(0.95f, 1.25f, 0, 0),
        ParticleLook.Steam => new(0.55f, 1, 0.4f, 0),
        ParticleLook.Flame => new(0.6f, 2.6f, 1, 1),
        ParticleLook.Spark => new(0, 1.8f, 1, 0),
        ParticleLook.Glow => new(0, 0.8f, 1, 0),
        ParticleLook.Water => new(0.6f, 1.7f, 0.6f, 0),
        ParticleLook.Rain => new(0, 1, 0, 0),
        _ => new(0, 1.5f, 0, 0),
    };

    private static void SetLights(ShaderProgram program, List<LocalLight> lights, int chosen)
    {
        // Each light takes three rows, so chosen may have at most LocalLight.PerDraw bits set.
        Span<Vector4> rows = stackalloc Vector4[LocalLight.PerDraw * 3];
        int row = 0;
        // Each bit of chosen is an index into lights, and chosen - 1 clears the lowest one set.
        // With binary 10100 the loop takes lights 2 and 4 and then stops.
        for (; chosen != 0; chosen &= chosen - 1)
        {
            LocalLight light = lights[int.TrailingZeroCount(chosen)];
            bool isSpot = light.ConeCosine > -1;
            // The inverse square of the range goes in the fourth place: a range of 10 gives 0.01.
            rows[row++] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            // The narrower the cone, the larger the factor: a cosine of 0.8 gives 1.2 / 0.2 = 6. A
            // light without a cone gets 1, which also avoids deriving a factor from a cone that is
            // not there.
            rows[row++] =
                new Vector4(FrameUniforms.ToLight(light.Color) * light.Intensity, isSpot ? 1.2f / (1 - light.ConeCosine) : 1);
            // No cosine is as low as -2, so a light without a cone has a limit that every
            // direction passes.
            rows[row++] = new Vector4(light.Direction, isSpot ? light.ConeCosine : -2);
        }

        program.Set("lights", rows);
        program.Set("lightCount", row / 3);
    }

    private ShaderFeatures PrepareLighting(DrawList list)
    {
        ShaderFeatures features = ShaderFeatures.None;
        if (list.ShadowView is { } sun)
        {
            features |= ShaderFeatures.Shadows;
            _shadows.Draw(sun, list.Shadows, meshes);
        }

        if (list.Lamps.Count > 0)
        {
            features |= ShaderFeatures.Lamps;
            // The lamps are painted before the frame block is filled, since the block takes in
            // _lamps.Origin.
            _lamps.Paint(list.Lamps, list.View);
            gl.ActiveTexture(TextureUnit.Texture0 + LampMap.Unit);
            textures.Bind(_lamps.Texture);
            // Later texture binds go to the active unit, so unit 0 must be active again or a
            // material's texture would replace the lamp map.
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        // This binds the buffer to slot 0 and to the general uniform target too, which is why
        // BufferData on the next line fills it.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _frameBlock);
        gl.BufferData(BufferTargetARB.UniformBuffer, [new FrameUniforms(list, _lamps.Origin)], BufferUsageARB.StreamDraw);
        return features;
    }

    private void DrawSky(in Viewpoint view)
    {
        shaders.Sky.Use();
        // Dividing by the projection's scales undoes them: the matrix times (x, y, 1), with x and
        // y from -1 to 1 across the screen, gives a direction in the world. With M11 at 1.25, the
        // right edge lies 0.8 of Right away from Forward.
        shaders.Sky.Set("screenToWorld", view.Right / view.Projection.M11, view.Up / view.Projection.M22, view.Forward);
        // Culling is still as the last opaque batch left it.
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawPass(DrawList list, DrawPass pass, ShaderFeatures lighting)
    {
        // The passes share one placement buffer, so each must send its own before drawing.
        meshes.Begin(pass);
        foreach (ref readonly Batch batch in pass.Batches)
        {
            Material material = batch.Material;
            ShaderProgram program = shaders.For(material.Shading, FeaturesOf(batch, lighting));
            program.Use();
            SetMaterial(program, material);
            if (pass == list.Blended)
                SetBlending(batch);
            if (material.Shading == Shading.Lit)
            {
                program.Set("shadowStrength", batch.State.ReceivesShadows ? 1f : 0f);
                // Without lights FeaturesOf leaves LocalLights out, and the variant needs no light
                // rows.
                if (batch.State.Lights != 0)
                    SetLights(program, list.Lights, batch.State.Lights);
            }

            meshes.Draw(pass, batch);
        }
    }

    /// <summary>
    /// Shading decides which flags can apply: Lit takes them all, Unlit only Textured and whole
    /// thinning, and the rest only Textured. A textured Lit batch with shadows and local lights,
    /// and nothing else, gives 16 + 1 + 4 = 21.
    /// </summary>
    private ShaderFeatures FeaturesOf(in Batch batch, ShaderFeatures lighting)
    {
        ShaderFeatures features = batch.Material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        var thinsWhole = _clearing && batch.State.GivesWay
            ? ShaderFeatures.Thinning | ShaderFeatures.ThinsWhole
            : ShaderFeatures.None;
        if (batch.Material.Shading != Shading.Lit)
            return features | (batch.Material.Shading == Shading.Unlit ? thinsWhole : ShaderFeatures.None);

        return features | lighting | thinsWhole
            | (batch.State.Lights == 0 ? ShaderFeatures.None : ShaderFeatures.LocalLights)
            | (meshes.HasWindows(batch.Mesh) ? ShaderFeatures.Windows : ShaderFeatures.None)
            | (_clearing && meshes.HasFoliage(batch.Mesh) ? ShaderFeatures.Thinning : ShaderFeatures.None);
    }

    // Alpha is left as it is, so that a picture drawn into a texture stays opaque.
    private void SetBlending(in Batch batch)
    {
        // An opaque material in the blended pass is a solid that is fading, mixed by the batch's
        // opacity: at 0.25, a quarter of it and three quarters of what lies behind. A particle's
        // colour is added without being scaled by its alpha.
        var (source, behind) = batch.Material switch
        {
            { Blend: Blend.Opaque } => (BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha),
            var material => (material.Shading == Shading.Particle ? BlendingFactor.One : BlendingFactor.SrcAlpha,
                material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha),
        };
        gl.BlendFuncSeparate(source, behind, BlendingFactor.Zero, BlendingFactor.One);
        gl.BlendColor(0, 0, 0, batch.State.Opacity);

        // A solid that is fading still hides its own far side.
        gl.DepthMask(batch.Material.Blend == Blend.Opaque);
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        if (material.Texture is { } texture)
            textures.Bind(texture);

        // Uniforms keep their values in the program, so a batch that skipped these would show the
        // previous material.
        program.Set("tint", material.Color.Rgba);
        switch (material.Shading)
        {
            case Shading.Lit:
                // A green of 0 gives 0.7, 0.5 gives 1 and 1 gives 1.3.
                float chrome = 0.7f + 0.6f * material.ReflectColor.G;
                program.Set("finish", new Vector4(Math.Max(0, material.Intensity), 1 - material.Cleanliness,
                    material.TintsPaintOnly ? 0 : 1, chrome));
                break;
            case Shading.Windscreen:
                program.Set("drops", new Vector2(material.GetFloat("_Drops1"), material.GetFloat("_Drops2")));
                program.Set("wiper", new Vector3(material.GetFloat("_WiperAlpha"), material.GetFloat("_WiperDir"),
                    material.GetFloat("_WiperAdd")));
                break;
            case Shading.Particle:
                program.Set("shape", ShapeOf(material.Look));
                program.Set("nearest", material.Look is ParticleLook.Rain or ParticleLook.Snow ? 2.2f : 0.4f);
                break;
        }
    }
}
