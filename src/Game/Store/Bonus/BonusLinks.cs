namespace SunnyPlatter.Game.Store.Bonus;

/// <summary>What the bonus items ask of the store's tutorial, gathered in one place.</summary>
public static class BonusLinks
{
    private const int FirstStore = 1;
    private const int FirstStoreStep = 28;
    private const int LaterStoreStep = 8;

    /// <summary>
    /// The tutorial step that introduces the bonus items: past it they run from a store's start. These are the steps
    /// of the two tutorials, until the store's tutorial answers for itself.
    /// </summary>
    public static int RotationEventStep(StageManager? stage) =>
        stage?.myStage.StageNumber is null or FirstStore ? FirstStoreStep : LaterStoreStep;
}
