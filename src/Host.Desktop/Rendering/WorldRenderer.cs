using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// Draws the engine's mesh renderers through a camera: shadows from the sun first, then solids, then what is
/// see-through, far to near. Scenery is merged into a batch; renderers that share a mesh are drawn instanced.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int MatricesUnit = 0;
    private const int ShadowUnit = 1;

    private readonly GL gl;
    private readonly ShaderProgram world;
    private readonly ShaderProgram shadow;
    private readonly ShadowMap sunShadow;
    private readonly DrawList mainList;
    private readonly SceneryBatch scenery;
    private Sight sight;

    public WorldRenderer(GL gl, DrawCounter counter)
    {
        this.gl = gl;
        Counter = counter;
        world = new ShaderProgram(gl, WorldShaders.WorldVertex, WorldShaders.WorldFragment);
        shadow = new ShaderProgram(gl, WorldShaders.ShadowVertex, WorldShaders.ShadowFragment);
        sunShadow = new ShadowMap(gl, Lighting.ShadowMapSize);
        mainList = new DrawList(gl) { Counter = counter };
        scenery = new SceneryBatch(gl);
        Meshes = new MeshCache(gl);

        world.Use();
        world.Set("uMatrices", MatricesUnit);
        world.Set("uShadowMap", ShadowUnit);
        shadow.Use();
        shadow.Set("uMatrices", MatricesUnit);
        gl.UseProgram(0);
    }

    /// <summary>Counts drawn frames, for letting go of what has not been shown for a while.</summary>
    public long Frame { get; private set; }

    internal MeshCache Meshes { get; }

    internal DrawCounter Counter { get; }

    /// <summary>Draws the world through the main camera into the bound framebuffer of this size.</summary>
    public void DrawWorld(Engine engine, int pixelWidth, int pixelHeight)
    {
        Frame++;
        Meshes.Sweep(Frame);
        var target = gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (engine.MainCamera is not { } camera)
        {
            gl.Viewport(0, 0, (uint)pixelWidth, (uint)pixelHeight);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            return;
        }

        Counter.BeginBuild();
        var view = View.Of(camera);
        sunShadow.Aim(view);
        sight = Sight.Of(view.ViewProjection, sunShadow.SunViewProjection);
        var pixelsAcrossUnit = pixelHeight / (2 * view.HalfExtent.Y);
        mainList.Begin(view.Forward, sight, pixelsAcrossUnit);
        scenery.BeginCollecting();
        foreach (var renderer in engine.Renderers)
        {
            if (SceneryBatch.Accepts(renderer))
                scenery.Collect(renderer);
            else
                mainList.Add(renderer);
        }

        scenery.Refresh(view.Forward, pixelsAcrossUnit);
        mainList.Upload();
        Counter.EndBuild();

        DrawShadows(mainList);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)target);
        gl.Viewport(0, 0, (uint)pixelWidth, (uint)pixelHeight);
        Counter.IsWorldView = true;
        DrawView(mainList, view, withShadows: true, scenery);
        Counter.IsWorldView = false;
    }

    /// <summary>Draws an uploaded list through a view into the bound framebuffer, clearing it first.</summary>
    public void DrawView(DrawList list, in View view, bool withShadows, SceneryBatch? batch = null)
    {
        var background = Greyed(view.Background, Math.Clamp(view.Greyness, 0, 1));
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        BeginSolids();

        world.Use();
        world.Set("uViewProjection", view.ViewProjection);
        world.Set("uHasShadows", withShadows ? 1 : 0);
        world.Set("uSunViewProjection", sunShadow.SunViewProjection);
        world.Set("uShadowTexelUnits", sunShadow.TexelUnits);
        world.Set("uShadowTexel", 1f / sunShadow.Size);
        world.Set("uToSun", -view.SunDirection);
        world.Set("uToViewer", -view.Forward);
        world.Set("uSunColor", Lighting.SunColor);
        world.Set("uSkyColor", Lighting.SkyColor);
        world.Set("uBounceColor", Lighting.BounceColor);
        world.Set("uOcclusionHeight", Lighting.OcclusionHeightUnits);
        world.Set("uOcclusionStrength", Lighting.OcclusionStrength);
        world.Set("uShoulder", Lighting.Shoulder);
        world.Set("uGreyness", Math.Clamp(view.Greyness, 0, 1));
        gl.ActiveTexture(TextureUnit.Texture0 + ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, sunShadow.Texture);
        list.BindMatrices(MatricesUnit);

        list.DrawSolids(Meshes, Frame, castersOnly: false);
        batch?.Draw(list, sight, forSun: false);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        list.DrawSeeThrough(Meshes, Frame);
        End();
    }

    public void Dispose()
    {
        world.Dispose();
        shadow.Dispose();
        sunShadow.Dispose();
        mainList.Dispose();
        scenery.Dispose();
        Meshes.Dispose();
    }

    private void DrawShadows(DrawList list)
    {
        sunShadow.Begin();
        BeginSolids();
        // Both sides cast, so a lone panel does too; pushing depths a little away keeps lit faces from shadowing themselves.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2f);
        shadow.Use();
        shadow.Set("uViewProjection", sunShadow.SunViewProjection);
        list.BindMatrices(MatricesUnit);
        list.DrawSolids(Meshes, Frame, castersOnly: true);
        scenery.Draw(list, sight, forSun: true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        End();
    }

    // The sky behind the world loses its colour with it, by the same weights as the shader's.
    private static Color Greyed(Color colour, float greyness)
    {
        var grey = Vector3.Dot(new Vector3(colour.R, colour.G, colour.B), Glsl.LumaWeights);
        return Color.Lerp(colour, new Color(grey, grey, grey, colour.A), greyness);
    }

    private void BeginSolids()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        // The world's visible faces wind clockwise on the screen.
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
    }

    // Leaves the state as a painter of flat screens expects to find it.
    private void End()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
