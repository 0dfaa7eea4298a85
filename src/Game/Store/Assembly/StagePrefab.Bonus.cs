using SunnyPlatter.Game.Store.Bonus;

namespace SunnyPlatter.Game.Store.Assembly;

public sealed partial class StagePrefab
{
    /// <summary>The store's bonus items: their spawner, with the spawn points as its children.</summary>
    public RotationEvent? RotationObject;
}
