/*
 * Keeps one render target for each pair of picture and size, and redraws it only when its contents
 * are stale. TextureFor finds or makes the target, stamps it with the frame and, if needed, has
 * Render collect the meshes, choose a camera and draw through the shared world renderer. Sweep
 * uses those stamps to dispose of targets no longer asked for, after which their texture names are
 * dead, so callers should ask again in each frame rather than store one.
 */
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// Renders models to textures for the screens: a still of a <see cref="ModelPicture"/> once, kept while it is asked
/// for, and a <see cref="LivePicture"/> afresh in every frame that asks for it.
/// </summary>
internal sealed class PictureRenderer(GL gl, WorldRenderer renderer) : IPictureRenderer, IDisposable
{
    // A picture not asked for in this many frames is let go.
    private const long UnaskedFramesBeforeRelease = 120;

    // Room left around a model so that its outline does not touch the picture's edge.
    private const float FrameMargin = 1.08f;

    /// <summary>
    /// The size is part of the key, so one picture shown at two sizes holds two targets.
    /// </summary>
    private readonly Dictionary<(Picture Picture, int Width, int Height), Rendered> rendered = [];
    private readonly List<(Picture, int, int)> unasked = [];
    private readonly DrawList list = new(gl) { Counter = renderer.Counter };

    public uint TextureFor(Picture picture, int pixelWidth, int pixelHeight)
    {
        if (picture is not (ModelPicture or LivePicture) || pixelWidth <= 0 || pixelHeight <= 0)
            return 0;

        var key = (picture, pixelWidth, pixelHeight);
        if (!rendered.TryGetValue(key, out var entry))
            rendered[key] = entry = new Rendered(new RenderTarget(gl, pixelWidth, pixelHeight));

        entry.LastAsked = renderer.Frame;
        // A still is stale only while its frame is the initial -1; a live picture is stale once a
        // frame, so a second request in the same frame reuses the first drawing.
        var isStale = picture is LivePicture ? entry.RenderedInFrame != renderer.Frame : entry.RenderedInFrame < 0;
        if (isStale)
        {
            // Both scopes last to the end of this block, around all the drawing, because the
            // request may come in the middle of painting.
            using var drawing = renderer.Counter.PauseBuild();
            using var kept = new GlStateScope(gl);
            Render(picture, entry.Target);
            entry.RenderedInFrame = renderer.Frame;
            // A still is not drawn again, so its samples can go; a live picture needs them next
            // frame.
            if (picture is ModelPicture)
                entry.Target.KeepResolvedOnly();
        }

        return entry.Target.Texture;
    }

    /// <summary>The picture's pixels as <see cref="TextureFor"/> makes them, top row first.</summary>
    public Screenshot Capture(Picture picture, int pixelWidth, int pixelHeight)
    {
        // Called to make the entry read below. A picture or size that TextureFor answers with 0
        // gets no entry, and the lookup then throws.
        TextureFor(picture, pixelWidth, pixelHeight);
        var target = rendered[(picture, pixelWidth, pixelHeight)].Target;
        return new Screenshot(pixelWidth, pixelHeight, target.ReadPixels());
    }

    /// <summary>Lets go of pictures that the screens no longer show.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in rendered)
        {
            // A picture last asked for in frame 100 is kept through frame 220 and let go at 221.
            if (renderer.Frame - entry.LastAsked > UnaskedFramesBeforeRelease)
                unasked.Add(key);
        }

        foreach (var key in unasked)
        {
            rendered[key].Target.Dispose();
            rendered.Remove(key);
        }

        unasked.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in rendered.Values)
            entry.Target.Dispose();
        rendered.Clear();
        list.Dispose();
    }

    private void Render(Picture picture, RenderTarget target)
    {
        // The cast comes before the division to keep the fraction: 300 by 200 gives 1.5.
        // TextureFor has already turned away a height of 0.
        var aspect = (float)target.Width / target.Height;
        View view;
        list.Begin(Space.Forward);
        if (picture is ModelPicture model)
        {
            var shown = ModelPictures.Build(model);
            foreach (var meshRenderer in shown)
                list.Add(meshRenderer);
            view = ModelPictures.Frame(shown, model.Pitch, aspect, FrameMargin);
        }
        else
        {
            var live = (LivePicture)picture;
            // A stage that is in no scene adds nothing, and the picture is still drawn, from an
            // empty list.
            if (live.Stage.Scene?.Engine.Renderers is { } renderers)
            {
                foreach (var meshRenderer in renderers)
                {
                    if (IsBelow(meshRenderer.Owner, live.Stage))
                        list.Add(meshRenderer);
                }
            }

            // The camera centres on the stage, and Size is half the height shown: a Size of 2 at
            // aspect 1.5 shows 6 units by 4.
            var camera = Matrix4x4.CreateFromQuaternion(Space.Euler(live.Pitch, 0, 0));
            camera.Translation = live.Stage.Position;
            view = View.Looking(camera, new Vector2(live.Size * aspect, live.Size), Color.Clear);
        }

        // The order matters: the list is uploaded before it is drawn, the target is bound to
        // receive the drawing, and only Resolve brings the result into its texture.
        list.Upload();
        target.Bind();
        renderer.DrawView(list, view.LitAsPicture(), withShadows: false);
        target.Resolve();
    }

    /// <summary>
    /// Walks up the parents, so the stage itself counts as below the stage.
    /// </summary>
    private static bool IsBelow(SceneObject node, SceneObject stage)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == stage)
                return true;
        }

        return false;
    }

    private sealed class Rendered(RenderTarget target)
    {
        public RenderTarget Target { get; } = target;

        public long LastAsked { get; set; }

        public long RenderedInFrame { get; set; } = -1;
    }
}
