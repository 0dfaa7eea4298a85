using SunnyPlatter.Content.Figures;
using SunnyPlatter.Game.Core.Saving;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Tessaloom;

namespace SunnyPlatter.Content.Stores;

/// <summary>A store as the game plays it: the built scene, the rules that run it, the avatar and the camera that follows.</summary>
public static class StoreGameScene
{
    private const float CameraFollowSpeed = 6;

    public static IEnumerable<SceneObject> Build(StorePlan plan)
    {
        var scene = StoreShowroom.Furnish(plan);
        var stage = scene.Root.Attach(new StagePrefab
        {
            StageNumber = plan.Number,
            StageTrans = Waypoints(scene),
            buildAll = scene.BuildAll,
        });

        // The store root wakes when the store starts, so nothing of it runs before its state is loaded.
        scene.Root.Active = false;

        var avatar = Avatar(scene.Root.ToWorld(plan.Waypoints.PlayerStart.Position3));
        scene.CameraRig.Attach(new FollowCamera { target = avatar, speed = CameraFollowSpeed });

        var rules = new SceneObject("Rules");
        rules.Attach(new GameInfo());
        rules.Attach(new SaveLoadData());
        rules.Add("StageManager").Attach(new StageManager { myStage = stage });
        return [new SceneObject("GameController").Attach(new GameController()).Owner, rules, .. scene.Roots, avatar, Screens.Hud.StoreHud.Build()];
    }

    private static SceneObject Avatar(Vector3 start)
    {
        var avatar = new SceneObject("Player") { Position = start };
        avatar.Attach(new Player());
        var model = avatar.Add(Cast.Avatar(Palette.Tomato));
        model.LocalScale = new Vector3(Skeleton.SpawnScale);
        return avatar;
    }

    private static StageTransforms Waypoints(StoreScene scene)
    {
        SceneObject At(string name) => scene.Waypoints.Children.First(child => child.Name == name);
        List<SceneObject> Row(string prefix) =>
            [.. scene.Waypoints.Children.Where(child => child.Name.StartsWith(prefix, StringComparison.Ordinal))];

        return scene.Waypoints.Attach(new StageTransforms
        {
            start_playerTrans = At(nameof(StoreWaypoints.PlayerStart)),
            restart_playerTrans = At(nameof(StoreWaypoints.PlayerRestart)),
            EmployPos_HR = At(nameof(StoreWaypoints.EmployHr)),
            CustomerFirstStartPos = At(nameof(StoreWaypoints.CustomerFirstStart)),
            CustomerInitPos = At(nameof(StoreWaypoints.CustomerInit)),
            CustomerRoadInPos = At(nameof(StoreWaypoints.CustomerRoadIn)),
            CustomerRoadOutPos = At(nameof(StoreWaypoints.CustomerRoadOut)),
            CustomerInsideInPos = At(nameof(StoreWaypoints.CustomerInsideIn)),
            CusmonerInsideOutPos = At(nameof(StoreWaypoints.CustomerInsideOut)),
            CustomerEndPos = At(nameof(StoreWaypoints.CustomerEnd)),
            DeliveryPos = At(nameof(StoreWaypoints.Delivery)),
            CarStartPos = At(nameof(StoreWaypoints.CarStart)),
            Car_PausePosList = Row(nameof(StoreWaypoints.CarPauses)),
            Car_AfterOrderPausePosList = Row(nameof(StoreWaypoints.CarAfterOrderPauses)),
            CarOrderPos = At(nameof(StoreWaypoints.CarOrder)),
            CarEndPos = At(nameof(StoreWaypoints.CarEnd)),
        });
    }
}
