namespace SunnyPlatter.Host.Tweens;

/// <summary>Settings that every kind of tween takes, chained after its making.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Delayed(float seconds) => tween.Set(tween => tween.Delay = seconds);

        /// <summary>Repeats the tween. Only the outermost tween loops, not one inside a sequence.</summary>
        public T Looped(int count = Tween.Forever) => tween.Set(tween => tween.LoopsLeft = count);

        /// <summary>Runs whatever the time scale.</summary>
        public T InRealTime() => tween.Set(tween => tween.IsRealTime = true);

        /// <summary>Survives <see cref="TweenRunner.KillAll"/>, as the motions of whatever outlives a scene must.</summary>
        public T Lasting() => tween.Set(tween => tween.IsLasting = true);

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        private T Set(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
