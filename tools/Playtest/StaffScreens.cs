using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Staff;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Playtest;

/// <summary>The pictures of the staff: walkers at work in a built store, and the two side rooms' popups.</summary>
internal static class StaffScreens
{
    private const int Walkers = 3;

    public static IEnumerable<ScreenStop> All { get; } =
    [
        new("staff", "hired walkers carry dishes", IsCarrying, Act: Hire, TimeoutSeconds: 60, SettleSeconds: 0.5f),
        new("hiring", "the hiring popup is open", session => IsOpen(session, hub => hub.HR_Popup), Act: session => StandIn(session, "HR"), SettleSeconds: 1),
        new("training", "the training popup is open", session => IsOpen(session, hub => hub.Upgrade_Popup), Act: session => StandIn(session, "Upgrade"), SettleSeconds: 1),
    ];

    private static void Hire(PlaySession session)
    {
        var ai = AIManager.Instance!;
        var info = GameInfo.Instance!;
        for (var i = ai.moveEmployeeList.Count; i < Walkers; i++)
        {
            ai.Employ(EmployeeType.Move, EmployeeSpawn.HR);
            info.SetEmployCountUp();
        }

        ai.EmployCounter();
        session.Engine.Clock.TimeScale = 3;
    }

    private static bool IsCarrying(PlaySession session)
    {
        var carrying = AIManager.Instance?.moveEmployeeList.Count(walker => walker.myStack.Count > 0 && walker.moveToTrans is not null) >= 2;
        if (carrying)
            session.Engine.Clock.TimeScale = 1;
        return carrying;
    }

    // The avatar steps onto the room's marked place, as if it had walked in.
    private static void StandIn(PlaySession session, string tag)
    {
        var place = session.Engine.Scenes.Objects.First(thing => thing.Tag == tag);
        Player.Instance.Owner.Position = place.Position with { Y = Player.Instance.Owner.Position.Y };
        GameInfo.Money = 4200;
        GameInfo.Jewel = 2;
    }

    private static bool IsOpen(PlaySession session, Func<UIManager, SceneObject?> popup) =>
        session.Engine.Scenes.Find<UIManager>() is { } hub && popup(hub) is { Active: true };
}
