/*
 * Builds the signs of age on the back wall: a hole with eyes in it, cracks and planks, a dripping
 * pipe and a cobweb. Each method receives the joint in the middle of its cells and hangs its parts
 * there. Peephole and Drainpipe keep moving through a clip and a timed trigger, while Patch leaves
 * its look to components that vary it.
 */
namespace Downspire.Content;

// What age has done to the tower.
public sealed partial class WallFeatures
{
    /// <summary>A missing stone, and somebody living behind it.</summary>
    private void Peephole(SceneObject place)
    {
        Hang(place, "Hole", new Model().Flat(Gloom, [(-0.36f, -0.2f), (0.3f, -0.22f), (0.38f, 0.02f), (0.22f, 0.22f), (-0.12f, 0.17f), (-0.33f, 0.21f)]));
        // Both eyes are in one mesh, so they blink and glance together. The glance is back at 0 by
        // 5.3, before the loop restarts at 6.
        Hang(place, "Eyes", new Model().Flat(0xB8D8E8, Outline.Circle(0.045f, sides: 8)).Scaled(1, 1.4f, 1).At(0.09f, 0).Mirrored().Glowing(0.7f), z: -0.01f)
            .Animate(new AnimationClip("Blink", 6).Hide(AnimationClip.Self, 1.5f, 1.62f).MoveX(AnimationClip.Self, (3, 0), (3.3f, 0.12f), (5, 0.12f), (5.3f, 0)).Loop(), scattered: true);
    }

    private void Patch(SceneObject place)
    {
        // The random turn is applied to this joint and not to the feature's root, so the wall
        // stones behind stay straight.
        var marks = place.Joint("Marks");
        Hang(marks, "Crack", new Model().Flat(Gloom, [(-0.3f, 0.42f), (0.02f, 0.12f), (-0.05f, -0.05f), (0.3f, -0.42f), (-0.15f, -0.08f), (-0.09f, 0.1f)]))
            .Add(new RandomChildWeight { Weight = 2 });
        Hang(marks, "Planks", new Model().Box(Wood.Darker(0.2f), 0.85f, 0.17f, 0.05f).Turned(14).At(0, 0.12f).Box(Wood, 0.8f, 0.17f, 0.08f).Turned(-10).At(0, -0.12f).All().FrontOnly());
        // Both children are hung before this call, as they are what there is to choose from.
        marks.Add<RandomChild>().Initialize();
        marks.Add<RandomRotate>();
        marks.Add(new ZFightFix { Range = 0.02f });
    }

    private void Drainpipe(SceneObject place)
    {
        Color copper = 0x4F8A84;
        Hang(place, "Pipe", new Model()
            .Tube(copper, 0.1f, 0.1f, [(-0.6f, 0.6f, 0), (-0.15f, 0.6f, 0), (0.08f, 0.48f, 0), (0.12f, 0.15f, 0)])
            .Cylinder(copper.Lighter(0.15f), 0.15f, 0.14f).At(0.12f, 0.1f)
            .Box(Iron, 0.08f, 0.3f, 0.24f).At(-0.3f, 0.6f)
            .Quad(theme.MossShade.Darker(0.55f), 0.22f, 0.9f).Graded(theme.BackWall.Darker(0.2f)).At(0.12f, -0.42f, 0.03f)
            .All().FrontOnly());

        // A single drop starts at rest, and with no drag it falls 0.5 * 8 * 0.55 * 0.55, about 1.2
        // units, before its life ends.
        var drop = Effects.Dust.Colored(0x7AB8E8).With(style => style with
        {
            Burst = 1,
            Volume = default,
            Speed = 0,
            Drag = 0,
            Gravity = new(0, -8, 0),
            Life = 0.55f,
            Size = 0.11f,
            Growth = null,
        });
        var sound = place.AddSound(Sounds.Drip).FadesWithDistance();
        // One trigger holds both the drop and its sound, so they go off together. The x of 0.12 is
        // that of the pipe's mouth.
        place.Add(new ParticleSystemTrigger { ParticleSystem = place.AddEffect("Drip", new Vector3(0.12f, 0, -0.05f), drop), Audio = sound, MinTime = 2, MaxTime = 5 });
    }

    private void Cobweb(SceneObject place)
    {
        Color silk = 0x9890B0;
        var web = new Model();
        for (var spoke = 0; spoke < 4; spoke++)
        {
            // Moving before turning swings each thread about the web's origin, the upper right
            // corner. The spokes point from straight down round to the left, 30 degrees apart.
            web.Quad(silk, 0.02f, 0.9f).At(0, -0.45f).Turned(-spoke * 30);
            // Cross threads fill the three gaps between four spokes, so the last spoke gets none.
            // At distance 0.25 a gap of 30 degrees is about 0.134 wide, hence 0.135 per ring.
            for (var ring = 1; spoke < 3 && ring <= 3; ring++)
                web.Quad(silk, ring * 0.135f, 0.018f).At(0, -ring * 0.25f).Turned(-spoke * 30 - 15);
        }

        Hang(place, "Web", web, 0.5f, 0.42f);
    }
}
