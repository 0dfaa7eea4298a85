namespace SunnyPlatter.Game.Ui.Hud;

/// <summary>What the store's stations ask of the HUD: the balance they spend, and the badges they show over piles.</summary>
public sealed partial class UIManager
{
    /// <summary>Makes the "full" badge shown over a full pile; none when the scene gives no template.</summary>
    public Template<SceneObject>? OP_MaxUI;

    /// <summary>Makes the 2X badge of a doubled money pile.</summary>
    public Template<SceneObject>? OP_2XUI;

    /// <summary>Makes the 3X badge of a tripled money pile.</summary>
    public Template<SceneObject>? OP_3XUI;

    /// <summary>Takes <paramref name="amount"/> off the balance; refused, changing nothing, when the balance is smaller.</summary>
    public bool DecreaseMoney(int amount)
    {
        if (amount < 0 || amount > GameInfo.Money)
            return false;
        GameInfo.Money -= amount;
        return true;
    }

    /// <summary>Sets the gem balance.</summary>
    public void setJewel(int jewels) => GameInfo.Jewel = Math.Max(0, jewels);

    public SceneObject? GetMaxUI() => OP_MaxUI?.Invoke();

    public SceneObject? Get2XUI() => OP_2XUI?.Invoke();

    public SceneObject? Get3XUI() => OP_3XUI?.Invoke();
}
