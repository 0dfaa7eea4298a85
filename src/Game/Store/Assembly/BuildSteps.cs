namespace SunnyPlatter.Game.Store.Assembly;

/// <summary>
/// The step of the store's progress at which each slot counts as built, and the steps at which hires and the HUD's
/// extras open. The saved tutorial step is the store's build progress, so these numbers say what a step means.
/// </summary>
public sealed class BuildSteps
{
    /// <summary>A step no store reaches: the slot is never built by progress alone.</summary>
    public const int Never = int.MaxValue;

    public Dictionary<ObjectType, int> openSteps = [];
    public int Num_employCounter;
    public int Num_employDriveThr;
    public int Num_adsInter;
    public int Num_iconBtnShow;

    /// <summary>The step from which the slot of that type counts as built.</summary>
    public int GetOpenObjectTutorialNumber(ObjectType type) => openSteps.GetValueOrDefault(type, Never);
}
