/*
 * Builds motions that write an object's place, turn or size; making one also registers it with the
 * engine's runner, which steps it. Motions towards a goal read their start at the first step, not
 * when made, and later loops reuse it. Motions by an amount add only each step's new share, so
 * several can work on one object together. Jumps, punches and shakes use a linear ease because
 * their formulas shape the time themselves.
 */
namespace SunnyPlatter.Host.Tweens;

/// <summary>Tweens of an object's place, turn and size. Each starts from wherever the object is when it begins.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public void KillTweens() => Engine.Current.Tweens.Kill(target);

        public Motion TweenPosition(Vector3 goal, float seconds) =>
            target.TweenVector(o => o.Position, (o, value) => o.Position = value, goal, seconds);

        public Motion TweenLocalPosition(Vector3 goal, float seconds) =>
            target.TweenVector(o => o.LocalPosition, (o, value) => o.LocalPosition = value, goal, seconds);

        // Each step reads the position afresh and replaces X alone, so a TweenLocalY can run
        // beside it without either undoing the other.
        public Motion TweenLocalX(float goal, float seconds) => Tween.Number(
            () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, goal, seconds, target);

        public Motion TweenLocalY(float goal, float seconds) => Tween.Number(
            () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, goal, seconds, target);

        // The share is an increment. With the default OutQuad and an offset of 2, a first step at
        // half time adds 0.75 * 2 = 1.5 and the end adds the remaining 0.5.
        public Motion TweenPositionBy(Vector3 offset, float seconds) =>
            Motion.Relative(target, seconds, share => target.Position += offset * share);

        public Motion TweenScale(Vector3 goal, float seconds) =>
            target.TweenVector(o => o.LocalScale, (o, value) => o.LocalScale = value, goal, seconds);

        public Motion TweenScale(float goal, float seconds) => target.TweenScale(new Vector3(goal), seconds);

        public Motion TweenScaleBy(Vector3 growth, float seconds) =>
            Motion.Relative(target, seconds, share => target.LocalScale += growth * share);

        // Slerp takes the shorter way round, so a full circle needs TweenTurnBy, which adds up
        // small turns.
        public Motion TweenRotation(Quaternion goal, float seconds) => new(target, seconds, () =>
        {
            var start = target.Rotation;
            return t => target.Rotation = Quaternion.Slerp(start, goal, t);
        });

        public Motion TweenLocalRotation(Quaternion goal, float seconds) => new(target, seconds, () =>
        {
            var start = target.LocalRotation;
            return t => target.LocalRotation = Quaternion.Slerp(start, goal, t);
        });

        /// <summary>Turns about the object's own axes by so many degrees, the long way round if that is what they say.</summary>
        public Motion TweenTurnBy(Vector3 degrees, float seconds) => Motion.Relative(target, seconds, share =>
            target.LocalRotation = Quaternion.Normalize(target.LocalRotation * Space.Euler(degrees * share)));

        /// <summary>One arc to a point in the world. The ease shapes the travel; the rise and fall keep their own time.</summary>
        public Motion TweenJump(Vector3 goal, float height, float seconds, Ease travel = Ease.Linear) => new Motion(target, seconds, () =>
        {
            var start = target.Position;
            // The factor 4 * t * (1 - t) is 0 at both ends and 1 at half time, so the arc peaks at
            // height above the straight line; a height of 2 gives 1.5 at t = 0.25.
            return t => target.Position = Vector3.Lerp(start, goal, travel.At(t)) + (Space.Up * height * 4 * t * (1 - t));
        }).Eased(Ease.Linear);

        /// <summary>A smooth curve through local points, from the first to the last.</summary>
        public Motion TweenLocalPath(IReadOnlyList<Vector3> points, float seconds) =>
            Tween.Over(seconds, t => target.LocalPosition = Spline(points, t), target);

        /// <summary>Swells by <paramref name="amount"/> and swings back to rest.</summary>
        public Motion PunchScale(Vector3 amount, float seconds, int swingsPerSecond = 10) => new Motion(target, seconds, () =>
        {
            var rest = target.LocalScale;
            return t => target.LocalScale = rest + (amount * Swing(t, seconds * swingsPerSecond));
        }).Eased(Ease.Linear);

        public Motion PunchRotation(Vector3 degrees, float seconds, int swingsPerSecond = 10) => new Motion(target, seconds, () =>
        {
            var rest = target.LocalRotation;
            return t => target.LocalRotation = rest * Space.Euler(degrees * Swing(t, seconds * swingsPerSecond));
        }).Eased(Ease.Linear);

        /// <summary>Wobbles the scale and comes to rest; <paramref name="randomness"/> is how far, in degrees, the axes fall out of step.</summary>
        public Motion ShakeScale(float strength, float seconds, int swingsPerSecond = 10, float randomness = 90) =>
            new Motion(target, seconds, () =>
            {
                var rest = target.LocalScale;
                var swings = seconds * swingsPerSecond;
                // One swing is half a wave, or 180 degrees, so 90 gives at most half a swing of
                // drift, growing with t. It is drawn once, and loops keep it.
                var lag = Engine.Current.CosmeticDice.Between(-randomness, randomness) / 180;
                return t => target.LocalScale = rest + (strength * new Vector3(Swing(t, swings), Swing(t, swings + lag), Swing(t, swings - lag)));
            }).Eased(Ease.Linear);

        private Motion TweenVector(Func<SceneObject, Vector3> read, Action<SceneObject, Vector3> write, Vector3 goal, float seconds) =>
            new(target, seconds, () =>
            {
                var start = read(target);
                return t => write(target, Vector3.Lerp(start, goal, t));
            });
    }

    /// <summary>
    /// Counts swings as half waves: at 10 the sign flips every tenth of the time. The minimum of 2
    /// makes even a short punch go both ways, and 1 - t fades it to 0 at the end.
    /// </summary>
    private static float Swing(float t, float swings) => float.SinPi(t * MathF.Max(swings, 2)) * (1 - t);

    /// <summary>
    /// A Catmull-Rom curve giving each span an equal part of t; it needs at least one point.
    /// </summary>
    private static Vector3 Spline(IReadOnlyList<Vector3> points, float t)
    {
        var along = t * (points.Count - 1);
        // With 4 points, t = 0.5 gives along = 1.5, so i = 1 and s = 0.5. At t = 1 the clamp holds
        // i at 2 and s becomes 1, which lands on the last point.
        var i = Math.Clamp((int)along, 0, Math.Max(points.Count - 2, 0));
        var s = along - i;
        var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
        return b + (0.5f * s * (c - a + (s * ((2 * a) - (5 * b) + (4 * c) - d + (s * ((3 * (b - c)) + d - a))))));

        // Repeats an end point where the first or last span lacks a neighbour.
        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }
}
