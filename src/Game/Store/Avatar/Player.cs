namespace SunnyPlatter.Game.Store.Avatar;

/// <summary>The figure the player steers through a store.</summary>
public sealed partial class Player : Component
{
    /// <summary>The avatar of the loaded scenes; asking when there is none makes one.</summary>
    public static Player Instance
    {
        get
        {
            var slot = Engine.Current.Shared<Slot>();
            if (slot.Avatar is { IsAlive: true } cached)
                return cached;
            if (Engine.Current.Scenes.Find<Player>() is { } found)
                return slot.Avatar = found;

            var made = new SceneObject("Player").Attach(new Player());
            Engine.Current.Scenes.Active.Add(made.Owner);
            return slot.Avatar = made;
        }
    }

    /// <summary>Readies the avatar for a store's start.</summary>
    public void OnReady()
    {
        if (GameInfo.Instance is { MyData.TutorialNumber: <= 2 }
            && StageManager.Instance?.GetTransform(TransformKind.Player_Start) is { } start)
            Owner.Position = start.Position;
    }

    private sealed class Slot
    {
        public Player? Avatar { get; set; }
    }
}
