namespace Downspire.Content;

/// <summary>The one bomb that serves every drop of the bomb button, and the fire that it leaves on things.</summary>
public static class BombTemplate
{
    /// <summary>The real seconds for which time slows down before the fire sets out.</summary>
    private const float Fuse = 0.2f;

    private static readonly AnimationClip Swell = new AnimationClip(nameof(Swell), Fuse + 0.02f)
        .Show(AnimationClip.Self, 0, Fuse)
        .Scale(AnimationClip.Self, (0, 0.5f), (Fuse, 1.5f, Ease.In));

    private static readonly AnimationClip Glare = new AnimationClip(nameof(Glare), 1.5f)
        .Show(AnimationClip.Self, Fuse, 1.45f)
        .Fade(AnimationClip.Self, (0.8f, 1), (1.45f, 0));

    private static readonly Effect Fireballs = Effects.Flames.Colored(Color.White).With(style => style with
    {
        Mesh = new Model()
            .Flat(0xF0401E, Outline.Star(8, 0.5f, 0.36f))
            .Flat(0xFFA51F, Outline.Star(8, 0.39f, 0.27f)).At(0, 0, -0.01f)
            .Flat(0xFFF7B0, Outline.Star(8, 0.25f, 0.17f)).At(0, 0, -0.02f),
        Burst = 2,
        Size = (0.9f, 1.4f),
        Life = (0.25f, 0.42f),
        EndColor = 0xFF9A60,
        Facing = ParticleFacing.Spinning,
        Spin = (60, 200),
    });

    public static SceneObject Build()
    {
        var bomb = new SceneObject("Bomb");
        var blast = bomb.Joint("Blast");
        var shell = blast.Part("Shell", ItemModels.Bomb, z: -1).Hidden();
        var light = Lights.Add(blast, 0xFF9A40, range: 8).Hidden();
        var bang = blast.AddEffect("Bang", Vector3.Back,
            Effects.Shockwave.Scaled(3.2f), Effects.Flare.Scaled(2.2f), Effects.Sparks.Scaled(2));

        // One cell's worth. Up to eighty cells burn within a second, so the flames are few and large.
        var fire = bomb.AddEffect("Fire", Effects.Smoke.With(style => style with { Burst = 1 }));
        fire.Object.AddEffect("Flames", Vector3.Back,
            Fireballs, Effects.Flare.Colored(0x904010).Scaled(0.9f), Effects.Sparks.With(style => style with { Burst = 2 }));

        bomb.Add(new Bomb
        {
            FireEffect = fire,
            Blast = Sequence.On(blast, "Explode", realTime: true)
                .Pose(shell, Swell)
                .Pose(light, Glare)
                .Particles(bang, Fuse)
                .Sound(bomb.AddSound(Sounds.Explosion), Fuse),
        });
        return bomb;
    }

    /// <summary>What a thing that was broken by fire burns with, for a moment.</summary>
    public static ParticleSystem Burning()
    {
        var flames = Effects.Flames.With(style => style with { Burst = 3, Rate = 12, Duration = 0.7f });
        return new SceneObject("Templates").AddEffect("OnFire", Vector3.Zero, flames);
    }
}
