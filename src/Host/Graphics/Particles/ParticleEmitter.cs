/*
 * Emission and motion both run from the draw callback. Play and Emit only leave requests, which
 * the next draw turns into births before it ages, moves and shows the live particles. Dead
 * particles stay in the pool with their objects switched off, and a birth takes one of those
 * before making another. Rolls come from the cosmetic dice, so effects do not disturb the dice
 * that decide the game.
 */
namespace SunnyPlatter.Host.Graphics.Particles;

/// <summary>
/// Lets out particles, each drawn by a child object whose renderer shares the emitter's one mesh. Particles exist only
/// to be seen: they are born, moved and retired when something draws, never in a frame without a picture.
/// </summary>
public sealed class ParticleEmitter(EmitterSettings settings) : Component
{
    /// <summary>
    /// Grows to at most MaxParticles and never shrinks; live and dead slots are mixed.
    /// </summary>
    private readonly List<Particle> pool = [];
    private float roundSeconds;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet let out, carried to the next
    /// draw.
    /// </summary>
    private float owedToRate;
    private int nextBurst;
    private int pendingEmits;
    private bool restartPending;

    public EmitterSettings Settings { get; } = settings;

    /// <summary>Starts by itself whenever it is enabled, as a pooled effect should when it is shown again.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Letting out particles; those already out live on after a stop.</summary>
    public bool IsPlaying { get; private set; }

    public int LiveCount => pool.Count(particle => particle.IsAlive);

    /// <summary>Multiplies the alpha of every particle, so that a whole effect can fade; below 1 the particles are see-through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Starts a fresh round of emission with the next draw.</summary>
    public void Play()
    {
        IsPlaying = true;
        restartPending = true;
    }

    /// <summary>Stops letting particles out; with <paramref name="clear"/> those out vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (!clear)
            return;
        foreach (var particle in pool)
            Retire(particle);
    }

    /// <summary>Lets out some particles at the next draw, playing or not.</summary>
    public void Emit(int count) => pendingEmits += count;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop(clear: true);
        // Requests not yet drawn are dropped, or they would burst out when the emitter is enabled
        // again.
        pendingEmits = 0;
    }

    protected override void OnDraw()
    {
        var seconds = Engine.Clock.DrawDelta;
        // Births come before the loop because they may add to the pool, which must not change
        // while it is enumerated. The newborn then take this draw's step too.
        EmitDue(seconds);
        var camera = Settings.FacesCamera ? Engine.MainCamera?.Owner.Rotation : null;
        foreach (var particle in pool)
        {
            if (!particle.IsAlive)
                continue;
            particle.Age += seconds;
            if (!particle.IsAlive)
            {
                Retire(particle);
                continue;
            }

            Move(particle, seconds);
            Show(particle, camera);
        }
    }

    private void EmitDue(float seconds)
    {
        if (restartPending)
            (restartPending, roundSeconds, owedToRate, nextBurst) = (false, 0, 0, 0);

        var count = pendingEmits;
        pendingEmits = 0;
        if (IsPlaying)
        {
            var until = roundSeconds + seconds;
            // Stops at the first burst that is not yet due, so bursts must be listed in order of
            // time. The index moves on, so each goes off once a round.
            for (; nextBurst < Settings.Bursts.Count && Settings.Bursts[nextBurst].Seconds <= until; nextBurst++)
                count += Settings.Bursts[nextBurst].Count;

            // Only the part of the step inside the round earns particles. With a rate of 10, a
            // duration of 1, 0.95 seconds gone and a step of 0.1, that is 0.05 seconds, or half a
            // particle.
            owedToRate += Settings.Rate * Math.Min(seconds, Math.Max(Settings.Duration - roundSeconds, 0));
            count += (int)owedToRate;
            owedToRate -= (int)owedToRate;
            roundSeconds = until;
            if (roundSeconds >= Settings.Duration)
            {
                if (Settings.Loops)
                    (roundSeconds, nextBurst) = (roundSeconds - Settings.Duration, 0);
                else
                    IsPlaying = false;
            }
        }

        // A full pool ends the loop, and the births left over are dropped, not postponed.
        for (var i = 0; i < count && Spawn() is { } particle; i++)
            Show(particle, Settings.FacesCamera ? Engine.MainCamera?.Owner.Rotation : null);
    }

    private Particle? Spawn()
    {
        var particle = pool.Find(candidate => !candidate.IsAlive) ?? MakeParticle();
        if (particle is null)
            return null;

        var dice = Engine.CosmeticDice;
        var offset = Settings.SpawnRadius > 0 ? InBall(dice) * Settings.SpawnRadius : Vector3.Zero;
        // An offset of zero has no direction to normalise, so such a particle takes the cone
        // instead.
        var heading = Settings.MovesOutward && offset != Vector3.Zero ? Vector3.Normalize(offset) : InCone(dice);
        var velocity = heading * Settings.Speed.Roll(dice);
        particle.Age = 0;
        // The floor keeps the division by lifetime in Show away from zero.
        particle.Lifetime = Math.Max(Settings.Lifetime.Roll(dice), 1e-3f);
        particle.Size = Settings.Size.Roll(dice);
        particle.SpinDegrees = dice.Between(0, 360) * (Settings.Spin.Max == 0 ? 0 : 1);
        particle.SpinSpeed = Settings.Spin.Roll(dice) * (dice.Chance(0.5f) ? 1 : -1);
        // Cards spin about their own z, the line of sight. The small nudge gives a point at the
        // exact middle of the ball a direction.
        particle.SpinAxis = Settings.FacesCamera ? Vector3.UnitZ : Vector3.Normalize(InBall(dice) + new Vector3(0, 0, 1e-3f));
        if (Settings.InWorld)
        {
            particle.Position = Owner.ToWorld(offset);
            // Turns and scales the velocity with the emitter but leaves out its position.
            particle.Velocity = Vector3.TransformNormal(velocity, Owner.WorldMatrix);
        }
        else
        {
            particle.Position = offset;
            particle.Velocity = velocity;
        }

        particle.Body.Active = true;
        return particle;
    }

    private Particle? MakeParticle()
    {
        if (pool.Count >= Settings.MaxParticles)
            return null;

        var body = Owner.Add(new SceneObject("Particle") { Active = false });
        var renderer = body.Attach(new MeshRenderer(Settings.Mesh) { CastsShadow = false });
        // Every renderer has its own material, so tinting one particle leaves the others alone.
        renderer.Material.IsTransparent = Settings.IsTransparent;
        var particle = new Particle(body, renderer);
        pool.Add(particle);
        return particle;
    }

    private void Move(Particle particle, float seconds)
    {
        // Gravity pulls in the world; a particle that lives in the emitter's space feels it turned into that space.
        var gravity = Settings.InWorld || Settings.Gravity == Vector3.Zero
            ? Settings.Gravity
            : Vector3.Transform(Settings.Gravity, Quaternion.Conjugate(Owner.Rotation));
        // The floor at 0 makes a long step stop a particle rather than reverse it: with a drag of
        // 2, 0.1 seconds keeps 0.8 of the speed and 0.6 seconds keeps none.
        particle.Velocity = (particle.Velocity + (gravity * seconds)) * MathF.Max(0, 1 - (Settings.Drag * seconds));
        particle.Position += particle.Velocity * seconds;
        particle.SpinDegrees += particle.SpinSpeed * seconds;
    }

    private void Show(Particle particle, Quaternion? camera)
    {
        var life = particle.Age / particle.Lifetime;
        var size = particle.Size * (Settings.SizeOverLife?.At(life) ?? 1);
        var spin = Quaternion.CreateFromAxisAngle(particle.SpinAxis, float.DegreesToRadians(particle.SpinDegrees));
        var body = particle.Body;
        if (Settings.InWorld)
        {
            body.Position = particle.Position;
            body.Rotation = (camera ?? Quaternion.Identity) * spin;
            body.Scale = new Vector3(size);
        }
        else
        {
            body.LocalPosition = particle.Position;
            // Undoing the owner's rotation first leaves the card facing the camera however the
            // emitter is turned.
            body.LocalRotation = camera is { } facing ? Quaternion.Conjugate(Owner.Rotation) * facing * spin : spin;
            body.LocalScale = new Vector3(size);
        }

        var colour = Settings.ColorOverLife?.At(life) ?? Color.White;
        var material = particle.Renderer.Material;
        material.Color = colour.WithAlpha(colour.A * Math.Clamp(Alpha, 0, 1));
        material.IsTransparent = Settings.IsTransparent || Alpha < 1;
    }

    private static void Retire(Particle particle)
    {
        // Age equal to lifetime is what marks the slot free for Spawn.
        particle.Age = particle.Lifetime;
        particle.Body.Active = false;
    }

    private Vector3 InCone(Dice dice)
    {
        var axis = Settings.Direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(Settings.Direction);
        // An even roll of the cosine spreads headings evenly over the cap, where an even roll of
        // the angle would crowd the axis. At 180 degrees it runs from 1 to -1, the whole sphere.
        var cosine = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Math.Clamp(Settings.SpreadDegrees, 0, 180))), dice.Between(0, 1));
        var sine = MathF.Sqrt(MathF.Max(0, 1 - (cosine * cosine)));
        var (around, across) = MathF.SinCos(dice.Between(0, MathF.Tau));
        // Near the y axis a cross product with y would be almost zero, so x stands in.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(axis, side);
        return (axis * cosine) + (((side * across) + (up * around)) * sine);
    }

    private static Vector3 InBall(Dice dice)
    {
        while (true)
        {
            // Points of the cube outside the ball are rolled again, which fills the ball evenly;
            // the number of rolls varies.
            var point = new Vector3(dice.Between(-1, 1), dice.Between(-1, 1), dice.Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
