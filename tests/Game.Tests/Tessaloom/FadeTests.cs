/*
 * Runs fades for a set time and reads back the alpha they leave on an image, a mesh material or a
 * particle effect. Fading builds the image cases with the fade named by the test data; the mesh
 * and particle tests choose their target through rendererType instead.
 */
namespace SunnyPlatter.Game.Tests.Tessaloom;

public sealed class FadeTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row gives the fade, the seconds run and the alpha expected. FadeInOut rises until 0.4,
    /// so 0.2 seconds give 0.2 / 0.4 = 0.5; it is full at 0.5 and half gone again at 0.8. At 1.2
    /// seconds it is 0.2 into its second cycle, back at 0.5.
    /// </summary>
    public static TheoryData<string, float, float> Alphas => new()
    {
        // A fade in rises over the first 0.4 of its second and is past full by the end of the cycle.
        { nameof(FadeIn), 0.2f, 0.5f },
        { nameof(FadeIn), 0.4f, 1 },
        { nameof(FadeIn), 1.01f, 0 },
        { nameof(FadeOut), 0.5f, 0.5f },
        { nameof(FadeOut), 1.01f, 0 },
        { nameof(FadeInOut), 0.2f, 0.5f },
        { nameof(FadeInOut), 0.5f, 1 },
        { nameof(FadeInOut), 0.8f, 0.5f },
        { nameof(FadeInOut), 1.2f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Alphas))]
    public void A_fade_sets_its_image_alpha_through_its_cycle(string kind, float seconds, float alpha)
    {
        var (image, _) = Fading(kind, repeat: true);

        game.Seconds(seconds);

        // Cycles are cut at whole frames, so a share of a frame's step is the most a fade may be off.
        Assert.Equal(alpha, image.Color.A, 0.1f);
    }

    [Fact]
    public void A_fade_that_does_not_repeat_ends_hidden_and_stays_so()
    {
        var (image, fade) = Fading(nameof(FadeInOut), repeat: false);

        // A repeating fade would stand at 0.5 here, as in the table above, so zero shows that no
        // second cycle began.
        game.Seconds(1.2f);
        Assert.Equal(0, image.Color.A);

        game.Seconds(0.3f);
        Assert.Equal(0, image.Color.A);
        Assert.True(fade.time >= fade.duration);
    }

    [Fact]
    public void A_fade_in_and_out_of_a_mesh_makes_its_material_see_through()
    {
        var thing = game.Add("Puff");
        var renderer = thing.Attach(new MeshRenderer(new Mesh([], [])));
        thing.Attach(new FadeInOut { rendererType = RendererType.SPRITERENDERER });

        game.Seconds(0.5f);

        Assert.True(renderer.Material.IsTransparent);
        // Halfway through the cycle the fade is at full alpha, yet the material must already be
        // marked transparent, or the fading parts would not show.
        Assert.Equal(1, renderer.Material.Color.A, 0.1f);
    }

    [Fact]
    public void A_fade_in_and_out_of_particles_fades_the_whole_effect()
    {
        var puff = game.Add("Puff");
        var particles = puff.Attach(new SunnyPlatter.Host.Graphics.Particles.ParticleEmitter(new() { Mesh = new Mesh([], []) }));
        puff.Attach(new FadeInOut { rendererType = RendererType.PARTICLE_ALPHA_BLENDED });

        game.Seconds(0.2f);

        Assert.Equal(0.5f, particles.Alpha, 0.1f);
    }

    private (Image Image, Fade Fade) Fading(string kind, bool repeat)
    {
        var thing = game.Add("Glow");
        var image = thing.Attach(new Image());
        // Any name other than the first two gives a FadeInOut, so a new kind of fade needs its own
        // arm here.
        Fade fade = kind switch
        {
            nameof(FadeIn) => new FadeIn { repeat = repeat },
            nameof(FadeOut) => new FadeOut { repeat = repeat },
            _ => new FadeInOut { repeat = repeat },
        };
        thing.Attach(fade);
        return (image, fade);
    }
}
