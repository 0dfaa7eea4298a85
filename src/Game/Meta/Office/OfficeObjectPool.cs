namespace SunnyPlatter.Game.Meta.Office;

/// <summary>The head office's pooled templates, kept together for the scene's editor.</summary>
public sealed class OfficeObjectPool : MonoSingleton<OfficeObjectPool>
{
    public Template<Store.Stacks.MyObject>? OP_point;
    public Template<PoolBehaviour>? OP_fx_appear;
}
