/*
 * Draws the world into a smaller render target, resolves it, and copies its texture over the
 * caller's framebuffer with one large triangle. The target is kept between frames and replaced
 * when the world's size changes. Draw leaves depth testing and blending off and the viewport at
 * the screen's size, so later painting must set what it needs.
 */
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// The world drawn at fewer pixels than the screen has, then stretched over the screen's picture, so that a slow
/// machine keeps its pace while the screens painted afterwards stay sharp.
/// </summary>
internal sealed class ScaledWorld : IDisposable
{
    /// <summary>
    /// Vertices 0, 1 and 2 get corners (0,0), (2,0) and (0,2), hence positions (-1,-1), (3,-1) and
    /// (-1,3); the part inside the viewport has vUv from 0 to 1.
    /// </summary>
    private const string Vertex = """
        out vec2 vUv;

        void main()
        {
            // One triangle that covers the viewport, made from the vertex number alone.
            vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
            vUv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string Fragment = """
        in vec2 vUv;
        uniform sampler2D uPicture;
        out vec4 fragColor;

        void main()
        {
            fragColor = texture(uPicture, vUv);
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram stretch;
    /// <summary>
    /// Holds no attributes, but the core profile needs some vertex array bound to draw.
    /// </summary>
    private readonly uint emptyVertices;
    private RenderTarget? small;

    public ScaledWorld(GL gl)
    {
        this.gl = gl;
        stretch = new ShaderProgram(gl, Vertex, Fragment);
        emptyVertices = gl.GenVertexArray();
    }

    /// <summary>Draws the world at <paramref name="worldPixels"/> and stretches it over the bound picture of the screen's size.</summary>
    public void Draw(WorldRenderer world, Engine engine, (int Width, int Height) worldPixels, int screenWidth, int screenHeight)
    {
        // Read first, because making, binding and resolving the target all change the framebuffer
        // binding.
        var screen = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var target = Target(worldPixels.Width, worldPixels.Height);
        target.Bind();
        world.DrawWorld(engine, target.Width, target.Height);
        target.Resolve();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        gl.Viewport(0, 0, (uint)screenWidth, (uint)screenHeight);
        // With both off, the triangle replaces every pixel whatever depth or colour was there.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        stretch.Use();
        // The sampler takes the number of the texture unit, here unit 0, which is made active
        // below.
        stretch.Set("uPicture", 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, target.Texture);
        gl.BindVertexArray(emptyVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        world.Counter.Draw(3, 1);
        gl.BindVertexArray(0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.UseProgram(0);
    }

    public void Dispose()
    {
        small?.Dispose();
        stretch.Dispose();
        gl.DeleteVertexArray(emptyVertices);
    }

    private RenderTarget Target(int width, int height)
    {
        if (small is { } kept && kept.Width == width && kept.Height == height)
            return kept;
        small?.Dispose();
        return small = new RenderTarget(gl, width, height);
    }
}
