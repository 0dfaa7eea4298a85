namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// Takes the colour out of the picture of its camera (or of the main camera) by <see cref="ScaleAmount"/>, from 0 for
/// full colour to 1 for grey. Without an effect the renderer has, it switches itself off and the picture stays as it is.
/// </summary>
public sealed class GrayScale : Component
{
    /// <summary>The shader parameter that carries the amount.</summary>
    public const string AmountParameter = "_Amount";

    /// <summary>The renderer's effect that greys the picture.</summary>
    public string? CustomShader = Display.GreyscaleEffect;

    public float ScaleAmount = 1;

    /// <summary>The effect's parameters, made on first use and let go when the component is switched off.</summary>
    public Dictionary<string, float>? CustomMaterial;

    private Camera? Camera => Owner.Find<Camera>() ?? Engine.MainCamera;

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(CustomShader) || !Engine.Display.Supports(CustomShader))
            Enabled = false;
    }

    protected override void OnFrame() => ScaleAmount = Math.Clamp(ScaleAmount, 0, 1);

    protected override void OnDraw()
    {
        if (Camera is not { } camera)
            return;
        if (string.IsNullOrEmpty(CustomShader))
        {
            camera.Greyness = 0;
            return;
        }

        CustomMaterial ??= [];
        CustomMaterial[AmountParameter] = ScaleAmount;
        camera.Greyness = CustomMaterial[AmountParameter];
    }

    protected override void OnDisable()
    {
        CustomMaterial = null;
        if (Camera is { } camera)
            camera.Greyness = 0;
    }
}
