/*
 * Carries out the moves that bodies have asked for. `MoveBodies` takes each body's target, cuts
 * the way there into slices and hands every slice to `PushClear`, which shifts the circle out of
 * the solids it overlaps, so a blocked body slides. `IsClear` tests a place against the same kinds
 * of solid but moves nothing. Both pass over triggers, layers that do not meet and kin of the
 * circle's object.
 */
namespace SunnyPlatter.Host.Physics;

public sealed partial class PhysicsWorld
{
    // A body moves in slices no longer than this share of its radius, so that it cannot pass through a thin wall.
    private const float SliceOfRadius = 0.5f;
    /// <summary>
    /// With a radius of 0.3 a slice is at most 0.15 up to a move of 4.8; a longer move is still cut
    /// into 32, each longer.
    /// </summary>
    private const int MostSlices = 32;

    // Pushing out of one solid may push into another; a few rounds settle any corner.
    private const int PushRounds = 4;

    private void MoveBodies()
    {
        foreach (var body in bodies)
        {
            // Taken before the running check, so a body that is not running loses its target
            // instead of making the move later.
            var target = body.TakeTarget();
            if (!body.IsRunning)
                continue;

            var circle = body.Collider;
            var start = body.Owner.Position;
            var place = start.OnGround();
            if (circle is null || circle.Slot < 0 || circle.IsTrigger)
            {
                place = target ?? place;
            }
            else
            {
                var radius = circle.Shape.Radius;
                var offset = circle.Shape.Center - place;
                // Without a target the move is zero, yet one slice still runs and pushes the body
                // out of a solid that now overlaps it.
                var move = (target ?? place) - place;
                var slices = Math.Clamp((int)MathF.Ceiling(move.Length() / MathF.Max(radius * SliceOfRadius, 1e-3f)), 1, MostSlices);
                var middle = circle.Shape.Center;
                for (var slice = 0; slice < slices; slice++)
                    middle = PushClear(circle, middle + (move / slices), radius);
                place = middle - offset;
            }

            if (place != start.OnGround())
            {
                body.Owner.Position = place.AtHeight(start.Y);
                // `PushClear` filters by the stored `Bounds`, so bodies later in this loop meet
                // the circle at its new place.
                circle?.RefreshShape();
            }
        }
    }

    /// <summary>Whether the body's circle, moved to <paramref name="middle"/>, would overlap no solid it meets.</summary>
    public bool IsClear(Collider circle, Vector2 middle)
    {
        var radius = circle.Shape.Radius;
        var there = GroundShape.Circle(middle, radius);
        foreach (var solid in colliders)
        {
            if (solid.IsTrigger || solid == circle || !Layers.Meet(circle.Layer, solid.Layer) || AreKin(circle.Owner, solid.Owner))
                continue;
            if (solid.Shape.Overlaps(there))
                return false;
        }

        return true;
    }

    private Vector2 PushClear(Collider circle, Vector2 middle, float radius)
    {
        for (var round = 0; round < PushRounds; round++)
        {
            var pushed = false;
            foreach (var solid in colliders)
            {
                if (solid.IsTrigger || solid == circle || !Layers.Meet(circle.Layer, solid.Layer))
                    continue;

                var (min, max) = solid.Bounds;
                if (middle.X + radius <= min.X || middle.X - radius >= max.X || middle.Y + radius <= min.Y || middle.Y - radius >= max.Y)
                    continue;

                var push = solid.Shape.PushOut(middle, radius);
                if (push == Vector2.Zero || AreKin(circle.Owner, solid.Owner))
                    continue;

                middle += push;
                pushed = true;
            }

            if (!pushed)
                break;
        }

        return middle;
    }
}
