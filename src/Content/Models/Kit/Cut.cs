namespace SunnyPlatter.Content.Models.Kit;

/// <summary>A shape that is made once for each of the finenesses a model is built at.</summary>
public sealed class Cut(Func<Fineness, Shape> make)
{
    private readonly Lazy<Shape> full = new(() => make(Fineness.Full));
    private readonly Lazy<Shape> plain = new(() => make(Fineness.Plain));

    public Shape At(Fineness fineness) =>
        fineness == Fineness.Full ? full.Value : fineness == Fineness.Plain ? plain.Value : make(fineness);
}
