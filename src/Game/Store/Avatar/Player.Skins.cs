using System.Globalization;
using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Game.Store.Avatar;

public sealed partial class Player
{
    private const float AppearFxDelay = 0.2f;
    private const float SecondsPerMinute = 60;

    // How far the skates lift the avatar off the floor.
    private static readonly Vector3 SkatingLift = new(0, 0.16f, 0);

    public CharacterSkin? skin;

    /// <summary>Wears the saved skin again.</summary>
    public void InitSkin()
    {
        var flag = CharacterSkin.SkinIdxFromSkinFlag(GameInfo.UseSkin);
        mySkin = flag;
        ChangeSkinOnly(flag);
    }

    /// <summary>Wears a skin from the catalogue: it is saved as the worn one and its abilities take effect.</summary>
    public void SetSkin(ItemProfileSkin profile)
    {
        if (int.TryParse(profile.alias, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
            GameInfo.UseSkin = index;
        ChangeSkinOnly(profile.skins);
        Game?.SetAbility(profile.AblityType, profile.StaffSpeed, profile.Speed, profile.StaffCapacity, profile.Capacity, profile.PriceSingle, profile.PriceBox);
    }

    /// <summary>Shows a skin without saving it; equipment being ridden is fitted to the new model and starts afresh.</summary>
    public void ChangeSkinOnly(SkinFlags flag)
    {
        if (skin is null || !skin.SetSkin(flag))
            return;
        if (flag is not (SkinFlags.rollerskates or SkinFlags.cart) && skin.myModel is { } worn && myChar is not null)
        {
            if (myChar.model is { } old && old != worn)
                old.Destroy();
            myChar.ChangeModel(worn);
            mySkin = flag;
        }

        if (skin.equipFlag != SkinFlags.None)
            SetEquip(skin.equipFlag);
        myChar?.PickUp(false);
    }

    /// <summary>Puts on a ride for its time from the bonus table: the skates make the avatar faster, the cart lets it carry more.</summary>
    public void SetEquip(SkinFlags flag)
    {
        if (flag is not (SkinFlags.rollerskates or SkinFlags.cart) || skin is null)
            return;
        skin.SetEquip(flag);
        Play_ApearFx();
        var model = skin.myModel ?? myChar?.model;
        if (flag == SkinFlags.rollerskates)
        {
            SpeedX = Game?.GetRotationReward_SpeedX() is > 0 and var faster ? faster : 1;
            PileAsBuilt();
            model?.LocalPosition = SkatingLift;
            StartTimerAndCallback(flag, (Game?.GetRotationReward_SpeedMin() ?? 0) * SecondsPerMinute, EndRoller);
        }
        else
        {
            StackX = Game?.GetRotationReward_StackX() is > 0 and var more ? more : 1;
            if (myStack is not null && skin.cartStackTrans is { } onCart)
            {
                myStack.Owner.LocalPosition = onCart.LocalPosition;
                myStack.Owner.LocalRotation = onCart.LocalRotation;
            }

            model?.LocalPosition = Vector3.Zero;
            StartTimerAndCallback(flag, (Game?.GetRotationReward_StackMin() ?? 0) * SecondsPerMinute, EndCart);
        }
    }

    public SkinFlags GetMySkinFlag() => mySkin;

    public void SetSpeedXUP(float factor) => SpeedX = factor == 0 ? 1 : factor;

    public void SetStackXUP(float factor) => StackX = factor == 0 ? 1 : factor;

    /// <summary>A puff of the appearing effect round the avatar, a moment after a change of clothes.</summary>
    public void Play_ApearFx() => Tween.After(AppearFxDelay, AppearFx, Owner);

    private void AppearFx() => AIManager.Instance?.Play_Fx(FX.Fx_appear, Owner, autoRelease: true);

    private void PileAsBuilt()
    {
        if (myStack is null)
            return;
        myStack.Owner.LocalPosition = playerStackPos;
        myStack.Owner.LocalRotation = playerStackRotate;
    }
}
