using SunnyPlatter.Host.Navigation;

namespace SunnyPlatter.Game.Store.Customers;

/// <summary>When a walking figure counts as arrived: customers, staff and the robot judge it alike.</summary>
public static class Arrival
{
    /// <summary>Whether the agent is still looking for its way or farther than <paramref name="within"/> from its end.</summary>
    public static bool IsUnderway(this NavAgent agent, float within) => agent.RemainingDistance > within || agent.IsPathPending;

    /// <summary>
    /// True on the one step where an agent that was under way comes to its end; <paramref name="underway"/> is the
    /// walker's own memory of having been under way, so that standing at the end does not arrive again and again.
    /// </summary>
    public static bool HasJustArrived(this NavAgent agent, float within, ref bool underway)
    {
        if (agent.IsUnderway(within))
        {
            underway = true;
            return false;
        }

        if (!underway)
            return false;
        underway = false;
        return true;
    }
}
