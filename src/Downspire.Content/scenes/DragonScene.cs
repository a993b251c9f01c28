/*
 * Registers two scenes that build the same dragon, one for each WorldEvent form, and hands back
 * its Dragon component. Build hangs a stand under the owner and splits it in two: the figure under
 * one joint, and under another the lights, fire and draught that go with its aim. The acting
 * component and the Dragon component sit together on the owner and receive their effects and
 * sounds ready made.
 */
using static Downspire.Content.RoamingDragonClips;

namespace Downspire.Content;

/// <summary>The roaming dragon, with a scene for each of its forms.</summary>
public static class DragonScene
{
    // A climb resumed below the first level has no roof for it, so it wakes far out of sight.
    private const float WaitingHeight = 200;

    /// <summary>
    /// Shared by the mouth's light and both row lights, so the fire keeps one colour.
    /// </summary>
    private static readonly Color Firelight = 0xFF9A3A;

    /// <summary>
    /// Both waves die away within the clip, so a twitch leaves the pose as it found it.
    /// </summary>
    private static readonly AnimationClip Twitch = new AnimationClip(nameof(Twitch), 0.8f)
        .Wave("TailTip", Channel.TurnZ, 35, cycles: 3, dying: true)
        .Wave("Skull", Channel.TurnX, 7, cycles: 2, dying: true);

    public static void Register(Catalog catalog) => catalog
        .Scene("Dragon", scene => Build(scene, WorldEvent.Default))
        .Scene("DragonHalloween", scene => Build(scene, WorldEvent.Halloween));

    public static Dragon Build(Scene scene, WorldEvent form)
    {
        // The waiting height sits on the roost, not on the dragon's own joint, which starts at
        // zero beneath it.
        var owner = scene.Add(new SceneObject("Roost") { LocalPosition = Vector3.Up * WaitingHeight }).Joint("Dragon");
        var stand = owner.Joint("Stand");
        var figure = stand.Joint(Facing).AddDragon(form);
        figure.Add(new SequenceRandomPlay { Sequence = Sequence.On(figure, "Dream").Pose(figure, Twitch) });

        var aim = stand.Joint(Aim);
        Lights.Add(aim.Joint(MouthGlow).Hidden(), Firelight, 4);
        // Two lights, 2 and 5 along the row, hang under one hidden joint, so showing that joint
        // lights both.
        var rowGlow = aim.Joint(RowGlow).Hidden();
        Lights.Add(rowGlow.Joint("Near", 2), Firelight, 5);
        Lights.Add(rowGlow.Joint("Far", 5), Firelight, 5);

        owner.Add(new DragonActing
        {
            Stand = stand,
            Snores = stand.AddEffect("Snores", OverItsNose, DragonEffects.Snores),
            Rubble = aim.AddEffect("Rubble", Vector3.Zero, DragonEffects.Rubble, Effects.Dust.Scaled(2)),
            Draught = aim.AddEffect("Draught", new Vector3(4, 0, -0.7f), DragonEffects.Draught),
            Jet = aim.AddEffect("Jet", new Vector3(0.4f, 0, -1), DragonEffects.Jet),
            InhaleAudio = owner.AddSound(Sounds.DragonInhale),
        });
        owner.Animate(States);

        return owner.Add(new Dragon
        {
            FireDelay = 0.02f,
            FireEffect = AddBlaze(aim),
            FireExplosionEffect = owner.AddEffect("Splash", Effects.Flames.Scaled(2), Effects.Sparks, Effects.Flare.Scaled(1.5f)),
            Renderer = figure.Find(DragonRig.Belly)!.Require<MeshRenderer>(),
            SleepParticles = [.. DragonRig.Nostrils.Select(name => figure.Find(name)!.AddEffect("Smoke", Vector3.Zero, DragonEffects.NostrilSmoke))],
            Sleeps = owner.AddSound(Sounds.DragonSnore),
            Fire = owner.AddSound(Sounds.DragonFire),
            Wakes = owner.AddSound(Sounds.DragonWake),
            Land = owner.AddSound(Sounds.DragonLand),
            Flyby = owner.AddSound(Sounds.DragonFlyby),
            Launch = owner.AddSound(Sounds.DragonLaunch),
        });
    }

    /// <summary>The effect itself is put in the middle of each cell; its other layers burn in front of what stands there.</summary>
    private static ParticleSystem AddBlaze(SceneObject aim)
    {
        var blaze = aim.AddEffect("Blaze", Vector3.Zero, Effects.Flare);
        // Each layer stands 0.1 further along Vector3.Back than the last, at 0.6, 0.7, 0.8 and so
        // on, so no two share a depth.
        foreach (var (index, layer) in DragonEffects.Blaze.Index())
            blaze.Object.AddEffect("Layer", Vector3.Back * (0.6f + 0.1f * index), layer);
        // The layers are children of this effect's object, so whoever moves it moves the whole
        // blaze.
        return blaze;
    }
}
