/*
 * Builds the LoadingProgress object with two full-screen canvases under it, both inactive at
 * first. Screen lays out either of them, with the logo as an option, and gives back a LoadingCell
 * plus, through an out parameter, the figure's image. The intro's figure gets one fixed picture,
 * while the later screen's figure goes to LoadingProgress together with the pictures that Figures
 * yields.
 */
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Loading;

namespace SunnyPlatter.Content.Screens;

/// <summary>The loader and its two screens: a grand one for the first load of a run and a lighter one for every later load.</summary>
public static class LoadingScreens
{
    /// <summary>
    /// Far above the HUD's 100, so that a loading screen covers it.
    /// </summary>
    private const int SortOrder = 900;
    private static readonly Vector2 BarSize = new(820, 96);
    private static readonly Vector2 FigureSize = new(720, 820);

    public static SceneObject Build()
    {
        var loader = new SceneObject("LoadingProgress");
        var intro = Screen(loader, "Intro", Palette.Sky.Lighter(0.35f), Palette.Sun.Lighter(0.55f), out var introFigure, withLogo: true);
        var later = Screen(loader, "Later", Palette.Cream, Palette.Sun.Lighter(0.3f), out var laterFigure, withLogo: false);
        loader.Attach(new LoadingProgress
        {
            loadings = [intro, later],
            character = laterFigure,
            characterlist = [.. Figures()],
        });
        introFigure.Picture = new ModelPicture(() => Cast.Avatar(Palette.Tomato), Yaw: 200, Pitch: 12);
        return loader;
    }

    private static IEnumerable<Picture> Figures()
    {
        yield return new ModelPicture(() => Cast.Avatar(Palette.Tomato), Yaw: 200, Pitch: 12);
        yield return new ModelPicture(() => Cast.Staff(Palette.Teal), Yaw: 200, Pitch: 12);
        yield return new ModelPicture(Cast.Vip, Yaw: 200, Pitch: 12);
        yield return new ModelPicture(Cast.Streamer, Yaw: 200, Pitch: 12);
        yield return new ModelPicture(Cast.Rider, Yaw: 200, Pitch: 12);
        for (var kind = 1; kind <= 4; kind++)
        {
            // A for loop shares one variable among its lambdas. Without this copy, a lambda run
            // after the loop would see kind as 5 for all four customers.
            var look = kind;
            // The remainder keeps the index inside ShirtColors when there are fewer shirts than
            // looks; the list must not be empty.
            yield return new ModelPicture(() => Cast.Customer(look, Cast.ShirtColors[look % Cast.ShirtColors.Count]), Yaw: 200, Pitch: 12);
        }
    }

    private static LoadingCell Screen(SceneObject loader, string name, Color top, Color bottom, out Image figure, bool withLogo)
    {
        var canvas = Kit.Screen(name, SortOrder);
        loader.Add(canvas.Owner);
        var group = canvas.Owner.Attach(new CanvasGroup());
        var ground = Kit.Fill(canvas.Owner, "Ground", top);
        ground.BottomColor = bottom;

        figure = Kit.Box(canvas.Owner, "Figure", Color.White, FigureSize).At(new Vector2(0.5f, 0.42f));
        figure.RaycastTarget = false;
        if (withLogo)
            Logo.Create(canvas.Owner).At(new Vector2(0.5f, 0.87f));

        var bar = ProgressBar.Create(canvas.Owner, "Bar", BarSize, Palette.Money, "0");
        bar.Slider.Owner.Get<UiRect>().Place(new Vector2(0.5f, 0.12f), BarSize);
        canvas.Owner.Active = false;
        return new LoadingCell { Root = canvas.Owner, canvas = group, progressSlider = bar.Slider, progressText = bar.Label };
    }
}
