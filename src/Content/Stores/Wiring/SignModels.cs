using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Store.Signs;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The pay-over-time signs on the floor: a plate that glows where to stand, and a card with its price and gauge.</summary>
public static class SignModels
{
    private const float PlateSide = 1.3f;
    private const float TriggerSide = 1.0f;
    // The card floats clear of its plate, so that the place to stand always shows.
    private const float CardHeight = 1.2f;
    private static readonly Vector2 CardSize = new(190, 112);
    private static readonly Vector2 GaugeSize = new(158, 20);
    private const float OfferIcon = 50;

    /// <summary>A sign that builds its slot's station.</summary>
    public static BuildSign_build Build(SceneObject slot, Vector3 at, StorePalette palette)
    {
        var root = slot.Add("BuildSign", at);
        var (label, gauge, money, _, _) = Dress(root, palette.Brand, "Lock");
        return root.Attach(new BuildSign_build { type = SignType.Build, priceTxt = label, fillImage = gauge, moneyTrans = money });
    }

    /// <summary>A head-office sign, paid in star points, that builds one piece or offers a choice of two.</summary>
    public static Game.Meta.Office.BuildSign_point Point(SceneObject parent, Vector3 at, SignType kind)
    {
        var root = parent.Add("PointSign", at);
        var (label, gauge, stars, _, _) = Dress(root, Palette.Sun, "Star", "BuildSign_point");
        return root.Attach(new Game.Meta.Office.BuildSign_point { type = kind, priceTxt = label, fillImage = gauge, moneyTrans = stars });
    }

    /// <summary>A station's upgrade or hire sign.</summary>
    public static BuildSign_upgrade Upgrade(SceneObject station, Vector3 at)
    {
        var root = station.Add("UpgradeSign", at);
        var (label, gauge, money, hire, level) = Dress(root, Palette.Teal, "Clock");
        var offer = Offer(root.Children.First(child => child.Name == "Card"));

        // The sparkle of a level gained stands beside the sign rather than on it, so that it still plays when the top
        // level takes the sign away.
        var sparkle = station.Add(Effects.EffectTemplates.Upgrade());
        sparkle.LocalPosition = at;
        sparkle.Active = false;
        return root.Attach(new BuildSign_upgrade
        {
            type = SignType.Upgrade,
            priceTxt = label,
            fillImage = gauge,
            moneyTrans = money,
            imgEmploy = hire,
            imgTime = level,
            moneyObj = label.Owner,
            adsObj = offer.Ad,
            jewelObj = offer.Gems,
            jewelTxt = offer.GemPrice,
            backImg = offer.Back,
            backImg_jewel = offer.GemBack,
            fx_upgrade = sparkle,
        });
    }

    // What an upgrade sign shows in place of its price while it offers the next level for an advertisement or for
    // gems: the advertisement's mark, or a gem with its price on a card gone violet.
    private static (SceneObject Ad, SceneObject Gems, Label GemPrice, SceneObject Back, SceneObject GemBack) Offer(SceneObject card)
    {
        var back = card.Children.First(child => child.Name == "Back");
        var gemBack = Kit.Box(card, "GemBack", Palette.Gem.Lighter(0.55f), CardSize, 28);
        gemBack.OutlineColor = Palette.Gem.Darker(0.2f);
        gemBack.OutlineWidth = 6;
        gemBack.RaycastTarget = false;
        gemBack.Owner.SiblingIndex = back.SiblingIndex + 1;
        gemBack.Owner.Active = false;

        var ad = Kit.Icon(card, "Ad", new Vector2(OfferIcon * 1.4f, OfferIcon)).At(new Vector2(0.62f, 0.66f));
        ad.Owner.Active = false;
        var gems = Kit.Node(card, "GemOffer", new Vector2(120, 50)).At(new Vector2(0.62f, 0.66f));
        Kit.Icon(gems.Owner, "Gem", new Vector2(OfferIcon)).At(new Vector2(0.2f, 0.5f));
        var price = Kit.OutlinedText(gems.Owner, "Price", "3", new Vector2(60, 50), 40, Palette.Ink).At(new Vector2(0.72f, 0.5f));
        price.Color = Palette.Gem;
        gems.Owner.Active = false;
        return (ad.Owner, gems.Owner, price, back, gemBack.Owner);
    }

    private static (Label Price, Image Gauge, SceneObject Money, SceneObject Hire, SceneObject Level) Dress(SceneObject root, Color color, string icon, string tag = "BuildSign")
    {
        // The plate is the sign's first child: the part that hides once a level has no sign to show.
        var plate = root.Add(ModelObject.Of("Plate", new MeshBuilder()
            .Box(new Vector3(0, 0.02f, 0), new Vector3(PlateSide, 0.04f, PlateSide), 0.2f, Paint.Toy(color.Darker(0.15f)))
            .Box(new Vector3(0, 0.045f, 0), new Vector3(PlateSide - 0.22f, 0.02f, PlateSide - 0.22f), 0.14f, Paint.Toy(Palette.Cream))
            .Box(new Vector3(0, 0.06f, 0), new Vector3(0.5f, 0.012f, 0.5f), 0.08f, Paint.Glowing(color.Lighter(0.3f))), castsShadow: false));
        _ = plate;
        Colliders.TriggerOn(root, tag, new Vector2(TriggerSide));
        var money = root.Add("MoneyTarget", new Vector3(0, 0.3f, 0));

        var card = root.Add("Card");
        card.Attach(new UiRect { SizeDelta = CardSize });
        // Two signs side by side would show one card over the other: the farther one rises clear.
        var canvas = card.Attach(new Canvas { Mode = CanvasMode.World, FollowOffset = new Vector3(0, CardHeight, 0), KeepsApart = true });
        root.Attach(new CardLift { Card = canvas });
        var back = Kit.Box(card, "Back", Palette.Cream, CardSize, 28);
        back.OutlineColor = color.Darker(0.2f);
        back.OutlineWidth = 6;
        back.RaycastTarget = false;
        var level = Kit.Icon(card, icon, new Vector2(40)).At(new Vector2(0.18f, 0.66f));
        var hire = Kit.Icon(card, "Shirt", new Vector2(40)).At(new Vector2(0.18f, 0.66f));
        hire.Owner.Active = false;
        var price = Kit.OutlinedText(card, "Price", "0", new Vector2(120, 50), 40, Palette.Ink).At(new Vector2(0.62f, 0.66f));
        price.Color = Palette.Money;
        var track = Kit.Box(card, "Track", Palette.Ink.WithAlpha(0.25f), GaugeSize, 10).At(new Vector2(0.5f, 0.24f));
        track.RaycastTarget = false;
        var gauge = Kit.Fill(track.Owner, "Gauge", Palette.Money, 10);
        gauge.Fill = FillMethod.Horizontal;
        gauge.FillAmount = 0;
        gauge.RaycastTarget = false;
        return (price, gauge, money, hire.Owner, level.Owner);
    }

    /// <summary>Lifts the card over the head of the avatar that comes near the plate, so that the card never hides it.</summary>
    private sealed class CardLift : Component
    {
        private const float Lifted = 4.2f;
        private const float Reach = 1.6f;
        private const float Rise = 9;

        public required Canvas Card { get; init; }

        protected override void OnLateFrame()
        {
            var avatar = Player.Instance?.Owner.Position;
            var here = Owner.Position;
            var near = avatar is { } at && Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(here.X, here.Z)) < Reach;
            var offset = Card.FollowOffset;
            var goal = near ? Lifted : CardHeight;
            offset.Y += (goal - offset.Y) * Math.Min(1, Rise * Engine.Clock.RealDelta);
            Card.FollowOffset = offset;
        }
    }
}
