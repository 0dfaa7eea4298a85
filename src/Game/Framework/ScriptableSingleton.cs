using System.Reflection;

namespace SunnyPlatter.Game.Framework;

/// <summary>Names the packaged data asset that a <see cref="ScriptableSingleton{T}"/> loads.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetPathAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>
/// A packaged data asset that exists once, loaded at first use from the path its <see cref="AssetPathAttribute"/>
/// names. Changes made while the game runs stay in memory; what must persist is written to files by the asset itself.
/// </summary>
public abstract class ScriptableSingleton<T> where T : ScriptableSingleton<T>
{
    public static T? I
    {
        get
        {
            var slot = Engine.Current.Shared<Slot>();
            if (slot.Instance is { } loaded)
                return loaded;

            if (typeof(T).GetCustomAttribute<AssetPathAttribute>() is not { } assetPath)
            {
                Log.Error($"{typeof(T).Name} does not have {nameof(AssetPathAttribute)}.");
                return null;
            }

            slot.Instance = Engine.Current.Asset<T>(assetPath.Path);
            slot.Instance?.OnCreated();
            return slot.Instance;
        }
    }

    /// <summary>Runs once, when the asset is first loaded.</summary>
    protected virtual void OnCreated() { }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
