using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Ui.Popups;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>Where the bot means to go from the world map.</summary>
internal enum MapWish
{
    Office,
    NextStore,
    Back,
}

/// <summary>
/// Uses the world map as a player does: closes a popup it did not ask for, drags the map until the balloon it wants
/// is in view, presses it, and enters the new store by its free button, or goes to the head office.
/// </summary>
internal sealed class OnMap(Engine engine, Hands hands)
{
    private const string MapCanvas = "WorldMap";

    // A drag moves the map by at most this share of the screen, so that the balloon is not flung past.
    private const float DragShare = 0.35f;

    // The spots, as shares of the screen from the bottom left, where a drag may start on bare map.
    private static readonly Vector2[] DragStarts = [new(0.5f, 0.5f), new(0.3f, 0.3f), new(0.7f, 0.7f), new(0.3f, 0.7f), new(0.7f, 0.3f)];

    // After a press the map is given a moment to answer before the next one.
    private const float AnswerSeconds = 1;

    private double quietUntil;

    private static WorldMapBehaviour? Map(Engine engine) => engine.Scenes.Find<WorldMapBehaviour>();

    /// <summary>The map is up, with its balloons raised.</summary>
    public static bool IsShown(Engine engine) =>
        engine.Scenes.IsLoaded(Game.Framework.SceneNames.WorldMap) && Map(engine) is { IsAlive: true, Balloons.Count: > 0 };

    /// <summary>The head office can be reached from the map.</summary>
    public static bool OfficeIsOpen(Engine engine) => Map(engine)?.officeBtn is { IsActiveInScene: true };

    /// <summary>One frame on the map; what cannot be done at all is thrown as the bot being stuck.</summary>
    public void Act(double now, MapWish wish)
    {
        if (Map(engine) is not { } map || now < quietUntil)
            return;

        if (map.popups.FirstOrDefault(popup => popup._isopened) is { } open)
        {
            Answer(now, open, wish);
            return;
        }

        switch (wish)
        {
            case MapWish.Office when map.officeBtn?.Find<Button>() is { } office && Pointer.Reaches(engine, office):
                Press(now, office, "the office");
                break;
            case MapWish.NextStore:
                if (map.Balloons.FirstOrDefault(balloon => balloon._cell?.stageCurrent.isState == StageState.OpenANewStore) is not { } balloon)
                    throw new BotStuck("the map shows no store to open");
                Reach(now, balloon);
                break;
            case MapWish.Back when Pointer.Named(engine, MapCanvas, "Back") is { } back:
                Press(now, back, "back to the store");
                break;
            default:
                break;
        }
    }

    private void Answer(double now, UiPopup open, MapWish wish)
    {
        if (open is UiPopup_OpenNewStore newStore && wish == MapWish.NextStore)
        {
            // The store opens free once the current one has its points; the bot watches no advertisement and spends no gems.
            if (!newStore.btnEnter.Active)
                throw new BotStuck($"opening {newStore.stageProfile?.stageName} asks for an advertisement or gems");
            if (newStore.btnEnter.Find<Button>() is { } enter && Pointer.Reaches(engine, enter))
                Press(now, enter, $"enter {newStore.stageProfile?.stageName}");
            return;
        }

        if (open.Owner.Tree().Select(node => node.Find<Button>()).OfType<Button>()
                .FirstOrDefault(button => Popups.KindOf(button) == Popups.Choice.Close && Pointer.Reaches(engine, button)) is { } close)
            Press(now, close, $"close {open.Owner.Name}");
    }

    // The balloon is pressed where it shows; one out of sight is brought in by dragging the map.
    private void Reach(double now, UiBalloon balloon)
    {
        var button = balloon.Owner.Tree().Select(node => node.Find<Button>()).OfType<Button>().FirstOrDefault();
        if (button is null || Pointer.Middle(button.Owner) is not { } at)
            return;
        if (Pointer.Reaches(engine, button))
        {
            Press(now, button, $"the balloon of {balloon._cell?.stageCurrent.stageName}");
            return;
        }

        var screen = engine.ScreenSize;
        var wanted = (screen / 2) - at;
        var most = MathF.Min(screen.X, screen.Y) * DragShare;
        if (wanted.Length() > most)
            wanted = Vector2.Normalize(wanted) * most;
        if (DragStarts.Select(share => share * screen).FirstOrDefault(IsBareMap) is var from && from != default)
        {
            Trace.Line(now, $"drag the map by {wanted}; at {at} the pointer finds {engine.Ui.ElementAt(at)?.Owner.Path}");
            hands.Drag(from, from + wanted);
        }
    }

    private bool IsBareMap(Vector2 point) =>
        engine.Ui.ElementAt(point) is { } hit && hit.Owner.FindAbove<Button>() is null && hit.Owner.FindAbove<MapPan>() is not null;

    private void Press(double now, Button button, string what)
    {
        Trace.Line(now, $"map: {what}");
        hands.Press(button.Owner);
        quietUntil = now + AnswerSeconds;
    }
}
