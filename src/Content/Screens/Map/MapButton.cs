namespace SunnyPlatter.Content.Screens.Map;

/// <summary>The HUD's map button, which lays the world map over the store.</summary>
public static class MapButton
{
    public static void Wire(Button button) =>
        button.OnClick += () => GlobalEvent.I?.LoadSceneAdditive(Game.Framework.SceneNames.WorldMap);
}
