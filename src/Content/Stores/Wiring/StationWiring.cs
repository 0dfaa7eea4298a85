/*
 * Turns one slot of a store plan into a working station. Build picks a builder by slot; the
 * builder makes the model, adds the named triggers and solids it needs, and attaches the component
 * that runs it, filled with the model's parts. Build then puts the result under the holder and
 * gives some kinds an upgrade sign. Points from the plan are in the store's space, so they are
 * made relative to the station's place before a model uses them.
 */
using SunnyPlatter.Content.Stores.Stations;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>Puts each slot's model in place with the rules that run it: its piles, money pile, triggers and solids.</summary>
public static class StationWiring
{
    private const float PileSize = 1;
    private const int VipTable = 4;
    private const float OrderBubbleHeight = 3.1f;
    private const float WantedSignHeight = 2.2f;

    /// <summary>The station of <paramref name="slot"/>, built under <paramref name="holder"/>.</summary>
    public static Equipment Build(StorePlan plan, StoreSlot slot, SceneObject holder)
    {
        var palette = plan.Palette;
        var spot = plan.Station(slot);
        // Slots without an arm of their own fall to the last one, so a new kind of slot becomes a
        // dining table until it gets an arm above it.
        Equipment station = slot switch
        {
            StoreSlot.Door => Door(plan),
            StoreSlot.Counter => Counter(plan, spot),
            StoreSlot.Machine1 or StoreSlot.Machine2 => Machine(plan, slot),
            StoreSlot.PackingTable => Packing(palette),
            StoreSlot.DrivingThr => Window(plan, spot),
            StoreSlot.SaleEvent => StandsWiring.Sale(palette),
            StoreSlot.FanSignEvent => StandsWiring.FanSign(palette),
            StoreSlot.HR or StoreSlot.Upgrade => Plain(plan, slot),
            _ => Table(palette, slot, spot.Seats),
        };
        holder.Add(station.Owner);
        // The sign's point is in the store's space, so Local converts it first. A spot without
        // one, or a station such as a table or door, gets no sign here.
        if (spot.UpgradeSign is { } upgrade && station is Game.Store.Stations.Counter or Game.Store.Stations.DrivingThr or Game.Store.Stations.Machine or Game.Store.Stations.PackTable)
            station.UpgradeSign = SignModels.Upgrade(station.Owner, Local(spot, upgrade));
        return station;
    }

    /// <summary>A point of the store's space in the station's own space.</summary>
    public static Vector3 Local(StationSpot spot, Vector2 storePoint) => new Spot(storePoint).RelativeTo(spot.Place).Position3;

    private static Counter Counter(StorePlan plan, StationSpot spot)
    {
        // The queue is made relative to spot.Place, but nothing here moves the counter there. The
        // holder or the caller must do that, or the customers' places miss the points in the plan.
        var model = ServiceCounter.Build(plan.Palette, [.. plan.Waypoints.CounterQueue.Select(place => place.RelativeTo(spot.Place))]);
        var root = model.Root;
        Colliders.Solid(root, new Vector2(3.4f, 1.1f));
        Colliders.Trigger(root, "Counter", model.EmployeeGo.LocalPosition, new Vector2(1.2f, 1.0f));
        Colliders.Trigger(root, "WorkPlace", model.WorkPlace.LocalPosition, new Vector2(1.0f, 1.0f));
        // Attached before the order bubble is hung, because Hang writes orderObj and orderTxt into
        // this component. The sign keeps the pile's X and Z and takes a fixed height.
        var counter = root.Attach(new Counter
        {
            myStack = Pile(model.Pile),
            myMoneyStack = Carried.MoneyPile(model.MoneyPile, PileSize),
            pos_employee = model.Cashier,
            pos_employeeGo = model.EmployeeGo,
            Pos_customerLine = model.CustomerLine,
            linePosObj = model.Line,
            workPlaceObj = model.WorkPlace,
            signObj = IconBubble.Wanted(root.Add("Sign", model.Pile.LocalPosition with { Y = WantedSignHeight })),
        });

        // Over the till, clear of a tall pile of dishes.
        WindowOrderBubble.Hang(counter, "Dish", model.WorkPlace.LocalPosition with { Y = OrderBubbleHeight, Z = 0 });
        return counter;
    }

    private static Machine Machine(StorePlan plan, StoreSlot slot)
    {
        var model = plan.Menu.Machine(plan.Palette, slot.ToString());
        var root = model.Root;
        Colliders.Solid(root, new Vector2(2.42f, 1.2f), new Vector3(0.38f, 0, 0.05f));
        Colliders.Trigger(root, "CookerStove", model.GoPos.LocalPosition, new Vector2(1.2f, 1.0f));
        var animator = root.Attach(new Host.Animation.Animator(MachineAnimation.Setup(model.Press.Name)));
        // A model may have no cook effect, and then stage03_fxObj is null too; one that exists
        // starts hidden.
        model.CookEffect?.Active = false;
        return root.Attach(new Machine { myStack = Pile(model.Pile), goPosTrans = model.GoPos, animator = animator, stage03_fxObj = model.CookEffect });
    }

    private static PackTable Packing(StorePalette palette)
    {
        var model = PackingTable.Build(palette);
        var root = model.Root;
        Colliders.Solid(root, new Vector2(2.2f, 1.0f));
        Colliders.Trigger(root, "PackTable", model.EmployGoStack.LocalPosition, new Vector2(0.9f, 1.0f));
        return root.Attach(new PackTable
        {
            myStack = Pile(model.Pile),
            workPlaceObj = model.WorkPlace,
            signObj = IconBubble.Wanted(model.Sign),
            employeePos = model.Employee,
            employ_goPosStack = model.EmployGoStack,
            createPackPos = model.CreatePack,
            movePoints = [.. model.MovePoints],
            beltList = [.. model.Belts],
        });
    }

    private static DrivingThr Window(StorePlan plan, StationSpot spot)
    {
        // The point lies 0.9 short of the lane's greatest X and 3 past the car's ordering place.
        // With a lane ending at 10 and an ordering place at Y 2 it is (9.1, 5), before it is made
        // relative to the window.
        var model = DriveThroughWindow.Build(plan.Palette, new Spot(new Vector2(plan.Street.Lane.Max.X - 0.9f, plan.Waypoints.CarOrder.Position.Y + 3))
            .RelativeTo(spot.Place).Position3);
        var root = model.Root;
        Colliders.Solid(root, new Vector2(1.2f, 1.0f));
        Colliders.Trigger(root, "WorkPlace_drive", model.WorkPlace.LocalPosition, new Vector2(1.0f, 1.0f));
        return root.Attach(new DrivingThr
        {
            myStack = Pile(model.Pile),
            myMoneyStack = Carried.MoneyPile(model.MoneyPile, PileSize),
            pos_employee = model.Employee,
            workPlaceObj = model.WorkPlace,
            boomGate = model.BoomGate,
        });
    }

    private static Table Table(StorePalette palette, StoreSlot slot, int seats)
    {
        var model = DiningTable.Build(palette, slot.ToString(), seats);
        var root = model.Root;
        root.Attach(new CircleCollider { Radius = 0.62f });
        Colliders.Trigger(root, "Table", Vector3.Zero, new Vector2(2.3f));
        // The VIP table is three values after Table1, which works only while the table slots
        // follow one another in StoreSlot. For the others vip_ui stays null.
        var isVip = slot == StoreSlot.Table1 + (VipTable - 1);
        return root.Attach(new Table
        {
            trashObj = model.Trash,
            myStack = Pile(model.Pile),
            myMoneyStack = Carried.MoneyPile(model.MoneyPile, 0.8f),
            goPos = model.GoPos,
            Trans_ListCustomer = [.. model.Seats],
            chairObjList = [.. model.Chairs],
            isVIP = isVip,
            vip_ui = isVip ? IconBubble.Vip(root) : null,
        });
    }

    private static Door Door(StorePlan plan)
    {
        var model = StoreDoor.Build(plan.Palette, plan.Building.Door);
        var root = model.Root;
        var width = plan.Building.Door.Width;
        Colliders.Trigger(root, "Door_out", new Vector3(0, 0, 0.9f), new Vector2(width, 0.8f));
        Colliders.Trigger(root, "Door_in", new Vector3(0, 0, -0.9f), new Vector2(width, 0.8f));
        // Encloses the two zones above: taken as full sizes, it reaches 1.8 either way from the
        // doorway, while they cover 0.5 to 1.3 on their own sides.
        Colliders.Trigger(root, "Door_close", Vector3.Zero, new Vector2(width + 1.2f, 3.6f));
        return root.Attach(new Door
        {
            Type = plan.Building.Door.Kind == DoorKind.Swing ? DoorType.Double : DoorType.Auto,
            leftObj = model.Left,
            rigntObj = model.Right,
            zoomTarget = model.ZoomTarget,
            fx_doorOpen = model.OpenEffect,
        });
    }

    /// <summary>
    /// Attaches a component so that Build has an Equipment to return and an Owner to place; no
    /// trigger or solid is added here.
    /// </summary>
    private static PlainStation Plain(StorePlan plan, StoreSlot slot) =>
        StationModels.Build(plan, slot).Attach(new PlainStation());

    private static Stack Pile(SceneObject place) => place.Attach(new Stack());
}
