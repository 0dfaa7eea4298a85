namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>The one light of every store: a warm afternoon sun under a cool sky. Colours are linear.</summary>
internal static class Lighting
{
    /// <summary>Where sunlight travels: down, to the right and a little toward the viewer, so shadows fall where they are seen.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.75f, -1.2f, -0.25f));

    /// <summary>Chosen with the sky so that a face in full sun shows its own colour, and one in shade about two thirds of it.</summary>
    public static readonly Vector3 SunColor = new Vector3(1.0f, 0.93f, 0.8f) * 0.66f;

    public static readonly Vector3 SkyColor = new(0.40f, 0.45f, 0.54f);

    /// <summary>Light thrown back up by the ground onto faces that look down.</summary>
    public static readonly Vector3 BounceColor = new(0.30f, 0.28f, 0.24f);

    /// <summary>Below this height faces darken toward the ground, as in the soft shade under things.</summary>
    public const float OcclusionHeightUnits = 0.7f;

    public const float OcclusionStrength = 0.4f;

    /// <summary>Above this, brighter colours roll off toward white instead of clipping.</summary>
    public const float Shoulder = 0.8f;

    /// <summary>How many pixels a side the sun's depth picture has.</summary>
    public const int ShadowMapSize = 2048;

    /// <summary>How far above the ground things are expected to stand, for fitting the shadow to the view.</summary>
    public const float TallestSceneryUnits = 8;

    /// <summary>How far toward the sun a caster outside the view may stand and still throw its shadow into it.</summary>
    public const float CasterReachUnits = 40;
}
