namespace SunnyPlatter.Game.Framework;

/// <summary>A component that tidies its object up when the object goes back into its pool.</summary>
public interface IRecyclable
{
    /// <summary>The object is going back; <paramref name="spare"/> is the pool's spare clone, as it was first made.</summary>
    void Recycle(SceneObject spare);
}
