namespace SunnyPlatter.Game.Framework;

/// <summary>
/// The one <typeparamref name="T"/> of the game: the first instance wins, later ones remove themselves as they are
/// created, and asking when there is none makes one on an empty object of its own.
/// </summary>
public abstract class BehaviourSingleton<T> : Component where T : BehaviourSingleton<T>, new()
{
    public static T I
    {
        get
        {
            var slot = Engine.Current.Shared<Slot>();
            if (slot.Instance is { IsAlive: true } alive)
                return alive;
            if (Engine.Current.Scenes.Find<T>() is { } found)
                return slot.Instance = found;

            var made = new SceneObject(typeof(T).Name).Attach(new T());
            Engine.Current.Scenes.Active.Add(made.Owner);
            return slot.Instance = made;
        }
    }

    /// <summary>True when this instance found another already in place and is removing itself.</summary>
    protected bool IsDuplicate { get; private set; }

    /// <summary>Whether the instance outlives the scene it was made in.</summary>
    protected abstract bool IsDontdestroy { get; }

    /// <summary>Runs once, when this instance has become the one.</summary>
    protected abstract void OnInitialized();

    /// <summary>Subclasses that override this run the base first and stop when <see cref="IsDuplicate"/>.</summary>
    protected override void OnCreate()
    {
        var slot = Engine.Shared<Slot>();
        if (slot.Instance is { IsAlive: true } other && other != this)
        {
            IsDuplicate = true;
            Owner.Destroy();
            return;
        }

        slot.Instance = (T)this;
        if (IsDontdestroy)
            Engine.Scenes.Lasting.Add(Owner);
        OnInitialized();
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
