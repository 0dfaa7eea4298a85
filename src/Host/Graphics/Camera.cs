namespace SunnyPlatter.Host.Graphics;

/// <summary>An orthographic view along its object's forward direction.</summary>
public sealed class Camera : Component
{
    // A tall window sees more above and below rather than a slit of the world.
    private const float NarrowestAspect = 0.75f;

    /// <summary>Half the height of the view in world units, in a window that is not narrow.</summary>
    public float Size { get; set; } = 5;

    /// <summary>In degrees. An orthographic view does not use it; rigs that step it keep it here.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Color.Black;

    /// <summary>How much colour is taken out of the world's picture, from 0 to 1.</summary>
    public float Greyness { get; set; }

    /// <summary>Half the width and half the height of the view in world units.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            var aspect = Engine.ScreenSize.X / Engine.ScreenSize.Y;
            return new Vector2(aspect, 1) * Size * Widening;
        }
    }

    /// <summary>How many times more of the world a narrow window sees than its height alone would show; 1 otherwise.</summary>
    public float Widening => MathF.Max(1, NarrowestAspect / (Engine.ScreenSize.X / Engine.ScreenSize.Y));

    /// <summary>Where a point appears, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ToViewport(Vector3 point) => (Owner.ToLocal(point).AsVector2() / HalfExtent / 2) + new Vector2(0.5f);

    /// <summary>Where a point appears, in pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 point) => ToViewport(point) * Engine.ScreenSize;

    protected override void OnEnable() => Engine.MainCamera = this;

    protected override void OnDisable()
    {
        if (Engine.MainCamera == this)
            Engine.MainCamera = null;
    }
}
