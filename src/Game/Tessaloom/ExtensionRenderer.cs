namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Edits of a renderer's materials and colours.</summary>
public static class ExtensionRenderer
{
    public static void SetColor(this MeshRenderer renderer, Color color) => renderer.Material.Color = color;

    public static void SetMaterial(this MeshRenderer renderer, int index, Material material) => renderer.Materials[index] = material;

    /// <summary>Puts one material in every slot.</summary>
    public static void SetMaterials(this MeshRenderer renderer, Material material) =>
        renderer.Materials = [.. renderer.Materials.Select(_ => material)];

    public static void SetMaterials(this MeshRenderer renderer, IEnumerable<Material> materials) => renderer.Materials = [.. materials];

    /// <summary>Materials are never copied here, so the shared slots are the slots.</summary>
    public static void SetSharedMaterials(this MeshRenderer renderer, Material material) => renderer.SetMaterials(material);

    /// <summary>Sets the alpha of the material's colour and keeps its red, green and blue.</summary>
    public static void SetAlpha(this Material material, float alpha) => material.Color = material.Color.WithAlpha(alpha);
}
