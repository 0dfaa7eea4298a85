/*
 * Assembles the content pack that describes the game: its title, scenes, data assets, locales and
 * a way to read packaged texts. Scenes are registered as builder functions under their names, so
 * making the pack builds none of them. Texts are likewise read only when ReadText is called, from
 * resources embedded in this assembly.
 */
using System.Reflection;
using SunnyPlatter.Content.Assets;
using SunnyPlatter.Content.Stores;
using SunnyPlatter.Content.Stores.Plans;

namespace SunnyPlatter.Content;

/// <summary>Everything the game packages: its scenes, data assets, tables, texts and icons.</summary>
public static class GameContent
{
    public const string StartScene = "0.Start";

    /// <summary>
    /// Each call makes a new pack and runs DataAssets.Create again. The StartScene constant serves
    /// both as the pack's opening scene and as a key in Scenes, which keeps the two in step.
    /// </summary>
    public static ContentPack Create() => new()
    {
        Title = "Sunny Platter",
        StartScene = StartScene,
        Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
        {
            [StartScene] = Screens.StartScene.Build,
            [FirstStore.SceneName] = () => StoreGameScene.Build(FirstStore.Plan),
            [SecondStore.SceneName] = () => StoreGameScene.Build(SecondStore.Plan),
            [ThirdStore.SceneName] = () => StoreGameScene.Build(ThirdStore.Plan),
            [FourthStore.SceneName] = () => StoreGameScene.Build(FourthStore.Plan),
            [FifthStore.SceneName] = () => StoreGameScene.Build(FifthStore.Plan),
            [Game.Framework.SceneNames.WorldMap] = Screens.Map.WorldMapScene.Build,
            [Game.Framework.SceneNames.Office] = Office.OfficeScene.Build,
            [Game.Framework.SceneNames.Skin] = Screens.Skins.SkinScene.Build,
        },
        Assets = DataAssets.Create(),
        Locales = BuildSettings.Locales,
        ReadText = ReadPackagedText,
    };

    /// <summary>A packaged text such as "Tables/mission.csv"; null when there is none.</summary>
    public static string? ReadPackagedText(string path)
    {
        // The path must equal the embedded resource's name exactly, including case and slashes; a
        // mismatch gives a null stream, not an exception.
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(path);
        if (stream is null)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
