using SunnyPlatter.Game.Store.Customers;

namespace SunnyPlatter.Game.Store.Avatar;

/// <summary>
/// Dresses the avatar: builds the model of its body skin and fits or takes off its ride equipment, the roller skates
/// on its feet or the cart in front of it.
/// </summary>
public sealed partial class CharacterSkin : Component
{
    /// <summary>The skin worn when the saved one is unknown: the store uniform of the first store.</summary>
    public const int DefaultSkin = 4;

    // Skin indexes 1 to 8 and the flags they stand for.
    private static readonly SkinFlags[] BodySkins =
    [
        SkinFlags.dolmarman, SkinFlags.chef, SkinFlags.idol, SkinFlags.dolmar_uniform,
        SkinFlags.buldark_uniform, SkinFlags.bbq_uniform, SkinFlags.sherbet_uniform, SkinFlags.bibimbap_uniform,
    ];

    public MovingCharacter? myCharacter;

    /// <summary>Entry i - 1 builds the model of skin index i.</summary>
    public List<Template<SceneObject>?> SkinPrefabList = [];
    public int skinId = DefaultSkin;
    public SceneObject? myModel;
    public SkinFlags equipFlag;

    /// <summary>The flag of a skin index; any index outside 1 to 8 gives none.</summary>
    public static SkinFlags SkinIdxFromSkinFlag(int index) => index is >= 1 and <= 8 ? BodySkins[index - 1] : SkinFlags.None;

    /// <summary>The index of a body skin's flag; anything else gives the default skin.</summary>
    public static int SkinFlagFromIdx(SkinFlags flag)
    {
        var index = Array.IndexOf(BodySkins, flag);
        return index < 0 ? DefaultSkin : index + 1;
    }

    /// <summary>
    /// Puts on equipment or builds a body skin's model, placed under the avatar but not yet worn; false when the skin has
    /// no model, which leaves everything as it was.
    /// </summary>
    public bool SetSkin(SkinFlags flag)
    {
        switch (flag)
        {
            case SkinFlags.rollerskates:
                RollerStart();
                return true;
            case SkinFlags.cart:
                CartStart();
                return true;
        }

        var index = SkinFlagFromIdx(flag);
        if (SkinPrefabList.ElementAtOrDefault(index - 1) is not { } template)
            return false;
        skinId = index;
        myModel = Owner.Add(template());
        myModel.LocalPosition = Vector3.Zero;
        myModel.LocalScale = new Vector3(Tuning.CharScale);
        return true;
    }

    public SceneObject? GetSkinModel() => myModel;

    public int GetSkinIdx() => skinId;

    public SkinFlags GetEquipSkinFlag() => equipFlag;

    protected override void OnEnable() => myCharacter ??= Owner.Find<MovingCharacter>();

    private static GameProperty Tuning => GameProperty.Current;
}
