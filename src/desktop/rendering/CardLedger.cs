using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Turnout.Desktop;

/// <summary>The kinds of object that the renderer makes on the graphics card.</summary>
internal enum CardKind { Buffer, VertexArray, Texture, Framebuffer, Renderbuffer, Program, Shader }

/// <summary>How many objects of each kind a context holds that were made and not yet deleted.</summary>
public readonly record struct CardObjects(
    int Buffers, int VertexArrays, int Textures, int Framebuffers, int Renderbuffers, int Programs, int Shaders)
{
    public int Total => Buffers + VertexArrays + Textures + Framebuffers + Renderbuffers + Programs + Shaders;

    public override string ToString() =>
        $"buffers={Buffers} vertexArrays={VertexArrays} textures={Textures} framebuffers={Framebuffers} "
        + $"renderbuffers={Renderbuffers} programs={Programs} shaders={Shaders}";
}

/// <summary>
/// Makes and deletes the graphics card's objects, and keeps count of them for each context, so that what is never deleted
/// shows.
/// </summary>
internal static class CardLedger
{
    private static readonly ConditionalWeakTable<GL, int[]> s_held = new();

    public static uint Make(this GL gl, CardKind kind)
    {
        uint name = kind switch
        {
            CardKind.Buffer => gl.GenBuffer(),
            CardKind.VertexArray => gl.GenVertexArray(),
            CardKind.Texture => gl.GenTexture(),
            CardKind.Framebuffer => gl.GenFramebuffer(),
            CardKind.Renderbuffer => gl.GenRenderbuffer(),
            CardKind.Program => gl.CreateProgram(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "A shader is made with its type."),
        };
        Held(gl)[(int)kind]++;
        return name;
    }

    public static uint MakeShader(this GL gl, ShaderType type)
    {
        Held(gl)[(int)CardKind.Shader]++;
        return gl.CreateShader(type);
    }

    /// <summary>Deletes an object made by <see cref="Make"/>. Name 0, such as the window's framebuffer, is not one.</summary>
    public static void Delete(this GL gl, CardKind kind, uint name)
    {
        if (name == 0)
            return;

        switch (kind)
        {
            case CardKind.Buffer: gl.DeleteBuffer(name); break;
            case CardKind.VertexArray: gl.DeleteVertexArray(name); break;
            case CardKind.Texture: gl.DeleteTexture(name); break;
            case CardKind.Framebuffer: gl.DeleteFramebuffer(name); break;
            case CardKind.Renderbuffer: gl.DeleteRenderbuffer(name); break;
            case CardKind.Program: gl.DeleteProgram(name); break;
            default: gl.DeleteShader(name); break;
        }

        Held(gl)[(int)kind]--;
    }

    public static CardObjects Count(GL gl)
    {
        int[] held = Held(gl);
        return new(held[0], held[1], held[2], held[3], held[4], held[5], held[6]);
    }

    private static int[] Held(GL gl) => s_held.GetValue(gl, static _ => new int[Enum.GetValues<CardKind>().Length]);
}
