/*
 * Keys each mission by a number that must match the mission table's type; None is no mission.
 */
namespace SunnyPlatter.Game.Core.Missions;

/// <summary>The events that missions count.</summary>
public enum MissionType
{
    None = 0,
    CustomerAngry = 1,
    CustomerYoutube = 2,
    CustomerDelievery = 3,
    EventPromotion = 4,
    EventStarSession = 5,
    RewardRoller = 6,
    RewardMoneyBag = 7,
    RewardCart = 8,
}
