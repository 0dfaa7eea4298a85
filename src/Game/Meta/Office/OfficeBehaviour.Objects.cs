/*
 * Restores the office from saved progress and adds its pieces one at a time. OfficeSeqNumber is
 * the index of the piece on offer: those below it stand built, the one at it shows its sign, and
 * later ones are left alone. A paid sign leads either straight to CreateObject, which advances the
 * number and brings up the next sign, or to the choice popup. Until a choice is made,
 * preObjectPoint holds the price that ResetPoint gives back.
 */
namespace SunnyPlatter.Game.Meta.Office;

public sealed partial class OfficeBehaviour
{
    private const float AppearAfterSeconds = 0.3f;
    private const float GrowSeconds = 0.3f;
    /// <summary>
    /// This and the effect's end are moments counted from the start of the build, so the sequence
    /// waits only the differences: 0.6 less 0.3 leaves 0.3 seconds, just enough for the shape to
    /// finish growing.
    /// </summary>
    private const float NextSignAtSeconds = 0.6f;
    private const float EffectEndsAtSeconds = 0.9f;

    /// <summary>A choice sign was paid in full: the popup offers its two variants, and the price waits to be refunded.</summary>
    public void OpenPopupChoice(int price)
    {
        preObjectPoint = price;
        popup_choice?.Open(GameInfo.OfficeSeqNumber);
    }

    /// <summary>Builds object <paramref name="index"/> in <paramref name="variant"/> (from 1) and remembers the choice.</summary>
    public void CreateObject(int index, int variant)
    {
        if (index < 0 || index >= objectList.Count || VariantOf(objectList[index], variant) is not { } shape)
            return;

        // The price is spent now: nothing is left to refund.
        preObjectPoint = 0;
        Build(shape);
        SaveObjectData(index, variant);
    }

    public void SaveObjectData(int index, int variant)
    {
        if (index < 0 || index >= objectDataArr.Length)
            return;
        objectDataArr[index] = variant;
        GameInfo.SaveArray_OfficeObjectData(objectDataArr);
    }

    /// <summary>The choice was closed without choosing: the points come back and the sign asks its full price again.</summary>
    public void ResetPoint()
    {
        // The refund comes first because it clears OfficePayFor, which Rewind subtracts from the
        // price; the other way round the sign would ask only for what was still unpaid.
        ResetPointData();
        var seq = GameInfo.OfficeSeqNumber;
        if (seq < 0 || seq >= objectList.Count || objectList[seq].myBuildSign is not { } sign)
            return;
        sign.Rewind();
        sign.isBuild = true;
    }

    public void ResetPointData()
    {
        PointTotal = Saturating.Add(PointTotal, preObjectPoint);
        if (Game is not null)
            GameInfo.OfficePayFor = 0;
        SetPoint(PointTotal);
        // Cleared so that a second call refunds nothing.
        preObjectPoint = 0;
    }

    /// <summary>
    /// Null outside 1 to the number of looks, so the 0 of a slot with no stored choice matches no
    /// shape.
    /// </summary>
    private static SceneObject? VariantOf(OfficeObject item, int variant) =>
        variant >= 1 && variant <= item.myObject.Count ? item.myObject[variant - 1] : null;

    private void Init_Object()
    {
        PointTotal = GameInfo.PointTotal;
        var seq = GameInfo.OfficeSeqNumber;
        Array.Clear(objectDataArr);
        var saved = GameInfo.LoadArray_OfficeObjectData();
        // A shorter save leaves zeros in the remaining slots, and a longer one is cut off.
        Array.Copy(saved, objectDataArr, Math.Min(saved.Length, objectDataArr.Length));

        var spent = 0;
        for (var i = 0; i < objectList.Count; i++)
        {
            var item = objectList[i];
            if (i < seq)
            {
                // A stored choice this piece does not offer shows its first look rather than nothing.
                (VariantOf(item, objectDataArr[i]) ?? VariantOf(item, 1))?.Active = true;
                if (item.myBuildSign is { } sign)
                {
                    sign.Init((ObjectType)(TypeBase + i));
                    // Init switches the sign on, so hiding it has to come after.
                    sign.Owner.Active = false;
                }

                spent = Saturating.Add(spent, GetObjectPoint(i + 1));
                item.charObject?.Active = true;
            }
            else if (i == seq)
            {
                item.myBuildSign?.Init((ObjectType)(TypeBase + i));
            }
        }

        // The balance is worked out anew: 100 points in total, 50 for built pieces and 10 already
        // paid on the current sign leave 40.
        SetPoint(PointTotal - spent - GameInfo.OfficePayFor);
    }

    private void Build(SceneObject shape)
    {
        // Progress moves on before the animation runs, and the part payment is cleared so that the
        // next sign starts at its full price.
        GameInfo.OfficeSeqNumber++;
        GameInfo.OfficePayFor = 0;
        var effect = OP_fx_appear is { } template ? PoolManager.I.Spawn(template) : null;
        if (effect is not null)
        {
            effect.Owner.Position = shape.Position;
            effect.Owner.Active = false;
        }

        shape.Active = true;
        shape.LocalScale = Vector3.Zero;
        // Fixed now, because the later steps run after a delay and the number may have moved on by
        // then.
        var built = GameInfo.OfficeSeqNumber - 1;
        new Sequence(Owner)
            .Wait(AppearAfterSeconds)
            .Call(() =>
            {
                effect?.Owner.Active = true;
                shape.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
            })
            .Wait(NextSignAtSeconds - AppearAfterSeconds)
            .Call(() =>
            {
                if (built < objectList.Count)
                    objectList[built].charObject?.Active = true;
                var next = GameInfo.OfficeSeqNumber;
                if (next < OBJECT_COUNT && next < objectList.Count)
                    objectList[next].myBuildSign?.Init((ObjectType)(TypeBase + next));
            })
            .Wait(EffectEndsAtSeconds - NextSignAtSeconds)
            .Call(() => effect?.Despawn());
    }
}
