namespace SunnyPlatter.Game.Framework;

/// <summary>Picking one look out of several kept side by side, such as a badge's colours or a store's uniforms.</summary>
public static class OneShown
{
    /// <summary>Shows the look at <paramref name="index"/> and hides the others; an index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> looks, int index)
    {
        for (var i = 0; i < looks.Count; i++)
            looks[i].Active = i == index;
    }
}
