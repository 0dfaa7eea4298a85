namespace SunnyPlatter.Content.Assets;

/// <summary>The five stores in world-map order, with their idle-earning curves.</summary>
public static class StoreProfiles
{
    public static readonly IReadOnlyList<string> SceneNames = ["Store1", "Store2", "Store3", "Store4", "Store5"];

    // Each store earns in the currency of its own prices: later stores multiply store 1's costs.
    private static readonly int[] PriceFactors = [1, 4, 15, 50, 150];

    private const float FirstLevel = StageProfile.LowestLevel;
    private const float TopLevel = StageProfile.HighestLevel;
    private const float MoneyPerMinuteAtFirstLevel = 10;
    private const float MoneyPerMinuteAtTopLevel = 250;

    /// <summary>How many minutes of earnings a store banks before it waits for the player.</summary>
    private const float MinutesBanked = 120;

    public static List<StageProfile> Create() =>
    [
        .. SceneNames.Select((name, i) => new StageProfile
        {
            stageName = name,
            stageKey = $"STAGE{i + 1}",
            stageicon = Screens.Map.MapModels.Dish(Screens.Map.WorldMapScene.Plots[i].Plan),
            curveRewards = Curve(PriceFactors[i]),
            curveStacks = Curve(PriceFactors[i] * MinutesBanked),
        }),
    ];

    private static Curve Curve(float scale) => new(
        (FirstLevel, MoneyPerMinuteAtFirstLevel * scale),
        (TopLevel, MoneyPerMinuteAtTopLevel * scale));
}
