using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>Keeps the OpenGL state that drawing a picture changes, and puts it back, so a painter may ask for one mid-paint.</summary>
internal readonly struct GlStateScope : IDisposable
{
    private const int TextureUnitsTouched = 2;

    private readonly GL gl;
    private readonly int drawFramebuffer, readFramebuffer, program, vertexArray, arrayBuffer, activeTexture;
    private readonly Four<int> viewport;
    private readonly Four<int> textures2D;
    private readonly Four<int> textureBuffers;
    private readonly bool depthTest, cullFace, blend, scissorTest, depthMask;
    private readonly int blendSourceRgb, blendDestinationRgb, blendSourceAlpha, blendDestinationAlpha;
    private readonly Four<float> clearColour;

    public GlStateScope(GL gl)
    {
        this.gl = gl;
        drawFramebuffer = gl.GetInteger(GetPName.DrawFramebufferBinding);
        readFramebuffer = gl.GetInteger(GetPName.ReadFramebufferBinding);
        program = gl.GetInteger(GetPName.CurrentProgram);
        vertexArray = gl.GetInteger(GetPName.VertexArrayBinding);
        arrayBuffer = gl.GetInteger(GetPName.ArrayBufferBinding);
        activeTexture = gl.GetInteger(GetPName.ActiveTexture);
        gl.GetInteger(GetPName.Viewport, viewport);
        for (var unit = 0; unit < TextureUnitsTouched; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            textures2D[unit] = gl.GetInteger(GetPName.TextureBinding2D);
            textureBuffers[unit] = gl.GetInteger(GetPName.TextureBindingBuffer);
        }

        gl.ActiveTexture((TextureUnit)activeTexture);
        depthTest = gl.IsEnabled(EnableCap.DepthTest);
        cullFace = gl.IsEnabled(EnableCap.CullFace);
        blend = gl.IsEnabled(EnableCap.Blend);
        scissorTest = gl.IsEnabled(EnableCap.ScissorTest);
        depthMask = gl.GetBoolean(GetPName.DepthWritemask);
        blendSourceRgb = gl.GetInteger(GetPName.BlendSrcRgb);
        blendDestinationRgb = gl.GetInteger(GetPName.BlendDstRgb);
        blendSourceAlpha = gl.GetInteger(GetPName.BlendSrcAlpha);
        blendDestinationAlpha = gl.GetInteger(GetPName.BlendDstAlpha);
        gl.GetFloat(GetPName.ColorClearValue, clearColour);
    }

    public void Dispose()
    {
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
        Switch(EnableCap.DepthTest, depthTest);
        Switch(EnableCap.CullFace, cullFace);
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.ScissorTest, scissorTest);
        gl.DepthMask(depthMask);
        gl.BlendFuncSeparate((BlendingFactor)blendSourceRgb, (BlendingFactor)blendDestinationRgb, (BlendingFactor)blendSourceAlpha, (BlendingFactor)blendDestinationAlpha);
        gl.ClearColor(clearColour[0], clearColour[1], clearColour[2], clearColour[3]);
    }

    // Kept in the scope itself, so that keeping the state costs no allocation.
    [System.Runtime.CompilerServices.InlineArray(4)]
    private struct Four<T>
    {
        private T first;
    }

    private void Switch(EnableCap cap, bool on)
    {
        if (on)
            gl.Enable(cap);
        else
            gl.Disable(cap);
    }
}
