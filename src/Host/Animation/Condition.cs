namespace SunnyPlatter.Host.Animation;

/// <summary>What a condition asks of its parameter.</summary>
public enum Test
{
    IsTrue,
    IsFalse,
    Above,
    Below,
    Equal,
    NotEqual,
}

/// <summary>One test of a parameter; a transition is taken when all of its conditions hold.</summary>
public sealed record Condition(string Parameter, Test Test, float Threshold = 0)
{
    /// <summary>A bool that is on, or a trigger that is set (and is then used up by the transition).</summary>
    public static Condition On(string parameter) => new(parameter, Test.IsTrue);

    public static Condition Off(string parameter) => new(parameter, Test.IsFalse);

    public static Condition Above(string parameter, float threshold) => new(parameter, Test.Above, threshold);

    public static Condition Below(string parameter, float threshold) => new(parameter, Test.Below, threshold);

    internal bool Holds(float value) => Test switch
    {
        Test.IsTrue => value != 0,
        Test.IsFalse => value == 0,
        Test.Above => value > Threshold,
        Test.Below => value < Threshold,
        Test.Equal => value == Threshold,
        _ => value != Threshold,
    };
}
