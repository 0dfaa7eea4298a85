namespace SunnyPlatter.Game.Framework;

/// <summary>
/// The one <typeparamref name="T"/> of the loaded scenes, found when first asked for and never made. A destroyed one
/// counts as absent, so after a change of scene the next question finds the new scene's.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    public static T? Instance
    {
        get
        {
            var slot = Engine.Current.Shared<Slot>();
            if (slot.Instance is { IsAlive: true } alive)
                return alive;
            return slot.Instance = Engine.Current.Scenes.Find<T>();
        }
    }

    /// <summary>Whether an instance is stored and alive, without searching the scenes.</summary>
    protected static bool IsRegistered => Engine.Current.Shared<Slot>().Instance is { IsAlive: true };

    /// <summary>Stores an instance ahead of any search, for a singleton that registers itself.</summary>
    protected static void Register(T instance) => Engine.Current.Shared<Slot>().Instance = instance;

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
