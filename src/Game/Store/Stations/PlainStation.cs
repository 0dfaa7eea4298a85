namespace SunnyPlatter.Game.Store.Stations;

/// <summary>A station that only has to stand in its slot once built, such as a side room; it has no rules of its own.</summary>
public sealed class PlainStation : Equipment
{
}
