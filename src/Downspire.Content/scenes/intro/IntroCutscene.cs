/*
 * Builds the intro as one timeline on the tower top. AddTo creates the sequence and a hidden
 * stage, then lays the clips Abduction and Arrival end to end on that stage. DirectDragon and
 * DirectPrincess add poses, particles and sounds to the same sequence, and the captions come last.
 * Times are seconds from the start, and moments in the second scene are written as Cut plus an
 * offset, so they move along if the first clip changes length.
 */
using static Downspire.Content.IntroClips;

namespace Downspire.Content;

/// <summary>
/// Why she digs: the dragon snatches her from a meadow, drops her on its tower and falls asleep, and she finds a hammer. It
/// is acted by doubles, who end where the real digger and dragon begin.
/// </summary>
internal static class IntroCutscene
{
    private static float Cut => Abduction.Length;

    private static float End => Cut + Arrival.Length;

    public static void AddTo(SceneObject towerTop)
    {
        var intro = Sequence.On(towerTop, "Intro");
        // The stage starts hidden and the timeline shows it only from the start to End. Everything
        // parented to it, the meadow and both actors included, goes away with it.
        var stage = intro.Object.Joint("Stage").Hidden();

        // Skipping silences the first audio event, and all other sounds go with the stage.
        intro.Add(intro.Object.AddSound(Sounds.IntroMusic).Object, new FPlayAudioSourceEvent())
            .Show(stage).Hide(stage, End).Hide(Meadow.AddTo(stage), Cut)
            .Add(stage, new FWorldTexturesEvent { Keyframe = TimesOfDay.Dusk.ToKeyframe(), Curve = new((0.85f, 1), (1, 0)) }, 0, End)
            .Add<FLegacyAnimationTrack>(stage, new FPlayLegacyAnimationEvent { Clip = Abduction }, 0, Cut)
            .Add<FLegacyAnimationTrack>(stage, new FPlayLegacyAnimationEvent { Clip = Arrival }, Cut, Arrival.Length);

        var troupe = stage.Joint(Troupe);
        var frame = troupe.Joint(Frame);
        frame.Add(new BoxCollider { Size = new Vector3(1, 1.2f, 0.01f), IsTrigger = true });
        // One frame event for each scene, both on the same joint and meeting exactly at Cut, so
        // neither scene is left without a camera frame.
        intro.Add(frame, new FCameraFrameEvent(), 0, Cut).Add(frame, new FCameraFrameEvent(), Cut, Arrival.Length);

        DirectDragon(intro, troupe);
        DirectPrincess(intro, troupe);
        IntroCaptions.Narrate(intro, stage, ("IntroPrincess", 1.1f, 4.5f), ("IntroDragon", 4.8f, 9.4f), ("IntroHammer", 10.1f, End));
        IntroCaptions.Proclaim(intro, stage, "IntroMotto", 12.1f);
    }

    private static void DirectDragon(Sequence intro, SceneObject troupe)
    {
        var dragon = troupe.AddDragon();
        var dust = Effects.Dust.Scaled(2).With(style => style with { Burst = 14, Volume = new(3, 0.2f, 0) });
        var landing = troupe.AddEffect("Landing", new Vector3(3.8f, -0.9f, 0), dust);
        var snores = troupe.AddEffect("Snores", RoamingDragonClips.OverItsNose, DragonEffects.Snores);
        // The same dust plays twice, when the dragon settles and when it drops off to sleep. The
        // snore is heard 0.1 seconds before its particles start.
        intro.Particles(landing, Cut + Settles).Particles(landing, Cut + Snores).Particles(snores, Cut + Snores + 0.4f)
            .Cue(dragon, Sounds.DragonRoar, Roars).Cue(dragon, Sounds.DragonLaunch, Grabs).Cue(dragon, Sounds.DragonFlyby, Cut)
            .Cue(dragon, Sounds.DragonLand, Cut + Settles).Cue(dragon, Sounds.DragonBelly, Cut + Snores)
            .Cue(dragon, Sounds.DragonSnore, Cut + Snores + 0.3f);
    }

    private static void DirectPrincess(Sequence intro, SceneObject troupe)
    {
        // The figure and the loose hammer are made from the same costume, so the hammer she finds
        // matches the one she then holds.
        var costume = Cast.All[0];
        var princess = troupe.Joint(Princess);
        var figure = princess.AddFigure(costume);
        Lights.Add(princess.Joint("Glow", y: 0.6f), 0xFFE2A0, 3);
        troupe.Part(LooseHammer, costume.Hammer(new Model()), 8.5f, 0, -0.2f);

        (float From, AnimationClip Clip)[] acting =
        [
            (0, PortraitClips.Run), (2.5f, PortraitClips.Twirl), (4.3f, PortraitClips.Cheer), (5.54f, FigureClips.Idle),
            (5.85f, Startled), (Grabs, FigureClips.Fall), (Cut + Lands, FigureClips.Land), (Cut + Lands + 0.3f, PortraitClips.Mope),
            (Cut + Catches, PortraitClips.Cheer), (Cut + Catches + 1.86f, FigureClips.Idle), (End, FigureClips.Idle),
        ];
        // Each pose lasts until the next one starts: Twirl runs from 2.5 to 4.3, which is 1.8
        // seconds. Zip stops at the shorter list, so the entry at End is not played and only gives
        // the one before it a length. Keep the entries in order of time, or a length turns
        // negative.
        foreach (var (now, next) in acting.Zip(acting[1..]))
            intro.Pose(figure, now.Clip, now.From, next.From - now.From);

        var glints = princess.AddEffect("Glints", new Vector3(-0.3f, 0.9f, -0.8f), Effects.Sparkles.Scaled(1.5f), Effects.Flare);
        intro.Show(figure.Find(Rig.Hammer)!, Cut + Catches).Particles(glints, Cut + Catches)
            .Cue(figure, Sounds.Surprise, 5.85f).Cue(figure, Sounds.Land, Cut + Lands).Cue(figure, Sounds.Sparkle, Cut + Catches);
    }

    /// <summary>
    /// Gives the actor a new sound source for each cue. As the actors stand under the stage, hiding
    /// the stage takes these sounds with it.
    /// </summary>
    private static Sequence Cue(this Sequence intro, SceneObject actor, Sound sound, float at) =>
        intro.Sound(actor.AddSound(sound, bus: SoundBus.Screens), at);
}
