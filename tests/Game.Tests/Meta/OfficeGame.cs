using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Tests.Store;

namespace SunnyPlatter.Game.Tests.Meta;

/// <summary>The whole game, walked from the first store into the head office with a number of points earned.</summary>
public static class OfficeGame
{
    public static OfficeBehaviour Office => OfficeBehaviour.Instance!;

    public static TestGame Enter(int points)
    {
        var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        GameInfo.PointTotal = points;
        game.EnterOffice();
        return game;
    }

    /// <summary>Loads the office as the world map does, and waits until the avatar can walk in it.</summary>
    public static void EnterOffice(this TestGame game)
    {
        game.Engine.Scenes.Load(SceneNames.Office);
        game.Until("the office plays", () => OfficeBehaviour.Instance is { IsAlive: true } && GameInfo.Instance is { IsPlaying: true });
        game.Frames(2);
    }

    /// <summary>Quits the game in the office, starts it again on the same folder and walks back into the office.</summary>
    public static void Revisit(this TestGame game)
    {
        game.RestartIntoPlay("the first store plays");
        game.EnterOffice();
    }

    /// <summary>Walks out of the office to the store it was entered from.</summary>
    public static void Leave(this TestGame game)
    {
        game.Engine.Scenes.Load(GlobalData.I!.stagePrev);
        game.Until("the store plays again", () => OfficeBehaviour.Instance is null && GameInfo.Instance is { IsPlaying: true });
    }

    public static BuildSign_point Sign(int index) => Office.objectList[index].myBuildSign!;

    /// <summary>Stands on the sign of the object to build next until it is paid; a choice is answered with <paramref name="variant"/>.</summary>
    public static void Buy(this TestGame game, int index, int variant = 1)
    {
        var sign = Sign(index);
        game.StandOn(sign.Owner);
        if (sign.type == SignType.Office_ChoiceBuild)
        {
            game.Until($"the choice for object {index} opens", () => Office.popup_choice!.Owner.Active);
            Office.popup_choice!.OnConfirm(variant);
        }

        game.Until($"object {index} is built", () => GameInfo.OfficeSeqNumber > index);
        game.StepOff();
        game.Seconds(1);
    }

    /// <summary>Walks the avatar back to the doorway, off every sign and pile.</summary>
    public static void StepOff(this TestGame game)
    {
        var root = Office.objectList[0].Owner.Parent!.Parent!;
        StoreGame.Avatar.Owner.Position = root.ToWorld(SunnyPlatter.Content.Office.OfficePlan.Entrance);
        game.Frames(3);
    }
}
