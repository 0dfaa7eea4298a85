/*
 * Checks what the avatar wears and rides: body skins, skates and the cart. A skin swaps the model
 * under the avatar, while a ride adds parts to that model, a boost and a timer on the HUD. The
 * boosts are kept apart from the look, so speed and stack size run out on their own timers even
 * after another ride has replaced the parts. SetSpeed and SetMyMaxStack must be called before the
 * new speed or limit is read.
 */
namespace SunnyPlatter.Game.Tests.Store;

public sealed class SkinAndRideTests
{
    private const int Step = 12;

    private static Player Avatar => StoreGame.Avatar;

    private static CharacterSkin Skin => Avatar.skin!;

    private static UIManager Hud => UIManager.Instance!;

    /// <summary>
    /// Saved numbers 0 and 9 have no skin of their own, so both must fall back to model 4 and
    /// report no flag.
    /// </summary>
    [Theory]
    [InlineData(0, SkinFlags.None, 4)]
    [InlineData(9, SkinFlags.None, 4)]
    [InlineData(2, SkinFlags.chef, 2)]
    [InlineData(7, SkinFlags.sherbet_uniform, 7)]
    public void The_saved_skin_is_worn_and_one_unknown_wears_the_default_model(int saved, SkinFlags worn, int model)
    {
        using var game = StoreGame.InStore(Step);
        GameInfo.UseSkin = saved;
        Avatar.InitSkin();
        game.Frames(2);

        Assert.Equal(worn, Avatar.GetMySkinFlag());
        Assert.Equal(model, Skin.GetSkinIdx());
        Assert.Equal($"Skin{model}", Avatar.myChar!.model!.Name);
        // Exactly one skin child may remain, so the model worn before must be gone and not merely
        // hidden.
        Assert.Single(Avatar.Owner.Children, child => child.Name.StartsWith("Skin", StringComparison.Ordinal));
        Assert.Same(Avatar.myChar.model.Find<Host.Animation.Animator>(), Avatar.myChar.animator);
    }

    [Fact]
    public void A_skin_without_a_model_changes_nothing()
    {
        using var game = StoreGame.InStore(Step);
        var model = Avatar.myChar!.model;
        var worn = Avatar.GetMySkinFlag();
        // The chef wears model 2, which is entry 1 of the list counted from 0. Emptying it makes
        // the change impossible.
        Skin.SkinPrefabList[1] = null;

        Avatar.ChangeSkinOnly(SkinFlags.chef);

        Assert.Same(model, Avatar.myChar.model);
        Assert.Equal(worn, Avatar.GetMySkinFlag());
    }

    [Fact]
    public void Skates_speed_the_avatar_up_for_their_minute_on_the_hud_and_then_come_off()
    {
        using var game = StoreGame.InStore(Step);
        var info = GameInfo.Instance!;
        Avatar.SetSpeed();
        var walking = Avatar.speed;

        Avatar.SetEquip(SkinFlags.rollerskates);
        Avatar.SetSpeed();
        // The boost multiplies the walking speed but is capped at playerSpeedMax, so a fast avatar
        // gains less than the full factor.
        Assert.Equal(MathF.Min(walking * info.GetRotationReward_SpeedX(), info.property.playerSpeedMax), Avatar.speed, 3);
        Assert.Equal(0.5f, Avatar.myChar!.animator!.Speed);
        Assert.Equal(0.16f, Skin.myModel!.LocalPosition.Y, 3);
        Assert.Equal("LeftFoot", Skin.footLeftObj!.Parent!.Name);
        Assert.Equal("RightFoot", Skin.footRightObj!.Parent!.Name);

        var minute = (int)(info.GetRotationReward_SpeedMin() * 60);
        Assert.Equal(UIManager.SetTimerToNumber(minute), Hud.TimerRollerTxt!.Text);
        game.Seconds(minute / 2f);
        Assert.Equal(0.5f, Hud.TimerRollerFill!.FillAmount, 1);
        // Together with the first half this stops one second short: for 60 seconds, 30 + 29 = 59,
        // so the text must read one second.
        game.Seconds((minute / 2f) - 1);
        Assert.Equal(UIManager.SetTimerToNumber(1), Hud.TimerRollerTxt.Text);
        Assert.NotNull(Skin.footLeftObj);

        // The wait runs a little past the end, so the last second is surely over when the parts
        // and the boost are checked.
        game.Seconds(1.2f);
        Assert.Null(Skin.footLeftObj);
        Assert.Equal(SkinFlags.None, Skin.GetEquipSkinFlag());
        Assert.Equal(1, Avatar.SpeedX);
        Assert.Equal(0, Skin.myModel.LocalPosition.Y, 3);
        Assert.False(Hud.TimerRoller!.Active);
        Assert.Equal(1, Avatar.myChar.animator.Speed);
    }

    [Fact]
    public void The_cart_takes_the_skates_place_at_once_but_each_ride_keeps_its_boost_until_its_own_time_is_up()
    {
        using var game = StoreGame.InStore(Step);
        var info = GameInfo.Instance!;
        var pile = Avatar.myStack!;
        var inHands = pile.Owner.LocalPosition;
        Avatar.SetEquip(SkinFlags.rollerskates);
        game.Seconds(20);

        Avatar.SetEquip(SkinFlags.cart);
        // Only the look changes hands here. The skates' speed boost stays, because its timer is
        // still running.
        Assert.Null(Skin.footLeftObj);
        Assert.NotNull(Skin.cartObj);
        Assert.Equal(info.GetRotationReward_SpeedX(), Avatar.SpeedX);
        Assert.Equal(Skin.cartStackTrans!.LocalPosition, pile.Owner.LocalPosition);
        Avatar.SetMyMaxStack();
        // The limit is rounded up, so a factor that gives 7.5 allows 8 dishes.
        Assert.Equal((int)MathF.Ceiling(info.GetRotationReward_StackX() * info.playerMaxStack), pile.stackMax);

        // For rides of 60 seconds, the skates are now at 20 + 41 = 61 and over, while the cart is
        // at 41 and goes on.
        game.Seconds(41);
        Assert.Equal(1, Avatar.SpeedX);
        Assert.Equal(SkinFlags.cart, Skin.GetEquipSkinFlag());
        Assert.NotNull(Skin.cartObj);

        // The cart reaches 41 + 20 = 61 seconds, so its stack boost ends and the pile returns to
        // the place it had in the hands.
        game.Seconds(20);
        Assert.Equal(1, Avatar.StackX);
        Assert.Equal(inHands, pile.Owner.LocalPosition);
        Assert.Equal(SkinFlags.None, Skin.GetEquipSkinFlag());
        Assert.False(Hud.TimerCart!.Active);
    }

    [Fact]
    public void A_new_skin_while_skating_wears_the_skates_too_with_their_time_started_again()
    {
        using var game = StoreGame.InStore(Step);
        Avatar.SetEquip(SkinFlags.rollerskates);
        game.Seconds(20);
        var old = Avatar.myChar!.model!;

        Avatar.ChangeSkinOnly(SkinFlags.chef);
        game.Frames(2);

        Assert.False(old.IsAlive);
        Assert.Equal(SkinFlags.rollerskates, Skin.GetEquipSkinFlag());
        // The skate hangs from a foot bone, and six parents up is the model. It must be the new
        // one, since the old model has been destroyed.
        Assert.Same(Avatar.myChar.model, Skin.footLeftObj!.Parent!.Parent!.Parent!.Parent!.Parent!.Parent);
        Assert.Equal(UIManager.SetTimerToNumber((int)(GameInfo.Instance!.GetRotationReward_SpeedMin() * 60)), Hud.TimerRollerTxt!.Text);
    }

    [Fact]
    public void A_paused_ride_timer_counts_on_from_where_it_was_held()
    {
        using var game = StoreGame.InStore(Step);
        Avatar.SetEquip(SkinFlags.rollerskates);
        var minute = (int)(GameInfo.Instance!.GetRotationReward_SpeedMin() * 60);
        game.Seconds(20);
        Avatar.PauseTimer();
        game.Seconds(30);
        Assert.NotNull(Skin.footLeftObj);

        Avatar.ResumeTimer();
        // The 30 paused seconds must not count: of 60 seconds, 20 are used, so the text reads 40
        // again.
        Assert.Equal(UIManager.SetTimerToNumber(minute - 20), Hud.TimerRollerTxt!.Text);
        // Only the remaining time is waited for, plus half a second to pass the end.
        game.Seconds(minute - 20 + 0.5f);
        Assert.Null(Skin.footLeftObj);
    }

    [Theory]
    [InlineData(SkinFlags.chef, 0.015f)]
    [InlineData(SkinFlags.idol, 0.015f)]
    [InlineData(SkinFlags.dolmar_uniform, 0)]
    [InlineData(SkinFlags.bbq_uniform, 0)]
    public void The_hero_chef_and_idol_wear_their_skates_a_little_wider(SkinFlags body, float outward)
    {
        using var game = StoreGame.InStore(Step);
        Avatar.ChangeSkinOnly(body);
        Avatar.SetEquip(SkinFlags.rollerskates);

        // Outward means negative X on the left foot and positive X on the right, so the same width
        // appears with opposite signs.
        Assert.Equal(-outward, Skin.footLeftObj!.LocalPosition.X, 4);
        Assert.Equal(outward, Skin.footRightObj!.LocalPosition.X, 4);
    }
}
