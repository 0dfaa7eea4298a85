namespace SunnyPlatter.Host.Animation;

/// <summary>The kinds of value that an animator keeps for its transitions and blends to read.</summary>
public enum ParameterKind
{
    Bool,
    /// <summary>A float.</summary>
    Number,

    /// <summary>A whole number.</summary>
    Count,

    /// <summary>A bool that stays set until a transition that tests it is taken.</summary>
    Trigger,
}

/// <summary>A named value of an animator and what it starts at.</summary>
public sealed record Parameter(string Name, ParameterKind Kind, float Default = 0);
