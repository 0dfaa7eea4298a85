using SunnyPlatter.Content.Assets;

namespace SunnyPlatter.Game.Tests.Core;

/// <summary>Save folders kept from earlier versions of the game, and a game started on a copy of one.</summary>
public static class KeptSaves
{
    /// <summary>The folder that holds one kept save folder per day it was made, named yyyy-MM-dd.</summary>
    public static string Root { get; } = FindRoot();

    public static IEnumerable<string> Days() => Directory.GetDirectories(Root).Select(Path.GetFileName).Order(StringComparer.Ordinal)!;

    public static string Day(string day) => Path.Combine(Root, day);

    /// <summary>
    /// The whole game with the build's own cipher, started on a copy of a save folder, which <paramref name="change"/>
    /// may change before the start.
    /// </summary>
    public static TestGame Open(string folder, Action<string>? change = null)
    {
        var game = TestGame.Whole(settings: setting => setting.cipherKeyText = BuildSettings.CipherKeyText);
        CopyInto(folder, game.FolderPath);
        change?.Invoke(game.FolderPath);

        // The game that found the folder empty is dropped unsaved, so that nothing of it reaches the copy.
        game.Kill();
        return game;
    }

    public static void CopyInto(string from, string to)
    {
        foreach (var file in Directory.GetFiles(to))
            File.Delete(file);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "tests", "Fixtures", "saves");
            if (Directory.Exists(root))
                return root;
        }

        throw new DirectoryNotFoundException("tests/Fixtures/saves is not above the test's folder.");
    }
}
