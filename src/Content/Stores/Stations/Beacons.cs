using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>Markers that hang over a room's marked place and move, so that a player sees from afar where to stand.</summary>
public static class Beacons
{
    private const float CoinRadius = 0.42f;
    private const float CoinThickness = 0.1f;
    private const float HalfTurnSeconds = 1.1f;
    private const float BadgeSide = 0.62f;
    private const float PulseGrowth = 0.08f;
    private const float PulseSeconds = 1.4f;

    private static readonly Color Gold = Palette.Sun;
    private static readonly Color GoldRim = Palette.Sun.Darker(0.22f);

    /// <summary>A gold coin, stood on its edge, that turns about the vertical for ever: the price of a hire.</summary>
    public static SceneObject Coin(Vector3 at)
    {
        var builder = new MeshBuilder()
            .Cylinder(new Vector3(0, 0, -CoinThickness / 2), CoinRadius, CoinThickness, Paint.Toy(GoldRim), new Vector3(90, 0, 0), rounding: 0.03f, around: 28)
            .Cylinder(new Vector3(0, 0, -CoinThickness * 0.7f), CoinRadius * 0.78f, CoinThickness * 1.4f, Paint.Shiny(Gold), new Vector3(90, 0, 0), rounding: 0.02f, around: 28)
            .Box(new Vector3(0, 0, 0), new Vector3(0.12f, 0.42f, CoinThickness * 1.9f), 0.05f, Paint.Toy(GoldRim))
            .Box(new Vector3(0, 0.08f, 0), new Vector3(0.32f, 0.09f, CoinThickness * 1.9f), 0.04f, Paint.Toy(GoldRim))
            .Box(new Vector3(0, -0.08f, 0), new Vector3(0.32f, 0.09f, CoinThickness * 1.9f), 0.04f, Paint.Toy(GoldRim));
        var coin = ModelObject.Of("Coin", builder);
        coin.LocalPosition = at;
        coin.Attach(new RotateAni { rotateY = true, duration = HalfTurnSeconds });
        return coin;
    }

    /// <summary>A violet badge with a rising arrow that always faces the camera and swells gently: the place for upgrades.</summary>
    public static SceneObject Badge(Vector3 at)
    {
        var badge = new SceneObject("Badge") { LocalPosition = at };
        badge.Attach(new BillBoard());

        // The face is on the badge's +z side, which the camera is turned to.
        var builder = new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(BadgeSide, BadgeSide, 0.1f), 0.16f, Paint.Toy(Palette.Gem.Darker(0.2f)))
            .Box(new Vector3(0, 0, 0.03f), new Vector3(BadgeSide - 0.1f, BadgeSide - 0.1f, 0.08f), 0.12f, Paint.Shiny(Palette.Gem))
            .Cutout([new(-0.16f, -0.02f), new(0, 0.17f), new(0.16f, -0.02f)], 0.04f, new Vector3(0, 0.02f, 0.08f), Paint.Toy(Color.White))
            .Box(new Vector3(0, -0.1f, 0.09f), new Vector3(0.1f, 0.18f, 0.04f), 0.02f, Paint.Toy(Color.White));
        var face = badge.Add(ModelObject.Of("Face", builder));
        face.Attach(new BounceAni { bounceAmount = PulseGrowth, bUseAxisZ = false, duration = PulseSeconds });
        return badge;
    }
}
