namespace SunnyPlatter.Game.Store.Stacks;

public sealed partial class Stack
{
    /// <summary>
    /// How tall the pile may stand, in world units; zero for no limit. Objects that would stand higher lie hidden on
    /// its top, so a station that holds fifty dishes shows a sensible pile and tells its count beside it.
    /// </summary>
    public float shownHeight;

    /// <summary>Whether the pile holds more than it shows.</summary>
    public bool IsCapped => Top is { } top && !Shows(stackList.Count - 1, top.ySpace);

    /// <summary>Sets how tall the pile may stand, and shows or hides what it already holds to match.</summary>
    public void SetShownHeight(float height)
    {
        shownHeight = height;
        for (var i = 0; i < stackList.Count; i++)
        {
            var item = stackList[i];
            if (!item.isMovedone || item.Owner.Parent != Owner)
                continue;
            item.Owner.LocalPosition = Space.Up * item.ySpace * LevelOf(i, item.ySpace);
            item.SetActive(Shows(i, item.ySpace));
        }
    }

    /// <summary>How many steps above the pile's foot the object at this place lies.</summary>
    internal int LevelOf(int index, float step) => Math.Min(index, ShownLevels(step) - 1);

    /// <summary>Whether the object at this place stands within the shown height.</summary>
    internal bool Shows(int index, float step) => index < ShownLevels(step);

    private int ShownLevels(float step)
    {
        if (shownHeight <= 0 || step <= 0)
            return int.MaxValue;

        // The bottom object stands on the foot, so a pile of n steps is one object taller than n.
        return Math.Max(1, (int)MathF.Floor((shownHeight / step) + 1e-3f) + 1);
    }
}
