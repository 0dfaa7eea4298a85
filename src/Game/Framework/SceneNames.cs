namespace SunnyPlatter.Game.Framework;

/// <summary>The scenes that are not a store; each store's scene is named by its profile.</summary>
public static class SceneNames
{
    public const string Start = "0.Start";
    public const string WorldMap = "1.WorldMap";
    public const string Skin = "2.Skin";
    public const string Office = "3.Office";
}
