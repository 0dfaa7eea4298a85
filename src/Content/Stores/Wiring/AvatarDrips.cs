using SunnyPlatter.Content.Effects;
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;
using SunnyPlatter.Host.Graphics.Particles;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The sauce a glazed dish drips while the avatar carries it: drops off the pile and spots left on the floor.</summary>
public static class AvatarDrips
{
    private static readonly Color Sauce = Color.Hex(0xC8341A);
    private static readonly Lazy<Mesh> Spot = new(() => new MeshBuilder().Cylinder(Vector3.Zero, 0.09f, 0.08f, 0.01f, new Paint(Sauce, 0.8f)).ToMesh());

    /// <summary>Gives the avatar its two drip effects, hidden; the avatar shows them where its dish drips.</summary>
    public static void Attach(SceneObject avatar)
    {
        var player = avatar.Get<Player>();
        var drops = avatar.Add(EffectTemplates.Drips());
        drops.Active = false;
        var floor = avatar.Add("Fx_floor", new Vector3(0, 0.02f, 0.35f));
        floor.Attach(new ParticleEmitter(new EmitterSettings
        {
            Mesh = Spot.Value,
            Rate = 4,
            Loops = true,
            Lifetime = new Spread(1.2f, 1.6f),
            Speed = 0,
            SpawnRadius = 0.2f,
            Size = new Spread(0.7f, 1.3f),
            SizeOverLife = new Curve((0, 0.4f), (0.15f, 1), (0.7f, 1), (1, 0)),
            InWorld = true,
            MaxParticles = 8,
        }));
        floor.Active = false;
        player.fx_dripping = drops;
        player.fx_floor = floor;
    }
}
