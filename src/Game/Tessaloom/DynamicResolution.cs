using System.Globalization;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// Watches the frame rate and, when it stays below 30 a second, draws the world at half the screen's width and
/// height from then on; the screens over it stay sharp. It lasts across scenes once made, and halves only once.
/// </summary>
public sealed class DynamicResolution : Component
{
    /// <summary>Frames averaged at full size; each halving averages half as many.</summary>
    public const int FramesPerAverage = 300;

    public const float SlowFramesPerSecond = 30;
    public const float GoodFramesPerSecond = 60;

    public float m_TotalFrame;
    public int m_Seq;
    public int m_Width;
    public int m_Height;
    public int m_Downscale;

    /// <summary>Whether the world has been drawn smaller since the game began.</summary>
    public static bool m_bDownScaled
    {
        get => Engine.Current.Shared<Downscaled>().Value;
        private set => Engine.Current.Shared<Downscaled>().Value = value;
    }

    protected override void OnCreate() => Engine.Scenes.Lasting.Add(Owner);

    protected override void OnEnable()
    {
        (m_Width, m_Height) = ((int)Engine.ScreenSize.X, (int)Engine.ScreenSize.Y);
        m_Downscale = 0;
    }

    protected override void OnFrame()
    {
        // Real time, so that a slowed or stopped game is not taken for a slow machine.
        var seconds = Engine.Clock.RealDelta;
        if (seconds is <= 0 or >= 1)
            return;

        m_TotalFrame += 1 / seconds;
        m_Seq++;
        if (m_Seq <= FramesPerAverage >> m_Downscale)
            return;

        var average = m_TotalFrame / m_Seq;
        (m_TotalFrame, m_Seq) = (0, 0);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "fps= {0}", average));

        if (average < SlowFramesPerSecond && m_Downscale <= 0)
        {
            m_Downscale++;
            var share = 1f / (1 << m_Downscale);
            Engine.Display.WorldScale = share;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Dynamic Resolution - w:{0}, h:{1}", m_Width >> m_Downscale, m_Height >> m_Downscale));
            m_bDownScaled = true;
        }
        else if (average >= GoodFramesPerSecond)
        {
            Log.Info("Dynamic Resolution - good");
        }
    }

    private sealed class Downscaled
    {
        public bool Value { get; set; }
    }
}
