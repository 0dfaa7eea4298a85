/*
 * Uploads a mesh the first time Get is asked for it and hands back the same copy afterwards,
 * stamped with the current frame. Sweep compares those stamps with its own frame number, so both
 * need the same frame count.
 */
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>The graphics card's copy of each mesh being shown; a mesh not drawn for a while is let go.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const long UnusedFramesBeforeRelease = 600;
    private const long FramesBetweenSweeps = 300;

    private readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> unused = [];

    public GpuMesh Get(Mesh mesh, long frame)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
            meshes[mesh] = gpu = GpuMesh.Of(gl, mesh);
        gpu.LastUsedFrame = frame;
        return gpu;
    }

    public void Sweep(long frame)
    {
        // Only frames that divide by 300 sweep: a mesh last used in frame 10 survives frame 600,
        // being 590 frames old, and goes at 900.
        if (frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (mesh, gpu) in meshes)
        {
            if (frame - gpu.LastUsedFrame > UnusedFramesBeforeRelease)
                unused.Add(mesh);
        }

        foreach (var mesh in unused)
        {
            meshes[mesh].Dispose();
            meshes.Remove(mesh);
        }

        unused.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in meshes.Values)
            gpu.Dispose();
        meshes.Clear();
    }
}
