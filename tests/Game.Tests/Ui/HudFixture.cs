using SunnyPlatter.Content.Screens.Hud;

namespace SunnyPlatter.Game.Tests.Ui;

/// <summary>A store scene that holds only the heads-up display, and an empty scene to leave it for.</summary>
public sealed class HudFixture : IDisposable
{
    public const string Store = "Store";
    public const string Elsewhere = "Elsewhere";

    public HudFixture()
    {
        Game = new TestGame(scenes: new() { [Store] = () => [StoreHud.Build()], [Elsewhere] = () => [] });
        Open();
    }

    public TestGame Game { get; }

    public static UIManager Hud => UIManager.Instance ?? throw new InvalidOperationException("No HUD is loaded.");

    /// <summary>Loads the store with the saved balances.</summary>
    public void Open()
    {
        GlobalData.I!.Load();
        Game.Engine.Scenes.Load(Store);
        Game.Frames(2);
    }

    public void Dispose() => Game.Dispose();
}
