using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Core.Settings;
using SunnyPlatter.Game.Ui.Loading;

namespace SunnyPlatter.Content.Screens;

/// <summary>The first scene of every run: the title screen, the loader with its screens, and the hub of the popups.</summary>
public static class StartScene
{
    private static readonly Vector2 HeroSize = new(900, 1000);

    public static IEnumerable<SceneObject> Build()
    {
        var title = TitleScreen(out var loadingLine);
        var controller = new SceneObject("LoadingController").Attach(new LoadingController
        {
            textObj = loadingLine,
            startingStage = GlobalData.I!.stageProfiles[0],
        });
        return [title.Owner, controller.Owner, LoadingScreens.Build(), PopupHub.Build()];
    }

    private static Canvas TitleScreen(out Label loadingLine)
    {
        var screen = Kit.Screen("TitleScreen");
        var sky = Kit.Fill(screen.Owner, "Sky", Palette.Sky.Lighter(0.35f));
        sky.BottomColor = Palette.Sun.Lighter(0.55f);
        sky.RaycastTarget = false;

        var sun = Kit.Box(screen.Owner, "Sun", Palette.Sun.WithAlpha(0.85f), new Vector2(1500), 750).At(new Vector2(0.5f, 0.62f));
        sun.Softness = 260;
        sun.RaycastTarget = false;

        var hills = Kit.Box(screen.Owner, "Hills", Palette.Grass, new Vector2(2600, 900), 450).At(new Vector2(0.5f, 0), new Vector2(0, -300));
        hills.BottomColor = Palette.Grass.Darker(0.12f);
        hills.RaycastTarget = false;

        var hero = Kit.Box(screen.Owner, "Chef", Color.White, HeroSize).At(new Vector2(0.5f, 0.42f));
        hero.Picture = new ModelPicture(() => Cast.Avatar(Palette.Tomato), Yaw: 160, Pitch: 12);
        hero.RaycastTarget = false;

        Logo.Create(screen.Owner).At(new Vector2(0.5f, 0.82f));

        loadingLine = Kit.OutlinedText(screen.Owner, "Loading", Localizer.I.GetString("system", "loading"), new Vector2(900, 110), 64);
        loadingLine.At(new Vector2(0.5f, 0.1f));
        return screen;
    }
}
