using SunnyPlatter.Content.Screens.Hud;

namespace SunnyPlatter.Content.Screens.Missions;

/// <summary>
/// Keeps a centred panel clear of the balances in the screen's top right corner: where the window is too narrow for
/// the two to stand side by side, the panel is shortened to the height below the balances and moved down into it.
/// </summary>
internal sealed class ClearOfBalances : Component
{
    private const float Gap = 24;

    // The close button and the title band stand this far above the panel's top edge.
    private const float Overhang = 52;

    public required UiRect Panel { get; init; }

    public required Vector2 FullSize { get; init; }

    /// <summary>What the bottom of the screen keeps for itself, the banner's strip.</summary>
    public float BottomReserve { get; init; }

    /// <summary>Where the panel stands, from the screen's middle, while it has room at its full size.</summary>
    public Vector2 Home { get; init; }

    protected override void OnLateFrame()
    {
        if (Panel.Canvas is not { } canvas)
            return;
        var screen = canvas.Size;
        var besideBalances = (screen.X / 2) + (FullSize.X / 2) + Gap <= screen.X - StoreHud.BalancesReach.X;
        var top = StoreHud.BalancesReach.Y + Overhang + Gap;
        var belowBalances = (screen.Y / 2) + Home.Y - (FullSize.Y / 2) >= top;
        if (besideBalances || belowBalances)
        {
            Panel.SizeDelta = FullSize;
            Panel.AnchoredPosition = Home;
            return;
        }

        var room = screen.Y - top - BottomReserve;
        Panel.SizeDelta = FullSize with { Y = MathF.Min(FullSize.Y, room) };
        Panel.AnchoredPosition = new Vector2(0, (BottomReserve - top) / 2);
    }
}
