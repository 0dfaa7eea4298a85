/*
 * Reads the OpenGL context's bindings, viewport, switches, blend factors, depth mask and clear
 * colour on construction, and sets them again on Dispose. A scope is therefore made before the
 * drawing that disturbs them and disposed after it, with the same context current. Scopes may nest
 * if the inner one is disposed first. State that the constructor does not read, such as the blend
 * equation, stays as the drawing left it.
 */
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>Keeps the OpenGL state that drawing a picture changes, and puts it back, so a painter may ask for one mid-paint.</summary>
internal readonly struct GlStateScope : IDisposable
{
    /// <summary>
    /// Units 0 and 1 are kept; bindings on higher units are not put back. Each unit takes one slot
    /// of a Four, so this can be at most 4.
    /// </summary>
    private const int TextureUnitsTouched = 2;

    private readonly GL gl;
    private readonly int drawFramebuffer, readFramebuffer, program, vertexArray, arrayBuffer, activeTexture;
    private readonly Four<int> viewport;
    private readonly Four<int> textures2D;
    private readonly Four<int> textureBuffers;
    private readonly Four<bool> switches;
    private readonly Four<int> blending;
    private readonly Four<float> clearColour;
    private readonly bool depthMask;

    public GlStateScope(GL gl)
    {
        this.gl = gl;
        drawFramebuffer = gl.GetInteger(GetPName.DrawFramebufferBinding);
        readFramebuffer = gl.GetInteger(GetPName.ReadFramebufferBinding);
        program = gl.GetInteger(GetPName.CurrentProgram);
        vertexArray = gl.GetInteger(GetPName.VertexArrayBinding);
        arrayBuffer = gl.GetInteger(GetPName.ArrayBufferBinding);
        // Must be read before the loop below, which changes the active unit to query each one's
        // bindings.
        activeTexture = gl.GetInteger(GetPName.ActiveTexture);
        gl.GetInteger(GetPName.Viewport, viewport);
        for (var unit = 0; unit < TextureUnitsTouched; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            textures2D[unit] = gl.GetInteger(GetPName.TextureBinding2D);
            textureBuffers[unit] = gl.GetInteger(GetPName.TextureBindingBuffer);
        }

        // The saved value is already the enum's, Texture0 + 1 for unit 1, so it is cast with no
        // offset added.
        gl.ActiveTexture((TextureUnit)activeTexture);
        for (var i = 0; i < Switches.Length; i++)
            switches[i] = gl.IsEnabled(Switches[i]);
        for (var i = 0; i < BlendFactors.Length; i++)
            blending[i] = gl.GetInteger(BlendFactors[i]);
        depthMask = gl.GetBoolean(GetPName.DepthWritemask);
        gl.GetFloat(GetPName.ColorClearValue, clearColour);
    }

    // What is switched on and off, and the four blend factors in the order BlendFuncSeparate takes them.
    private static ReadOnlySpan<EnableCap> Switches => [EnableCap.DepthTest, EnableCap.CullFace, EnableCap.Blend, EnableCap.ScissorTest];

    private static ReadOnlySpan<GetPName> BlendFactors => [GetPName.BlendSrcRgb, GetPName.BlendDstRgb, GetPName.BlendSrcAlpha, GetPName.BlendDstAlpha];

    public void Dispose()
    {
        // The two targets are bound apart because they may differ; 0 binds the default
        // framebuffer.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)drawFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)readFramebuffer);
        gl.UseProgram((uint)program);
        gl.BindVertexArray((uint)vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, (uint)arrayBuffer);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        for (var unit = 0; unit < TextureUnitsTouched; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, (uint)textures2D[unit]);
            gl.BindTexture(TextureTarget.TextureBuffer, (uint)textureBuffers[unit]);
        }

        gl.ActiveTexture((TextureUnit)activeTexture);
        // A switch's slot is its index in Switches, so saving and restoring rely on one order and
        // at most four entries.
        for (var i = 0; i < Switches.Length; i++)
        {
            if (switches[i])
                gl.Enable(Switches[i]);
            else
                gl.Disable(Switches[i]);
        }

        gl.DepthMask(depthMask);
        gl.BlendFuncSeparate((BlendingFactor)blending[0], (BlendingFactor)blending[1], (BlendingFactor)blending[2], (BlendingFactor)blending[3]);
        gl.ClearColor(clearColour[0], clearColour[1], clearColour[2], clearColour[3]);
    }

    // Kept in the scope itself, so that keeping the state costs no allocation.
    [System.Runtime.CompilerServices.InlineArray(4)]
    private struct Four<T>
    {
        /// <summary>
        /// The runtime repeats this one field four times in a row, and indexes 0 to 3 reach the
        /// copies.
        /// </summary>
        private T first;
    }
}
