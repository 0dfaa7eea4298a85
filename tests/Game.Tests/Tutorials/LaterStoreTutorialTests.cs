/*
 * Plays the tutorial of the second store, whose scene is loaded by name into a game that otherwise
 * starts on an empty scene. The constructor loads the global and mission data first and then calls
 * Start, which loads the store and waits until it plays. The tests cover the starting money, the
 * door and its celebration, restarts and the change of skin. After each Restart the empty scene is
 * back, so Start has to be called again.
 */
using SunnyPlatter.Content.Stores;
using SunnyPlatter.Game.Tests.Store;
using SunnyPlatter.Game.Tutorials;

namespace SunnyPlatter.Game.Tests.Tutorials;

public sealed class LaterStoreTutorialTests : IDisposable
{
    private const string SecondStore = "Store2";

    private readonly TestGame game = new(scenes: new()
    {
        [SecondStore] = () => StoreGameScene.Build(Content.Stores.Plans.SecondStore.Plan),
    });

    public LaterStoreTutorialTests()
    {
        // Both tables are loaded by hand before the store scene, since the empty start scene
        // brings nothing along that would load them.
        GlobalData.I!.Load();
        MissionData.I!.Load();
        Start();
    }

    private static GameInfo Info => GameInfo.Instance!;

    private static StageManager Stage => StoreGame.Stage;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_store_lays_out_its_starting_money_and_collecting_it_offers_the_door()
    {
        Assert.IsType<Tutorial02>(Stage.tutorial);
        var first = Stage.myStage.FirstMoney!;
        game.Until("the starting money lies out", () => first.Active, 3);
        // The starting sum is kept as the unlock price of ObjectType.None, so the expected value
        // comes from the same table as the sign prices.
        var starting = Info.GetUnlockPrice((int)ObjectType.None);
        Assert.Equal(starting, first.FindBelow<Game.Store.Money.StackMoney>()!.myMoney);

        var money = GameInfo.Money;
        game.StandOn(first);
        game.Until("the money is collected", () => GameInfo.Money == money + starting);
        game.Until("step 2 is entered", () => StoreGame.TutorialEntered(2), 2);
        Assert.Equal(GameState.Pause, Info.state);
        Assert.False(first.Active);
    }

    [Fact]
    public void A_door_paid_before_the_starting_money_is_built_and_scored_once_and_the_lessons_go_on()
    {
        // Enough for the door before the starting money is touched, which lets the two be done in
        // the unusual order.
        GameInfo.Money = 10_000;
        var door = Stage.GetUnlockObject(ObjectType.Door)!;
        game.Until("the door sign lies out with the money", () => door.UnlockSignObject!.Active && Stage.myStage.FirstMoney!.Active, 3);
        game.StandOn(door.UnlockSignObject!);
        game.Until("the door is built", () => door.MyObject.Owner.Active, 3);
        game.Until("the door's celebration is over", () => Info.IsPlaying, 10);
        // Taken after the celebration and compared again after the lesson has caught up, so a
        // second award for the same door would show.
        var points = Info.GetPoint();
        Assert.Equal(Info.GetUnlockPoint((int)ObjectType.Door), points);

        game.StandOn(Stage.myStage.FirstMoney!);
        game.Until("the first table is offered", () => StoreGame.TutorialEntered(4) && Stage.GetUnlockObject(ObjectType.Table1)!.UnlockSignObject!.Active, 15);

        Assert.False(door.UnlockSignObject!.Active);
        Assert.Equal(points, Info.GetPoint());
        // The starting money is added once and the door's price taken once; a lesson that charged
        // for the finished door again would leave less.
        Assert.Equal(10_000 + Info.GetUnlockPrice((int)ObjectType.None) - Info.GetUnlockPrice((int)ObjectType.Door), GameInfo.Money);
    }

    [Fact]
    public void The_door_is_celebrated_in_the_store_uniform_and_then_the_missions_open()
    {
        var uniform = Stage.myStage.myPlayerSkin;
        // Picks a skin that is surely not the uniform: flag 2 if the uniform's flag is 1,
        // otherwise flag 1. Without a difference the change of clothes could not be seen.
        GameInfo.UseSkin = CharacterSkin.SkinFlagFromIdx(uniform) == 1 ? 2 : 1;
        var worn = CharacterSkin.SkinIdxFromSkinFlag(GameInfo.UseSkin);
        StoreGame.Avatar.InitSkin();
        GameInfo.Money = 10_000;
        var door = Stage.GetUnlockObject(ObjectType.Door)!;
        game.Until("the door sign lies out", () => door.UnlockSignObject!.Active, 3);
        Assert.NotEqual(uniform, StoreGame.Avatar.GetMySkinFlag());

        game.StandOn(door.UnlockSignObject!);
        game.Until("the celebration starts", () => Info.state == GameState.Pause && door.MyObject.Owner.Active, 5);
        Assert.Equal(uniform, StoreGame.Avatar.GetMySkinFlag());
        game.Until("the door's celebration is over", () => Info.IsPlaying, 10);

        Assert.Equal(worn, StoreGame.Avatar.GetMySkinFlag());
        // A missing manager or button yields null here, which fails the check just as an inactive
        // button does.
        Assert.True(UIManager.Instance?.missionBtnObj?.Active);
        Assert.True(MissionData.I!.isAbleCheckMission);
    }

    [Fact]
    public void A_restart_at_the_door_puts_the_avatar_on_the_money_spot_and_the_last_step_ends_the_tutorial()
    {
        // The number is written before the restart, so the store comes up at the door step with
        // the starting money already behind it.
        Info.SetTutorialNumber(2);
        game.Restart();
        Start();
        game.Until("the door is offered again", () => StoreGame.TutorialEntered(2), 3);
        var spot = Stage.myStage.FirstMoney!.Position;
        // Only X and Z are compared, so a difference in height between the avatar and the spot
        // does not matter.
        Assert.True(Vector2.Distance(new(spot.X, spot.Z), new(StoreGame.Avatar.Owner.Position.X, StoreGame.Avatar.Owner.Position.Z)) < 0.1f);

        // Step 22 is this store's end: after the restart the tutorial is off and every slot's
        // object stands built.
        Info.SetTutorialNumber(22);
        game.Restart();
        Start();
        game.Seconds(1);
        Assert.False(Stage.isTutorial);
        Assert.All(Stage.unlockObjectList, slot => Assert.True(slot.MyObject.Owner.Active));
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    public void Only_a_worn_skin_one_short_of_the_uniform_becomes_the_uniform(int worn, int after)
    {
        // The second store's uniform is skin 5.
        GameInfo.UseSkin = worn;
        // Going back to step 1 and running Init repeats the change of skin with the value set
        // above. Worn skin 4 becomes 5, while 3, 5 and 6 stay as they are.
        Info.SetTutorialNumber(1);
        Stage.tutorial!.Init();
        Assert.Equal(after, GameInfo.UseSkin);
    }


    private void Start()
    {
        game.Engine.Scenes.Load(SecondStore);
        game.Until("the second store plays", () => GameInfo.Instance is { IsPlaying: true }, 5);
        // One more second lets the store's opening run before a test looks at it.
        game.Seconds(1);
    }
}
