/*
 * Turns a store plan into the root objects of a playable scene. StoreSceneBuilder first lays out
 * empty holders for slots, fixtures and waypoints, and Build fills them with stations and models.
 * The references the game needs are then gathered in one StagePrefab on the store root, which the
 * staff wiring and the rules take in turn. The order of calls follows those dependencies: the
 * stage needs the filled fixtures, the car wiring needs the rules and the avatar, and the mission
 * popup needs the hud's UIManager.
 */
using SunnyPlatter.Content.Stores.Stations;
using SunnyPlatter.Content.Stores.Wiring;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Core.Saving;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stations;
using SunnyPlatter.Game.Tessaloom;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Content.Stores;

/// <summary>
/// A store as the game plays it: every slot with its station and sign, the fixtures, the solids, the rules that run
/// it, the avatar and the camera that follows.
/// </summary>
public static class StoreGameScene
{
    private const float CameraFollowSpeed = 6;
    /// <summary>
    /// Widens the hall's area before the navigation is sized from it, so the navigation area
    /// reaches past the hall itself.
    /// </summary>
    private const float NavMargin = 1.5f;

    public static IEnumerable<SceneObject> Build(StorePlan plan)
    {
        var scene = StoreSceneBuilder.Build(plan);
        foreach (var (slot, holder) in scene.Slots)
            Slot(plan, slot, holder);
        scene.Root.Add(WallSolids.Build(plan));

        var trashCan = TrashCanFixture(scene);
        At(scene, "FoodStock").Add(FoodShelf.Build(plan.Palette).Root);
        var driveSign = At(scene, "DrivingThrSign");
        driveSign.Add(DriveThroughSign.Build(plan.Palette));
        // The pile is attached to the fixture itself, so the object handed to the stage as
        // FirstMoney is the one that carries the StackMoney.
        var firstMoney = At(scene, "FirstMoney");
        Carried.MoneyPile(firstMoney);

        // The OP_ members receive factories, not objects: Food and Pack return a delegate bound to
        // this store's menu, while Trash and Bill are passed as methods. Nothing carried is built
        // here.
        var stage = scene.Root.Attach(new StagePrefab
        {
            StageNumber = plan.Number,
            StageTrans = Waypoints(scene),
            buildAll = scene.BuildAll,
            FirstMoney = firstMoney,
            DrivingThr_sign = driveSign,
            TrashCan = trashCan,
            myPlayerSkin = plan.Menu.Uniform,
            OP_Food = Carried.Food(plan.Menu),
            OP_Pack = Carried.Pack(plan.Menu),
            OP_Trash = Carried.Trash,
            OP_Money = Carried.Bill,
            RotationObject = StandsWiring.BonusItems(scene),
        });
        StaffWiring.Wire(stage, plan);
        // The plan's areas are flat, so their Y becomes the world's z. A grown hall from (-6, -4)
        // to (6, 10) gives the centre (0, 0, 3) and the size (12, 14).
        var hall = plan.Building.Hall.Grown(NavMargin);
        var middle = (hall.Min + hall.Max) / 2;
        scene.Root.Attach(new StoreNavigation { Center = new Vector3(middle.X, 0, middle.Y), Size = hall.Max - hall.Min });

        // The store root wakes when the store starts, so nothing of it runs before its state is loaded.
        scene.Root.Active = false;

        // The avatar is a root of its own, not a child of the turned store root, so its start is
        // converted to world space. The camera rig was placed at the same point, so the view
        // starts centred on the avatar.
        var avatar = People.Avatar(scene.Root.ToWorld(plan.Waypoints.PlayerStart.Position3));
        AvatarDrips.Attach(avatar);
        scene.CameraRig.Attach(new FollowCamera { target = avatar, speed = CameraFollowSpeed });
        var rules = Rules(stage);
        CarsWiring.Wire(plan, scene, rules, avatar);
        var hud = Screens.Hud.StoreHud.Build();
        EventsWiring.WireHud(hud.Get<UIManager>());
        return [new SceneObject("GameController").Attach(new GameController()).Owner, rules, .. scene.Roots, avatar, Controls(), hud,
            Screens.Missions.MissionPopup.Build(hud.Get<UIManager>())];
    }

    /// <summary>
    /// Puts the game's rules on one object, with the stage manager and tutorial on a child. The
    /// customer spawner is attached first because the scheduler's initialiser refers to it; the
    /// employee spawner is attached while that initialiser runs, so it too is in place before the
    /// scheduler.
    /// </summary>
    private static SceneObject Rules(StagePrefab stage)
    {
        var rules = new SceneObject("Rules");
        rules.Attach(new GameInfo());
        rules.Attach(new SaveLoadData());
        var manager = rules.Add("StageManager");
        manager.Attach(new StageManager { myStage = stage });
        TutorialWiring.Attach(manager, stage);
        var spawner = rules.Attach(new CustomerSpawner { OP_Customer = People.Customer, OP_VIP = People.Customer });
        var scheduler = rules.Attach(new AIManager
        {
            customerSpawner = spawner,
            fxTemplates = Carried.Effects(),
            employeeSpawner = rules.Attach(new Game.Store.Staff.EmployeeSpawner()),
        });
        EventsWiring.Wire(spawner, scheduler);
        rules.Attach(new InputController());
        return rules;
    }

    private static SceneObject Controls()
    {
        var canvas = Ui.Kit.Screen("Controls");
        StickKit.Create(canvas.Owner);
        return canvas.Owner;
    }

    private static void Slot(StorePlan plan, StoreSlot slot, SceneObject holder)
    {
        var spot = plan.Station(slot);
        var station = StationWiring.Build(plan, slot, holder);
        var sign = SignModels.Build(holder, StationWiring.Local(spot, spot.BuildSign), plan.Palette);
        // Only these two slots start behind a closed room. Both barriers take their width from the
        // first room's doorway, so the plan must list at least one room.
        if (slot is StoreSlot.HR or StoreSlot.Upgrade)
        {
            var barrier = holder.Add(StationModels.ClosedRoom(plan, slot));
            Wiring.Colliders.Solid(barrier, new Vector2(plan.Building.Rooms[0].DoorwayWidth, 0.4f));
        }

        // Slot and type are matched by name, so the two enums may differ in order or numbering:
        // Table3 parses to ObjectType.Table3. A slot whose name ObjectType lacks throws here,
        // while the scene is being built.
        holder.Attach(new UnlockObject { Type = Enum.Parse<ObjectType>(slot.ToString()), UnlockSignObject = sign.Owner, MyObject = station });
    }

    private static SceneObject TrashCanFixture(StoreScene scene)
    {
        var fixture = At(scene, "TrashCan");
        var model = TrashBin.Build(scene.Plan.Palette);
        fixture.Add(model.Root);
        // The solid circle is just wider than the bin, whose widest band has a radius of 0.435.
        // The larger trigger lets a figure be noticed while the circle still keeps it out.
        model.Root.Attach(new Host.Physics.CircleCollider { Radius = 0.45f });
        Wiring.Colliders.Trigger(model.Root, "TrashCan", Vector3.Zero, new Vector2(1.7f));
        model.Root.Attach(new TrashCan { dumpTrans = model.Dump, employ_goPos = model.EmployGo, lid = model.Lid });
        return fixture;
    }

    /// <summary>
    /// The name must be one that StoreSceneBuilder gives a fixture, which can differ from the
    /// plan's property: the food shelf stands on "FoodStock". An unknown name throws.
    /// </summary>
    private static SceneObject At(StoreScene scene, string name) => scene.Fixtures.Children.First(child => child.Name == name);

    private static StageTransforms Waypoints(StoreScene scene)
    {
        SceneObject Named(string name) => scene.Waypoints.Children.First(child => child.Name == name);
        // Collects numbered places such as CarPauses0 and CarPauses1 in child order. The match is
        // by prefix, so a new waypoint whose name starts with CarPauses would join that row;
        // CarAfterOrderPauses0 does not. An empty row gives an empty list, whereas Named throws
        // when its place is missing.
        List<SceneObject> Row(string prefix) =>
            [.. scene.Waypoints.Children.Where(child => child.Name.StartsWith(prefix, StringComparison.Ordinal))];

        return scene.Waypoints.Attach(new StageTransforms
        {
            start_playerTrans = Named(nameof(StoreWaypoints.PlayerStart)),
            restart_playerTrans = Named(nameof(StoreWaypoints.PlayerRestart)),
            EmployPos_HR = Named(nameof(StoreWaypoints.EmployHr)),
            CustomerFirstStartPos = Named(nameof(StoreWaypoints.CustomerFirstStart)),
            CustomerInitPos = Named(nameof(StoreWaypoints.CustomerInit)),
            CustomerRoadInPos = Named(nameof(StoreWaypoints.CustomerRoadIn)),
            CustomerRoadOutPos = Named(nameof(StoreWaypoints.CustomerRoadOut)),
            CustomerInsideInPos = Named(nameof(StoreWaypoints.CustomerInsideIn)),
            CusmonerInsideOutPos = Named(nameof(StoreWaypoints.CustomerInsideOut)),
            CustomerEndPos = Named(nameof(StoreWaypoints.CustomerEnd)),
            DeliveryPos = Named(nameof(StoreWaypoints.Delivery)),
            CarStartPos = Named(nameof(StoreWaypoints.CarStart)),
            Car_PausePosList = Row(nameof(StoreWaypoints.CarPauses)),
            Car_AfterOrderPausePosList = Row(nameof(StoreWaypoints.CarAfterOrderPauses)),
            CarOrderPos = Named(nameof(StoreWaypoints.CarOrder)),
            CarEndPos = Named(nameof(StoreWaypoints.CarEnd)),
        });
    }
}
