using SunnyPlatter.Content.Assets;

namespace SunnyPlatter.Game.Tests.Core;

/// <summary>Save folders kept from earlier versions of the game, and a game started on a copy of one.</summary>
public static class KeptSaves
{
    /// <summary>The folder that holds one kept save folder per day it was made, named yyyy-MM-dd.</summary>
    public static string Root { get; } = FindRoot();

    public static IEnumerable<string> Days() => Directory.GetDirectories(Root).Select(Path.GetFileName).Order(StringComparer.Ordinal)!;

    /// <summary>The whole game with the build's own cipher, started on a copy of the save folder of that day.</summary>
    public static TestGame Open(string day)
    {
        var game = TestGame.Whole(settings: setting => setting.cipherKeyText = BuildSettings.CipherKeyText);
        CopyInto(Path.Combine(Root, day), game.FolderPath);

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
