using System.Globalization;

namespace SunnyPlatter.Game.Tessaloom;

/// <summary>The names and parameters of the store-progress events; they are made ready here and sent nowhere.</summary>
public static class StageLog
{
    public const string DescriptionParameter = "Description";

    public static string LogEventStageBegin(int stage) => Name("STAGE_{0:D3}_BEGIN", stage);

    public static string LogEventStageComplete(int stage) => Name("STAGE_{0:D3}_COMPLETE", stage);

    public static string LogEventStageFail(int stage) => Name("STAGE_{0:D3}_FAIL", stage);

    /// <summary>The parameters an event would carry: the game's version as its description.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> LogEvent(string name) =>
        [new(DescriptionParameter, GlobalSetting.I?.BuildVersion ?? "")];

    private static string Name(string format, int stage) => string.Format(CultureInfo.InvariantCulture, format, stage);
}
