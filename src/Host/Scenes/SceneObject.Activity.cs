using System.Buffers;

namespace SunnyPlatter.Host.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch. It takes part in the game only while <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>The object is in a loaded scene, and it and everything above it is switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False from the moment the object, or one above it, is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Disables the object and all below it now, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        Scene?.Engine.Scenes.Condemn(this);
        IsAlive = false;
        RefreshActivity();
        MarkDead();
    }

    internal void Bury()
    {
        var doomed = new List<Component>();
        CollectComponents(doomed);
        foreach (var component in doomed)
            component.Bury();
        Detach();
    }

    private void CollectComponents(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in children)
            child.CollectComponents(into);
    }

    internal void RefreshActivity()
    {
        if (MarkActivity())
            NotifyComponents();
    }

    // The whole tree learns its new state before any callback runs, so that a callback can find its neighbours.
    internal bool MarkActivity()
    {
        var active = Active && IsAlive && (Parent?.IsActiveInScene ?? Scene is { IsLoaded: true });
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        Snap();
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    internal void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // Callbacks move children away, as a pile does when it returns its dishes, so walk a copy.
        var count = children.Count;
        var copy = ArrayPool<SceneObject>.Shared.Rent(count);
        children.CopyTo(copy);
        for (var i = 0; i < count; i++)
            copy[i].NotifyComponents();
        ArrayPool<SceneObject>.Shared.Return(copy, clearArray: true);
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDead();
    }
}
