namespace SunnyPlatter.Playtest.Bot;

/// <summary>Something to do at one place: walk there, then stand until it is done or the patience runs out.</summary>
internal sealed record Errand(string What, SceneObject Place, Func<bool> IsDone, float PatienceSeconds = Errand.DefaultPatience)
{
    public const float DefaultPatience = 12;
}
