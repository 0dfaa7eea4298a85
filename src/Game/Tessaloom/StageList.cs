namespace SunnyPlatter.Game.Tessaloom;

/// <summary>Which list of stores a build plays.</summary>
public enum StageListMode
{
    RELEASE = 0,
    TEST = 1,
}

/// <summary>A data asset that names the build's list of stores. The stores keep their own records, so it saves and loads nothing.</summary>
public sealed class StageList
{
    public StageListMode mode = StageListMode.RELEASE;

    public void SaveStage() { }

    public void LoadStage() { }
}
