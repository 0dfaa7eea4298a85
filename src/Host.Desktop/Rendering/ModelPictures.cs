namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>Builds the model of a <see cref="ModelPicture"/> and frames a camera around it.</summary>
internal static class ModelPictures
{
    /// <summary>The model's visible renderers, standing at the picture's heading. The model joins no scene.</summary>
    public static List<MeshRenderer> Build(ModelPicture picture)
    {
        var root = picture.Model();
        root.Yaw = picture.Yaw;
        var shown = new List<MeshRenderer>();
        foreach (var node in root.Tree())
        {
            if (!IsShown(node))
                continue;
            foreach (var component in node.Components)
            {
                if (component is MeshRenderer { Enabled: true } renderer)
                    shown.Add(renderer);
            }
        }

        return shown;
    }

    /// <summary>A view pitched down by <paramref name="pitch"/> that holds every renderer, with room to spare.</summary>
    public static View Frame(List<MeshRenderer> shown, float pitch, float aspect, float margin)
    {
        var camera = Matrix4x4.CreateFromQuaternion(Space.Euler(pitch, 0, 0));
        var toCamera = Matrix4x4.Transpose(camera);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in shown)
        {
            foreach (var point in Outline(renderer))
            {
                var local = Vector3.Transform(point, toCamera);
                (min, max) = (Vector3.Min(min, local), Vector3.Max(max, local));
            }
        }

        if (min.X > max.X)
            (min, max) = (-Vector3.One, Vector3.One);

        var half = (max - min) / 2;
        var halfHeight = MathF.Max(MathF.Max(half.Y, half.X / aspect), 0.01f) * margin;
        camera.Translation = Vector3.Transform((min + max) / 2, camera);
        return View.Looking(camera, new Vector2(halfHeight * aspect, halfHeight), Color.Clear);
    }

    // Points in the world that enclose what the renderer draws: its box's corners, or each vertex of a boned mesh.
    private static IEnumerable<Vector3> Outline(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        if (renderer.Bones.Count > 0)
        {
            var vertices = mesh.Vertices.ToArray();
            foreach (var vertex in vertices)
                yield return Vector3.Transform(vertex.Position, renderer.Bones[Math.Min(vertex.Bone, renderer.Bones.Count - 1)].WorldMatrix);
            yield break;
        }

        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? mesh.Min.X : mesh.Max.X, (corner & 2) == 0 ? mesh.Min.Y : mesh.Max.Y, (corner & 4) == 0 ? mesh.Min.Z : mesh.Max.Z);
            yield return Vector3.Transform(point, renderer.Owner.WorldMatrix);
        }
    }

    private static bool IsShown(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (!at.Active)
                return false;
        }

        return true;
    }
}
