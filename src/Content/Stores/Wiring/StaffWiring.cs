using SunnyPlatter.Content.Effects;
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Staff;
using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The store's staff: the employee figure in the store's uniform, and the places in the side rooms that open their popups.</summary>
public static class StaffWiring
{
    /// <summary>The physics layer of staff.</summary>
    public const int StaffLayer = 9;

    private const float FigureRadius = 0.35f;
    private const float RoomPlace = 1.8f;
    private static readonly Vector3 SleepAbove = new(0.25f, 2.15f, 0);

    /// <summary>Gives the store its employee and the trigger of each side room's marked place.</summary>
    public static void Wire(StagePrefab stage, StorePlan plan)
    {
        var uniform = plan.Palette.Uniform;
        stage.OP_Employee = () => Employee(uniform);
        foreach (var slot in stage.Slots)
        {
            if (slot.Type is ObjectType.HR or ObjectType.Upgrade)
                RoomPlaceTrigger(slot, slot.Type.ToString());
        }
    }

    /// <summary>An employee, dressed in <paramref name="uniform"/>, with the dozing Zs over its head.</summary>
    public static Employee Employee(Color uniform)
    {
        var root = new SceneObject("Employee") { Layer = StaffLayer };
        var model = root.Add(Cast.Staff(uniform));
        model.LocalScale = new Vector3(Skeleton.SpawnScale);
        var carried = root.Add("Stack", Skeleton.CarryPoint * Skeleton.SpawnScale).Attach(new Stack());
        var sleep = root.Add(EffectTemplates.Sleep());
        sleep.LocalPosition = SleepAbove;
        sleep.Active = false;
        root.Attach(new CircleCollider { Radius = FigureRadius, IsTrigger = true, BlocksNavigation = false });
        root.Attach(new NavAgent { Speed = NavAgent.DefaultSpeed });
        root.Attach(new MovingCharacter { model = model });
        return root.Attach(new Employee { myStack = carried, fx_sleep = sleep });
    }

    // The room's marked place lies at the middle of its station; standing on it opens the room's popup.
    private static void RoomPlaceTrigger(UnlockObject slot, string tag) =>
        Colliders.Trigger(slot.MyObject.Owner, tag, Vector3.Zero, new Vector2(RoomPlace));
}
