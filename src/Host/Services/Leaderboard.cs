using System.Text.Json;
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Host.Services;

/// <summary>A service that ranks players' scores on named boards, once the local player has signed in to it.</summary>
public interface ILeaderboard
{
    bool IsSignedIn { get; }

    /// <summary>Signs the local player in; <paramref name="done"/> hears whether that worked.</summary>
    void SignIn(Action<bool> done);

    /// <summary>Enters a score on a board for the signed-in player; <paramref name="done"/> hears whether it was taken.</summary>
    void ReportScore(string board, long score, Action<bool> done);

    /// <summary>Shows the board to the player.</summary>
    void Show(string board);
}

/// <summary>
/// The local stand-in: the player is always welcome, and each board keeps its best scores, highest first, in a file of
/// the game's folder. Showing a board writes it to the log, as there is no service screen to open.
/// </summary>
public sealed class LocalLeaderboard(Func<DataFolder> folder) : ILeaderboard
{
    public const string FileName = "Leaderboard.json";

    /// <summary>How many scores a board keeps.</summary>
    public const int Kept = 100;

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = true;
        done(true);
    }

    public void ReportScore(string board, long score, Action<bool> done)
    {
        if (!IsSignedIn)
        {
            done(false);
            return;
        }

        var boards = Load();
        var scores = boards.TryGetValue(board, out var kept) ? kept : boards[board] = [];
        scores.Add(score);
        scores.Sort((a, b) => b.CompareTo(a));
        if (scores.Count > Kept)
            scores.RemoveRange(Kept, scores.Count - Kept);
        done(folder().Write(FileName, JsonSerializer.Serialize(boards)));
    }

    public void Show(string board) => Log.Info($"Leaderboard {board}: {string.Join(", ", Scores(board))}");

    /// <summary>The scores a board keeps, highest first.</summary>
    public IReadOnlyList<long> Scores(string board) => Load().TryGetValue(board, out var scores) ? scores : [];

    private Dictionary<string, List<long>> Load() =>
        folder().Read(FileName, text => JsonSerializer.Deserialize<Dictionary<string, List<long>>>(text)) ?? [];
}
