/*
 * Runs a table's meal from the guests sitting down to the plates they leave. StartEating gathers
 * guests and their callbacks until the meal may start, then sets the lid and Eat going. Eat turns
 * each dish of myStack into a tip, calls the guests back and fills the same pile with plates.
 */
namespace SunnyPlatter.Game.Store.Stations;

public sealed partial class Table
{
    private const float LidStepSeconds = 0.01f;

    /// <summary>A guest sits down to eat; the meal starts once every seat eats, or at once for a streamer.</summary>
    public void StartEating(int foodNum, Action? afterEat, bool isStreamer)
    {
        totalFood = foodNum;
        eatingCustomer++;
        fucExecuted_afterEat += afterEat;
        if (!isStreamer && eatingCustomer != forPeopleTotal)
            return;
        CustomerIn();
        Run(Eat());
    }

    private IEnumerable<Wait> Eat()
    {
        while (myStack.Count > 0)
        {
            var dish = myStack.stackList[^1];
            myStack.stackList.RemoveAt(myStack.Count - 1);
            dish.Release();
            var tip = GameInfo.Instance?.GetTip() ?? 0;
            if (isVIP)
            {
                myMoneyStack.Stack(tip * VipMultiplier, VipMultiplier);
                Show_VIP(true);
            }
            else
            {
                myMoneyStack.Stack(tip, 1);
            }

            // No wait follows the last dish: three dishes take two eating times, and an empty pile
            // goes straight to the callbacks.
            if (myStack.Count > 0)
                yield return Wait.Seconds(Tuning.eatingTime);
        }

        // Cleared before the call, so that a callback subscribing for a later meal is not wiped.
        var eaten = fucExecuted_afterEat;
        fucExecuted_afterEat = null;
        eaten?.Invoke();
        SetTrash(totalFood);
        GameInfo.Instance?.SetTrash_fromFittingRoom((int)myType, totalFood);
    }

    private IEnumerable<Wait> CloseLid()
    {
        // Twenty steps of 0.01 seconds, from 95 down to exactly 0.
        for (var weight = 95f; weight >= 0; weight -= 5)
        {
            skinnedRenderer?.SetWeight(weight);
            yield return Wait.Seconds(LidStepSeconds);
        }
    }

    private IEnumerable<Wait> OpenLid()
    {
        for (var weight = 20f; weight <= LidOpen; weight += 20)
        {
            skinnedRenderer?.SetWeight(weight);
            yield return Wait.Seconds(LidStepSeconds);
        }
    }
}

/// <summary>A table's cloche, open at weight 100 and closed at 0; how it shows that is the model's business.</summary>
public abstract class TableLid : Component
{
    public abstract void SetWeight(float weight);
}
