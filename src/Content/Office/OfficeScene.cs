/*
 * Turns the floor plan into the scene's root objects. Build makes the turned office root first,
 * hangs the building and one holder per planned piece under it, and has Piece fill two lists on
 * the way: the office objects, and the money piles of the pieces that earn. Both lists then go to
 * the OfficeBehaviour on the rules object, and the HUD comes last because it needs that behaviour.
 * Looks, signs and earnings start inactive.
 */
using SunnyPlatter.Content.Effects;
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Stores;
using SunnyPlatter.Content.Stores.Wiring;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Content.Office;

/// <summary>
/// The head office as the game plays it: the building, the 22 pieces with their signs and money spots, the rules that
/// run it, the avatar and the camera that follows. It loads no store.
/// </summary>
public static class OfficeScene
{
    private const float CameraFollowSpeed = 6;
    private const float CameraDistance = 60;
    private const float MoneySpotSize = 0.9f;

    public static IEnumerable<SceneObject> Build()
    {
        var root = new SceneObject("Office") { LocalRotation = Space.Yaw(OfficePlan.RootYaw) };
        OfficeBuilding.Build(root);
        var furniture = root.Add("Objects");
        var objects = new List<OfficeObject>();
        var spots = new List<StackMoney>();
        // Follows the plan's order, so objects[i] belongs to OfficePlan.Pieces[i]. The spots list
        // grows only for pieces with a money spot, so its indexes differ: Desk1 is objects[4], but
        // its pile is spots[0].
        foreach (var piece in OfficePlan.Pieces)
            objects.Add(Piece(furniture, piece, spots));

        // The entrance is given in the root's space, and the root is turned by 45 degrees. The
        // avatar and the camera rig are roots of their own, so they need the converted point.
        var start = root.ToWorld(OfficePlan.Entrance);
        var avatar = People.Avatar(start);
        var (rig, _) = CameraRig(start);
        rig.Attach(new FollowCamera { target = avatar, speed = CameraFollowSpeed });

        var rules = new SceneObject("Rules");
        rules.Attach(new GameInfo());
        rules.Attach(new InputController());
        rules.Attach(new OfficeObjectPool { OP_point = PointStar.Template, OP_fx_appear = Carried.Effect(EffectTemplates.Appear) });
        var office = rules.Attach(new OfficeBehaviour
        {
            OP_point = PointStar.Template,
            OP_fx_appear = Carried.Effect(EffectTemplates.Appear),
            OP_Money = Carried.Bill,
            moneyList = spots,
            objectList = objects,
        });
        var hud = OfficeHud.Build(office, OfficePlan.Pieces);
        return [rules, root, rig, avatar, Controls(), hud];
    }

    private static OfficeObject Piece(SceneObject parent, OfficePiece piece, List<StackMoney> spots)
    {
        // Looks, earnings and sign all hang on this holder, so they share the piece's place and
        // turn.
        var holder = parent.Add(piece.Name, piece.Position3, piece.Yaw);
        var looks = new List<SceneObject>();
        for (var look = 0; look < piece.Looks.Count; look++)
        {
            var model = holder.Add(ModelObject.Of($"Look{look + 1}", piece.Looks[look]()));
            if (piece.Footprint != Vector2.Zero)
                Colliders.Solid(model, piece.Footprint);
            model.Active = false;
            looks.Add(model);
        }

        SceneObject? earnings = null;
        // A piece that earns nothing keeps earnings null and adds no pile. The spot's Y is a floor
        // coordinate, so it becomes z.
        if (piece.MoneySpot is { } spot)
        {
            earnings = holder.Add("Earnings");
            var pile = earnings.Add("MoneySpot", new Vector3(spot.X, 0, spot.Y));
            spots.Add(Carried.MoneyPile(pile, MoneySpotSize));
            earnings.Active = false;
        }

        // Two looks call for the choice sign, as for the Sofa; a single look, as for the Plant,
        // gets the plain build sign.
        var kind = looks.Count > 1 ? SignType.Office_ChoiceBuild : SignType.Office_Build;
        var sign = SignModels.Point(holder, Vector3.Zero, kind);
        sign.Owner.Active = false;
        return holder.Attach(new OfficeObject { myBuildSign = sign, myObject = looks, charObject = earnings });
    }

    private static (SceneObject Rig, Camera Camera) CameraRig(Vector3 target)
    {
        var rig = new SceneObject("CameraRig") { LocalPosition = target };
        var view = rig.Add("MainCamera");
        view.LocalRotation = Space.Euler(StoreSceneBuilder.CameraPitch, 0, 0);
        // The turned forward vector is the way the camera looks, so backing off along it keeps the
        // rig's origin in the middle of the view while the rig follows the avatar.
        view.LocalPosition = -Vector3.Transform(Space.Forward, view.LocalRotation) * CameraDistance;
        var camera = view.Attach(new Camera { Size = StoreSceneBuilder.CameraSize, Background = Palette.Grass });
        return (rig, camera);
    }

    private static SceneObject Controls()
    {
        var canvas = Kit.Screen("Controls");
        StickKit.Create(canvas.Owner);
        return canvas.Owner;
    }

    /// <summary>The star the avatar throws at a point sign while it pays.</summary>
    private static class PointStar
    {
        /// <summary>
        /// Built on first use and then shared by the stars, while each call of the template makes a
        /// new object.
        /// </summary>
        private static readonly Lazy<Mesh> Mesh = new(() => new Models.Kit.MeshBuilder()
            .Cutout(Outline(), 0.12f, Vector3.Zero, Models.Kit.Paint.Shiny(Palette.Sun), bevel: 0.03f).ToMesh());

        public static Template<MyObject> Template => () => ModelObject.Of("PointStar", Mesh.Value).Attach(new MyObject());

        private static Vector2[] Outline()
        {
            const int Tips = 5;
            var points = new Vector2[Tips * 2];
            for (var i = 0; i < points.Length; i++)
            {
                // Even points are tips and odd ones the notches between them, 36 degrees apart
                // from straight up: i = 0 gives (0, 0.3), and i = 1 lies at 126 degrees, near
                // (-0.08, 0.11).
                var radius = i % 2 == 0 ? 0.3f : 0.13f;
                var (sin, cos) = MathF.SinCos((MathF.PI / 2) + (i * MathF.PI / Tips));
                points[i] = new Vector2(cos * radius, sin * radius);
            }

            return points;
        }
    }
}
