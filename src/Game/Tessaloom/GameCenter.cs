namespace SunnyPlatter.Game.Tessaloom;

/// <summary>The player's place on the leaderboard service; every call signs the player in first when needed.</summary>
public static class GameCenter
{
    public const string ScoreBoard = "SCORE";

    private static Host.Services.ILeaderboard Board => Engine.Current.Services.Leaderboard;

    /// <summary>Signs the player in unless already signed in; <paramref name="done"/> hears whether the player is in.</summary>
    public static void GameCenterLogin(Action<bool>? done)
    {
        if (Board.IsSignedIn)
            done?.Invoke(true);
        else
            Board.SignIn(success => done?.Invoke(success));
    }

    public static void ReportScore(int score) =>
        WhenSignedIn(() => Board.ReportScore(ScoreBoard, score, taken =>
        {
            if (!taken)
                Log.Warning($"The leaderboard did not take the score {score}.");
        }));

    public static void ShowLeaderboard() => WhenSignedIn(() => Board.Show(ScoreBoard));

    private static void WhenSignedIn(Action then) => GameCenterLogin(success =>
    {
        if (success)
            then();
    });
}
