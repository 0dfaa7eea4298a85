using System.Globalization;

namespace SunnyPlatter.Game.Store.Bonus;

/// <summary>
/// A bonus item on the floor: it shows the look of its kind and, for a money bag, the money it holds. Standing on it
/// offers its reward; left alone it disappears when its time is up, if it has a time.
/// </summary>
public sealed class RotationItem : PoolBehaviour
{
    /// <summary>One look per kind of item: entry k is the look of kind k + 1.</summary>
    public SceneObject[] itemArr = [];

    /// <summary>The money a money bag holds, written over it.</summary>
    public Label? moneyTxt;

    public int myType;
    public float myTimer;

    /// <summary>How long the item lies there, in seconds; 0 for as long as it takes.</summary>
    public float releaseTime;

    /// <summary>How long it has left before it disappears; infinite for an item without a time.</summary>
    public float TimeLeft => releaseTime == 0 ? float.PositiveInfinity : Math.Max(0, releaseTime - myTimer);

    public void Init(int type, int lifetime)
    {
        myTimer = 0;
        myType = type;
        releaseTime = lifetime;
        itemArr.ShowOnly(type - 1);
        if (type == (int)RotationEventType.Money)
            moneyTxt?.Text = (GameInfo.Instance?.GetRotationReward_Money() ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the item off the floor: the avatar forgets it, and its offer closes if it is open for it.</summary>
    public void Release()
    {
        if (Player.Instance.myRotationItem == this)
            Player.Instance.ResetRotationItem();
        UIManager.Instance?.OpenPopup_RotationItem(false, 0, this);
        Despawn();
    }

    public int GetRotationType() => myType;

    protected override void OnFrame()
    {
        if (releaseTime == 0)
            return;
        myTimer += Engine.Clock.Delta;
        if (myTimer <= releaseTime)
            return;
        Release();
        releaseTime = 0;
    }
}
