/*
 * Assembles the start scene and returns its root objects. Build first makes the title canvas and
 * the early services, because the loading controller is handed the canvas's label and the service
 * objects as it is created. The sounds, loading screens, popup hub and late services are made
 * afterwards, while the returned list is filled from left to right. The title picture is created
 * from back to front: sky, sun, hills, guests, chef, logo and loading text.
 */
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Sounds;
using SunnyPlatter.Content.Screens.Services;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Core.Settings;
using SunnyPlatter.Game.Ui.Loading;

namespace SunnyPlatter.Content.Screens;

/// <summary>The first scene of every run: the title screen, the loader with its screens, and the hub of the popups.</summary>
public static class StartScene
{
    private static readonly Vector2 HeroSize = new(850, 950);
    private static readonly Vector2 GuestSize = new(520, 600);

    // A warm sun drawn as rings that fade outward.
    private static readonly (float Size, float Alpha)[] SunRings = [(1400, 0.18f), (1150, 0.3f), (900, 0.55f), (700, 1)];

    public static IEnumerable<SceneObject> Build()
    {
        var title = TitleScreen(out var loadingLine);
        var services = StartServices.Early(out var remote, out var firebase, out var facebook);
        // Needs GlobalData.I to be set and to hold at least one stage profile; a null instance or
        // an empty list throws here.
        var controller = new SceneObject("LoadingController").Attach(new LoadingController
        {
            textObj = loadingLine,
            startingStage = GlobalData.I!.stageProfiles[0],
            remoteconfig = remote,
            firebase = firebase,
            facebook = facebook,
        });
        // The sound comes first: loading the settings, the controller switches it on or off.
        return [.. GameSounds.Build(GameContent.StartScene), title.Owner, .. services, controller.Owner, LoadingScreens.Build(), PopupHub.Build(),
            .. StartServices.Late()];
    }

    private static Canvas TitleScreen(out Label loadingLine)
    {
        var screen = Kit.Screen("TitleScreen");
        var sky = Kit.Fill(screen.Owner, "Sky", Palette.Sky.Lighter(0.35f));
        sky.BottomColor = Palette.Sun.Lighter(0.55f);
        sky.RaycastTarget = false;

        // The discs share one centre, so their alphas build up inwards: 0.18 between 1150 and
        // 1400, 1 - 0.82 * 0.7 = 0.43 between 900 and 1150, and fully opaque within 700.
        foreach (var (size, alpha) in SunRings)
        {
            var ring = Kit.Box(screen.Owner, "Sun", Palette.Sun.WithAlpha(alpha), new Vector2(size), size / 2).At(new Vector2(0.5f, 0.6f));
            ring.RaycastTarget = false;
        }

        var hills = Kit.Fill(screen.Owner, "Hills", Palette.Grass, 600);
        hills.Owner.Get<UiRect>().Stretch(-500, -500, -400, 0);
        // Ties the hills' top to 30% of the screen's height; set after Stretch, so that no anchor
        // set there can undo it.
        hills.Owner.Get<UiRect>().AnchorMax = new Vector2(1, 0.3f);
        hills.BottomColor = Palette.Grass.Darker(0.15f);
        hills.RaycastTarget = false;

        foreach (var (picture, offset) in Crowd())
        {
            var guest = Kit.Box(screen.Owner, "Guest", Color.White, GuestSize).At(new Vector2(0.5f, 0.27f), offset);
            guest.Picture = picture;
            guest.RaycastTarget = false;
        }

        var hero = Kit.Box(screen.Owner, "Chef", Color.White, HeroSize).At(new Vector2(0.5f, 0.38f));
        hero.Picture = new ModelPicture(() => Cast.Avatar(Palette.Tomato), Yaw: 160, Pitch: 12);
        hero.RaycastTarget = false;

        Logo.Create(screen.Owner).At(new Vector2(0.5f, 0.87f));

        // The text is looked up once, as the screen is built, so Localizer.I must be ready by
        // then.
        loadingLine = Kit.OutlinedText(screen.Owner, "Loading", Localizer.I.GetString("system", "loading"), new Vector2(900, 110), 64);
        loadingLine.At(new Vector2(0.5f, 0.1f));
        return screen;
    }

    // Guests wait on the hill either side of the chef, near enough to stay in view on a narrow screen.
    private static IEnumerable<(Picture Picture, Vector2 Offset)> Crowd()
    {
        // Offsets mirror each other in pairs, and the left guests' yaw lies below 180, the right
        // ones' above. With boxes 520 wide, the outer pair reaches 430 + 260 = 690 units from the
        // middle.
        yield return (new ModelPicture(() => Cast.Customer(2, Cast.ShirtColors[1]), Yaw: 150, Pitch: 12), new Vector2(-300, 60));
        yield return (new ModelPicture(Cast.Vip, Yaw: 205, Pitch: 12), new Vector2(300, 60));
        yield return (new ModelPicture(() => Cast.Customer(5, Cast.ShirtColors[3]), Yaw: 140, Pitch: 12), new Vector2(-430, -60));
        yield return (new ModelPicture(Cast.Streamer, Yaw: 220, Pitch: 12), new Vector2(430, -60));
    }
}
