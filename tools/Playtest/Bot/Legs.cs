namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Walks the avatar to a place with the stick alone: along the walkable grid's path, around whatever stands in the
/// way, and sideways for a moment when something blocks it.
/// </summary>
internal sealed class Legs(Engine engine, Hands hands, Dice dice)
{
    private const float ArriveDistance = 0.3f;
    private const float InsideShare = 0.6f;
    private const float NearEnough = 0.05f;
    private const float CornerDistance = 0.35f;
    private const float StuckSeconds = 1.5f;
    private const float StuckProgress = 0.25f;
    private const float DodgeSeconds = 0.5f;

    private readonly List<Vector3> corners = [];
    private SceneObject? goal;
    private int corner;
    private double checkedAt;
    private Vector3 checkedFrom;
    private double dodgeUntil;
    private Vector2 dodge;

    /// <summary>How often the avatar has been blocked on the way to the current place.</summary>
    public int Blocks { get; private set; }

    /// <summary>Steers one frame toward the place; true once the avatar stands on it.</summary>
    public bool Toward(SceneObject place, Vector3 avatar)
    {
        var now = engine.Clock.Time;
        if (!ReferenceEquals(place, goal))
        {
            goal = place;
            Blocks = 0;
            Plan(avatar, place.Position);
            (checkedAt, checkedFrom) = (now, avatar);
        }

        var target = place.Position;
        if (Flat(target - avatar).Length() < Reach(place))
        {
            hands.Let();
            return true;
        }

        if (now < dodgeUntil)
        {
            hands.Steer(dodge);
            return false;
        }

        if (now - checkedAt > StuckSeconds)
        {
            if (Flat(avatar - checkedFrom).Length() < StuckProgress)
            {
                Blocks++;
                var ahead = Flat(target - avatar);
                dodge = Vector2.Normalize(new Vector2(-ahead.Y, ahead.X) * (dice.Between(0, 1) < 0.5f ? 1 : -1) + (ahead * 0.2f));
                dodgeUntil = now + DodgeSeconds;
                Plan(avatar, target);
            }

            (checkedAt, checkedFrom) = (now, avatar);
        }

        while (corner < corners.Count - 1 && Flat(corners[corner] - avatar).Length() < CornerDistance)
            corner++;
        var next = corner < corners.Count ? corners[corner] : target;
        if (Flat(next - avatar).Length() < CornerDistance)
            next = target;

        // The path ends short of a place that a solid covers: this is as near as the avatar gets.
        if (Flat(next - avatar).Length() < NearEnough)
        {
            hands.Let();
            return true;
        }

        hands.Steer(Flat(next - avatar));
        return false;
    }

    public void Stop()
    {
        goal = null;
        hands.Let();
    }

    private void Plan(Vector3 from, Vector3 to)
    {
        corners.Clear();
        corner = 0;
        if (engine.Navigation.FindPath(from, to, corners) is Host.Navigation.NavPathStatus.None)
            corners.Clear();
        if (corners.Count > 0 && Flat(corners[0] - from).Length() < CornerDistance)
            corner = 1;
    }

    // Standing well inside a place's trigger is as good as standing on its middle, which a solid may cover.
    private static float Reach(SceneObject place) =>
        place.Find<Host.Physics.BoxCollider>() is { IsTrigger: true } box
            ? MathF.Max(ArriveDistance, MathF.Min(box.Size.X, box.Size.Y) * InsideShare / 2)
            : ArriveDistance;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
