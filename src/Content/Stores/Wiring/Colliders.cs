using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The places of a store that figures touch: tagged triggers, and solids that stop them.</summary>
public static class Colliders
{
    /// <summary>A tagged rectangle on the ground that reports who enters and leaves it.</summary>
    public static SceneObject Trigger(SceneObject parent, string tag, Vector3 at, Vector2 size)
    {
        var place = parent.Add(tag, at);
        place.Tag = tag;
        place.Attach(new BoxCollider { Size = size, IsTrigger = true });
        return place;
    }

    /// <summary>A tagged trigger on the object itself.</summary>
    public static BoxCollider TriggerOn(SceneObject owner, string tag, Vector2 size, Vector3 center = default)
    {
        owner.Tag = tag;
        return owner.Attach(new BoxCollider { Size = size, IsTrigger = true, Center = center });
    }

    /// <summary>A rectangle nobody walks through.</summary>
    public static BoxCollider Solid(SceneObject owner, Vector2 size, Vector3 center = default) =>
        owner.Attach(new BoxCollider { Size = size, Center = center });
}
