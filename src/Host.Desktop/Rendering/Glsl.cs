namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>What every shader of the game starts with, and the pieces that more than one of them uses.</summary>
internal static class Glsl
{
    /// <summary>Put before every shader's source by <see cref="ShaderProgram"/>.</summary>
    public const string Version = "#version 330 core\n";

    /// <summary>How bright a colour looks, by the eye's weights; the world and the screens grey out by it alike.</summary>
    public const string Luma = """
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        """;

    /// <summary>The weights of <see cref="Luma"/>, for greying on the processor.</summary>
    public static readonly Vector3 LumaWeights = new(0.299f, 0.587f, 0.114f);
}
