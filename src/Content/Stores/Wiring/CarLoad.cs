using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>Stacks the boxes a car has been handed one on another, as each lands where the car keeps its load.</summary>
public sealed class CarLoad(Stack load) : Component
{
    private const float BoxStep = 0.34f;

    protected override void OnLateFrame()
    {
        var placed = 0;
        foreach (var box in load.stackList)
        {
            if (box is not { IsAlive: true, isMovedone: true } || box.Owner.Parent != load.Owner)
                continue;
            box.Owner.LocalPosition = new Vector3(0, placed * BoxStep, 0);
            placed++;
        }
    }
}
