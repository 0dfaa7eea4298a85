using SunnyPlatter.Game.Tutorials;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>
/// Puts a store's tutorial beside its stage manager: the long one in the first store, the short one in every later
/// store. Each store's staff wear its own uniform, which the tutorial hands the avatar at the first step.
/// </summary>
public static class TutorialWiring
{
    private const int FirstStore = 1;

    public static Tutorial Attach(SceneObject manager, StagePrefab stage)
    {
        return stage.StageNumber == FirstStore ? manager.Attach(new Tutorial01()) : manager.Attach(new Tutorial02());
    }
}
