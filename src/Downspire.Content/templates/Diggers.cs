/*
 * Builds the digger's template: the root carries the physics body, collider, walker, breakable and
 * the Digger itself, and the animated figure hangs below it on a joint. Build makes the figure
 * first, because the break flash, the animator, the shield and the hammer are taken from it. It
 * then creates the Digger and hands it to three helpers, which fill its effect and sound fields,
 * each under a joint of its own.
 */
namespace Downspire.Content;

/// <summary>The playable body around a character's figure.</summary>
public static class Diggers
{
    public static SceneObject Build(Costume costume)
    {
        var root = new SceneObject("Digger") { Layer = Layer.Digger };

        // She stands near the front edge of her cell, so that neighbouring cubes hide neither her hair nor her hammer.
        var figure = root.Joint("Stand", 0, -0.5f, -0.32f).AddFigure(costume);
        Rig.AddRagdoll(figure);
        root.Add<RigidBody>();
        Lights.Add(root, 0xFFD9A0, range: 5, shadows: true, moves: true);

        // The initializer runs before the outer Add, so the collider, walker and breakable are
        // already on the root when the Digger joins them.
        var digger = root.Add(new Digger
        {
            Collider = root.Add(new BoxCollider { Size = new(0.7f, 1, 0.7f) }),
            Animator = figure.Animate(DiggerStates.Machine),
            Walker = root.Add(new Walker { MoveSpeed = 9, Acceleration = 120, MinFallVelocity = -5, MaxFallVelocity = -20 }),
            Breakable = root.Add(new Breakable
            {
                FlashOnBreak = figure.GetAllInChildren<Renderer>(),
                FlashRamp = Ramps.Flash,
                FlashFrames = 4,
                BreakParticles =
                    root.AddEffect("KnockOut", Effects.Stars.Scaled(1.4f), Effects.Shockwave.Scaled(1.5f), Effects.Flare),
                BreakAudio = root.AddSound(Sounds.DiggerDeath),
            }),
            HitDelay = HammerClips.Blow,

            // This wait is rounded up to whole physics steps, and the break shows a frame after it.
            DownHitDelay = HammerClips.Blow - 0.02f,
            BackShield = figure.Find(Rig.Shield.TrimEnd('?')),
            BuiltInItems = [.. costume.BuiltInItems],
        });

        AddMoveEffects(digger, root.Joint("Effects"));
        // The flames hang on the hammer itself, so the figure must have a part of that name; the
        // shield above is passed on as Find returns it.
        AddItemEffects(digger, root.Joint("ItemEffects"), figure.Find(Rig.Hammer)!);
        AddSounds(digger, root.Joint("Sounds"));
        return root;
    }

    private static void AddMoveEffects(Digger digger, SceneObject holder)
    {
        digger.DustParticles = holder.AddEffect("Dust", DiggerEffects.Heels, DiggerEffects.Landing);
        digger.DragParticles = holder.AddStream("Drag", DiggerEffects.Heels, DiggerEffects.Scuff, rate: 32, emitting: false);
        digger.UnbreakHitLeft = Clang("ClangLeft", Vector3.Left);
        digger.UnbreakHitRight = Clang("ClangRight", Vector3.Right);
        digger.UnbreakHitDown = Clang("ClangDown", Vector3.Down);
        digger.UnbreakHitUp = Clang("ClangUp", Vector3.Up);

        // Puts the clang 0.55 to the struck side, just beyond the cell's edge at 0.5, and sends
        // the sparks back the other way: for Left they start at x = -0.55 and fly right.
        ParticleSystem Clang(string name, Vector3 side) => holder.AddEffect(name, side * 0.55f + Vector3.Back * 0.9f,
            Effects.Sparks.Aimed(-side, 95), Effects.Flare.Scaled(0.55f), Effects.Shockwave.Scaled(0.5f));
    }

    private static void AddItemEffects(Digger digger, SceneObject holder, SceneObject hammer)
    {
        var (feet, front) = (DiggerEffects.Feet, new Vector3(0, 0.2f, -0.9f));
        // In the hammer's own space, 0.08 beyond its reach, so the fire follows every swing.
        var hammerHead = new Vector3(0, Wardrobe.HammerReach + 0.08f, 0);

        digger.HitSidesParticles = holder.AddEffect("Stomp", DiggerEffects.Heels, DiggerEffects.Stomp);
        // The loops here and below are created without emitting, so they show nothing until they
        // are switched on.
        digger.HitSidesLoopParticles = [holder.AddStream("HeavyBoots", feet, DiggerEffects.Rumble, rate: 9, emitting: false)];
        digger.HardBootsLoopParticles =
            [holder.AddStream("HardBoots", feet, DiggerEffects.SteelGlints, rate: 9, emitting: false)];
        digger.HitDistanceParticles = holder.AddEffect("FireBlast", DiggerEffects.FireBlast);
        digger.FireHammerParticles =
        [
            hammer.AddStream("Flames", hammerHead, Effects.Flames.Scaled(0.8f), rate: 44, emitting: false),
            hammer.AddStream("Glow", hammerHead, DiggerEffects.Embers, rate: 4, emitting: false),
        ];
        digger.ArmorParticles =
        [
            holder.AddStream("Bubble", front, DiggerEffects.Bubble, rate: 3, emitting: false),
            holder.AddStream("Glints", front, DiggerEffects.ArmorGlints, rate: 6, emitting: false),
        ];
        digger.ArmorBreakParticles = holder.AddEffect("ArmorBreak", front, DiggerEffects.ArmorBreak);
    }

    private static void AddSounds(Digger digger, SceneObject holder)
    {
        digger.MoveAudio = holder.AddSound(Sounds.Land);
        digger.HitUnbreakableAudio = holder.AddSound(Sounds.HitUnbreakable);
        digger.SwingAudio = holder.AddSound(Sounds.Swing);
        digger.SaveMeAudio = holder.AddSound(Sounds.Revive);
        digger.HammerFallAudio = holder.AddSound(Sounds.HammerFall);
        digger.ArmorBreakAudio = holder.AddSound(Sounds.ArmorBreak);
        digger.FireHammerAudio = holder.AddSound(Sounds.FireHammer);
        digger.BombAudio = holder.AddSound(Sounds.BombDrop);

        // The slide plays from the moment it is enabled, but at volume 0, so raising its volume is
        // enough to make it heard. The hum is also silenced, and is handed over inside a
        // controller whose target volume starts at 0 to match.
        var (slide, hum) = (holder.AddSound(Sounds.Slide, playOnEnable: true), holder.AddSound(Sounds.ArmorLoop));
        slide.Volume = hum.Volume = 0;
        digger.SideMoveAudio = slide;
        digger.ArmorLoopAudio = holder.Add(new AudioSourceController { Audio = hum, TargetVolume = 0 });
    }
}
