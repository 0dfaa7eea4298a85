namespace SunnyPlatter.Game.Store.Avatar;

public sealed partial class CharacterSkin
{
    private const float SkatingAnimationSpeed = 0.5f;

    // The hero, the chef and the idol stand a little wider than the uniforms, so their skates sit further out.
    private const float WideStanceSkate = 0.015f;

    // Where the feet are in every skin's skeleton, child by child from the model: the skeleton's root, the hips, then a leg.
    private static readonly int[] LeftFootPath = [1, 0, 0, 0, 0];
    private static readonly int[] RightFootPath = [1, 0, 1, 0, 0];

    /// <summary>Where the carried pile sits while the avatar pushes the cart, beside the pile in the avatar's space.</summary>
    public SceneObject? cartStackTrans;
    public Template<SceneObject>? cartPrefab;
    public Template<SceneObject>? rollerLeftPrefab;
    public Template<SceneObject>? rollerRightPrefab;

    /// <summary>Where the cart stands, in front of the avatar.</summary>
    public SceneObject? cartPos;
    public SceneObject? footLeftObj;
    public SceneObject? footRightObj;
    public SceneObject? cartObj;

    /// <summary>Takes off the equipment worn now and puts on <paramref name="flag"/>; any flag but the two rides only takes off.</summary>
    public void SetEquip(SkinFlags flag)
    {
        if (equipFlag == SkinFlags.cart)
            CartEnd();
        else if (equipFlag == SkinFlags.rollerskates)
            RollerEnd();
        equipFlag = flag;
        if (flag == SkinFlags.rollerskates)
            RollerStart();
        else if (flag == SkinFlags.cart)
            CartStart();
        else
            equipFlag = SkinFlags.None;
    }

    public void CartStart()
    {
        if (cartPrefab is not null && cartPos is not null)
        {
            cartObj = cartPos.Add(cartPrefab());
            cartObj.LocalPosition = Vector3.Zero;
            cartObj.LocalScale = Vector3.One;
        }

        myCharacter?.CartAni(true);
    }

    public void CartEnd()
    {
        cartObj?.Destroy();
        cartObj = null;
        myCharacter?.CartAni(false);
        equipFlag = SkinFlags.None;
    }

    /// <summary>Fits a skate to each foot of the skin's skeleton; the avatar then glides at half its stepping pace.</summary>
    public void RollerStart()
    {
        myModel ??= myCharacter?.model;
        footLeftObj?.Destroy();
        footRightObj?.Destroy();
        var wide = SkinIdxFromSkinFlag(skinId) is SkinFlags.dolmarman or SkinFlags.chef or SkinFlags.idol;
        footLeftObj = Skate(rollerLeftPrefab, LeftFootPath, wide ? -WideStanceSkate : 0);
        footRightObj = Skate(rollerRightPrefab, RightFootPath, wide ? WideStanceSkate : 0);
        myCharacter?.SetAnimationSpeed(SkatingAnimationSpeed);
    }

    public void RollerEnd()
    {
        footLeftObj?.Destroy();
        footRightObj?.Destroy();
        footLeftObj = footRightObj = null;
        myCharacter?.SetAnimationSpeed(1);
        equipFlag = SkinFlags.None;
    }

    private SceneObject? Skate(Template<SceneObject>? template, int[] path, float x)
    {
        if (template is null || Bone(myModel, path) is not { } foot)
            return null;
        var skate = foot.Add(template());
        skate.LocalPosition = new Vector3(x, 0, 0);
        skate.LocalScale = Vector3.One;
        return skate;
    }

    private static SceneObject? Bone(SceneObject? model, int[] path)
    {
        var node = model;
        foreach (var child in path)
        {
            if (node is null || child >= node.Children.Count)
                return null;
            node = node.Children[child];
        }

        return node;
    }
}
