using System.Globalization;
using System.Runtime.InteropServices;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Delayed calls, vibration and small helpers that the whole game shares.</summary>
public sealed class zqUtil : MonoSingleton<zqUtil>
{
    /// <summary>The preference that switches vibration: absent or 1 is on, 0 is off.</summary>
    public const string VibratePreference = "zqUtil.Vibrate";

    private const float DegreesPerRadian = 57.29578f;

    private static readonly Dictionary<VibrateLevel, TimeSpan> VibrationLengths = new()
    {
        [VibrateLevel.Light] = TimeSpan.FromMilliseconds(15),
        [VibrateLevel.Medium] = TimeSpan.FromMilliseconds(40),
        [VibrateLevel.Heavy] = TimeSpan.FromMilliseconds(90),
    };

    /// <summary>The answer on a system that is not iOS.</summary>
    private const float NotIos = -1;

    public static float iOSVersion => ParseIosVersion(RuntimeInformation.OSDescription);

    /// <summary>
    /// Calls back after <paramref name="delay"/> seconds of game time; it waits while the game is stopped. Kill the
    /// answer to call it off; a kill of all tweens calls it off too. Null, and nothing scheduled, without a callback.
    /// </summary>
    public static Sequence? DelayCallback(float delay, Action? callback) => callback is null ? null : Tween.After(delay, callback);

    public static void Vibrate(VibrateLevel level)
    {
        var engine = Engine.Current;
        if (engine.Preferences.GetInt(VibratePreference, 1) == 0)
            return;

        if (VibrationLengths.TryGetValue(level, out var length))
            engine.Services.Vibration.Vibrate(length);
        else if (level == VibrateLevel.One_sec)
            engine.Services.Vibration.VibrateDefault();
    }

    public static void VibrateOn() => Engine.Current.Preferences.SetInt(VibratePreference, 1);

    public static void VibrateOff() => Engine.Current.Preferences.SetInt(VibratePreference, 0);

    public static bool IsVibrateOn() => Engine.Current.Preferences.GetInt(VibratePreference, 1) == 1;

    /// <summary>A colour from "#RRGGBB", "#RRGGBBAA", "#RGB" or "#RGBA", with or without its "#"; clear when it is none.</summary>
    public static Color ParseHexColor(string text)
    {
        var hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length is 3 or 4)
            hex = string.Concat(hex.Select(digit => $"{digit}{digit}"));
        if (hex.Length == 6)
            hex += "FF";
        if (hex.Length != 8 || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba))
            return Color.Clear;
        return new Color((byte)(rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
    }

    /// <summary>The direction from one point to another in the plane, in degrees from the x axis.</summary>
    public static float GetAngle(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * DegreesPerRadian;

    /// <summary>Makes every material of the object see-through, and fades it to <paramref name="alpha"/> when that is below 1.</summary>
    public static void SetMaterialTransparent(SceneObject target, float alpha, float duration)
    {
        if (target.Find<MeshRenderer>() is not { } renderer)
            return;

        foreach (var material in renderer.Materials)
        {
            material.IsTransparent = true;
            if (alpha < 1)
                Tween.Number(() => material.Color.A, a => material.SetAlpha(a), alpha, duration, target);
        }
    }

    public static void SetMaterialOpaque(SceneObject target)
    {
        if (target.Find<MeshRenderer>() is not { } renderer)
            return;

        foreach (var material in renderer.Materials)
        {
            material.IsTransparent = false;
            material.SetAlpha(1);
        }
    }

    public static void SetMaterial(SceneObject target, Material material) => target.Find<MeshRenderer>()?.SetMaterials(material);

    /// <summary>Swells the object by <paramref name="value"/> and back again, after an optional delay.</summary>
    public static Sequence AniBounce(SceneObject target, float value, float duration, float delay)
    {
        var bounce = new Sequence(target);
        if (delay > 0)
            bounce.Wait(delay);
        return bounce
            .Then(target.TweenScaleBy(new Vector3(value), duration / 2))
            .Then(target.TweenScaleBy(new Vector3(-value), duration / 2));
    }

    /// <summary>Quiet in this build; kept so that call sites read as they were written.</summary>
    public static void Log(string message, string memberName = "") { }

    public static void LogError(string message, string memberName = "") { }

    public static void LogWarning(string message, string memberName = "") { }

    internal static float ParseIosVersion(string system)
    {
        const string Prefix = "iOS ";
        if (!system.StartsWith(Prefix, StringComparison.Ordinal))
            return NotIos;

        var parts = system[Prefix.Length..].Split('.');
        if (!float.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var major))
            return NotIos;
        return parts.Length > 1 && float.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var minor)
            ? major + (minor / 10)
            : major;
    }

    /// <summary>Calls back after <paramref name="delay"/> seconds of game time, as a routine of this component.</summary>
    public void DelayCallback(Action? callback, float delay) => Run(WaitThenCall(callback, delay));

    private static IEnumerable<Wait> WaitThenCall(Action? callback, float delay)
    {
        yield return Wait.Seconds(delay);
        callback?.Invoke();
    }
}
