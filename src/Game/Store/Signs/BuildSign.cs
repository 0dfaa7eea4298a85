namespace SunnyPlatter.Game.Store.Signs;

/// <summary>
/// A sign on the floor that is paid over time while the avatar stands on it: it shows its price and a gauge, and does
/// its job once nothing is left to pay.
/// </summary>
public partial class BuildSign : Component
{
    private const float CompletionDelay = 0.1f;

    public SignType type;
    public Label? priceTxt;
    public SceneObject? boxImg;
    public Image? fillImage;
    public SceneObject? imgEmploy;
    public SceneObject? imgTime;
    public SceneObject? moneyTrans;
    public ObjectType myObjectType;
    public int priceNumber;
    public int remainPrice;
    public int point;
    public bool isBuild;
    public float duration = 0.5f;
    public int total;
    public float timer;
    public bool isCounting;
    public bool isAfterAniFuc;

    // Paid in full and not yet showing its next price: a sign in this state takes no payment, so that standing on it
    // again before the next level's price shows cannot complete it a second time for nothing.
    protected bool isPaidOut;

    public event Action? fucExecuted;

    protected static GameInfo? Game => GameInfo.Instance;

    public virtual void Init(ObjectType objectType)
    {
        myObjectType = objectType;
        SetBuildSign();
    }

    public virtual void FillBuildSign()
    {
        if (!isPaidOut)
            Run(ProgressIE());
    }

    public virtual void AfterAnimation_Fuc()
    {
    }

    public virtual void SetBuildSign()
    {
    }

    /// <summary>Completes a sign that has nothing left to pay.</summary>
    public void AfterBuildAnimation()
    {
        isPaidOut = true;
        fucExecuted?.Invoke();
        Run(AfterAnimation(CompletionDelay));
    }

    public void UnLockAni()
    {
        if (!isCounting)
            FillBuildSign();
    }

    public void StopFillBuildSign() => isCounting = false;

    public void StopProgress() => isCounting = false;

    public void SetData(ObjectType objectType)
    {
        myObjectType = objectType;
        var game = Game;
        var (price, paid) = type switch
        {
            SignType.Employ or SignType.Upgrade when game is not null =>
                (game.GetUpgradeCost((int)objectType), game.GetOpenBuildSign_PayFor((int)type, (int)objectType)),
            SignType.Build when game is not null =>
                (game.GetUnlockPrice((int)objectType), game.GetOpenBuildSign_PayFor((int)type, (int)objectType)),
            _ => (0, 0),
        };
        point = type == SignType.Build && game is not null ? game.GetUnlockPoint((int)objectType) : 0;
        priceNumber = Math.Max(0, price);
        total = priceNumber - paid;
        remainPrice = total;
        SetProcces();
    }

    /// <summary>Shows the price left to pay; a sign showing a new price takes payment again.</summary>
    public void SetProcces()
    {
        isPaidOut = false;
        if (total < 0)
            total = 0;
        SetPriceToUI(total);
        fillImage?.FillAmount = Share();
    }

    public void SetPriceToUI(int n) => priceTxt?.Text = EnhancedExtensions.ToStringKilo(Math.Max(0, n));

    public void SetTypeImg(SignType kind)
    {
        type = kind;
        imgEmploy?.Active = kind == SignType.Employ;
        imgTime?.Active = kind == SignType.Upgrade;
    }

    public void Reset()
    {
        fillImage?.FillAmount = 0;
        Game?.InitUpgrade_PayFor((int)type, (int)myObjectType);
        if (Owner.Children.Count > 0)
            Owner.Children[0].Active = false;
    }

    public void CreateBuildSign()
    {
        SetBuildSign();
        Game?.AddUpgradeSign((int)myObjectType);
    }

    public void SetObjectActive(bool on) => Owner.Active = on;

    protected void RaiseExecuted() => fucExecuted?.Invoke();

    /// <summary>The paid share of the price; a sign that costs nothing is full.</summary>
    protected float Share() => priceNumber <= 0 ? 1 : (float)(priceNumber - total) / priceNumber;

    protected IEnumerable<Wait> AfterAnimation(float delay)
    {
        if (isAfterAniFuc)
            yield break;
        isAfterAniFuc = true;
        yield return Wait.Seconds(delay);
        isCounting = false;
        AfterAnimation_Fuc();
        isAfterAniFuc = false;
    }

    protected override void OnEnable()
    {
        if (type is SignType.Employ or SignType.Upgrade)
            isBuild = true;
    }
}
