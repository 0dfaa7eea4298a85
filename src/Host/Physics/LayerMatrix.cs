namespace SunnyPlatter.Host.Physics;

/// <summary>Which layers meet: colliders on two layers that do not meet never touch. All meet at first.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] meets = [.. Enumerable.Repeat(uint.MaxValue, LayerCount)];

    /// <summary>Whether the two layers meet; a layer outside 0 to 31 meets none.</summary>
    public bool Meet(int a, int b) => (uint)a < LayerCount && (uint)b < LayerCount && (meets[a] & (1u << b)) != 0;

    /// <exception cref="ArgumentOutOfRangeException">A layer is outside 0 to 31.</exception>
    public void SetMeet(int a, int b, bool meet)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)a, (uint)LayerCount, nameof(a));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)b, (uint)LayerCount, nameof(b));
        Set(a, b, meet);
        Set(b, a, meet);
    }

    private void Set(int a, int b, bool meet) => meets[a] = meet ? meets[a] | (1u << b) : meets[a] & ~(1u << b);
}
