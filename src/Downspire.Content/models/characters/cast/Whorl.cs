/*
 * Builds a costume from fixed colours, poses and a set of lambdas that add pieces to whatever
 * model they are handed. In these chains a modifier such as At or Glowing acts on the latest
 * piece, until All gathers the pieces so far into one, so the order of calls decides what moves.
 * Bob lays the hair that Bangs then covers in front, and OnShaft lifts the finished berry to
 * HammerReach before it draws the shaft.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A snail, with a strawberry for the journey.</summary>
    private static Costume Whorl()
    {
        Color hair = 0xB088E8, foot = 0xD8E888, shell = 0xF09048, berry = 0xF03848;
        // The eyestalks are drawn on the right and gathered by All before Mirrored, which would
        // otherwise copy just the eyelid. The shell's five balls shrink from 0.28 to 0.055 while
        // their fronts step toward the viewer, from 0.11 to 0.165 + 0.04 = 0.205, so the
        // alternating colours show as rings. The berry is modelled upright about the origin, then
        // turned to lie across the shaft.
        return new Costume
        {
            Name = "Whorl",
            Skin = SkinTone.Peach,
            Eyes = 0x70A838,
            Gaze = Gaze.Sleepy,
            Mouth = Mouth.Buckteeth,
            Sleeves = foot,
            Shoes = foot,
            Accent = 0xC8A0FF,
            Poses = [Sneak, Doze, Greet],
            Hair = m => m.Bob(hair).Bangs(hair.Lighter(0.1f)),
            Hat = m => m
                .Tube(foot, 0.045f, 0.028f, [(0.1f, 0.32f, 0), (0.15f, 0.44f, 0), (0.24f, 0.52f, 0)], 8)
                .Ball(Color.White, 0.085f, sides: 10).At(0.27f, 0.55f).Glowing(0.5f)
                .Ball(Soot, 0.035f, 0.04f, 0.02f).At(0.27f, 0.54f, -0.08f)
                .Dome(foot, 0.093f, 10).Turned(25, 0, 0).At(0.27f, 0.56f)
                .All().Mirrored(),
            Outfit = m => m
                .Coat(foot, 0.25f, 0.05f)
                .Frill(foot.Lighter(0.3f), 0.24f, 0.05f, 0.065f, 12)
                .Bow(berry, 0.1f).At(0, 0.39f, -0.17f),
            BackShield = m => m
                .Ball(shell, 0.28f, 0.28f, 0.11f, sides: 16)
                .Ball(Cream, 0.21f, 0.21f, 0.09f, sides: 14).At(-0.02f, 0.02f, -0.05f)
                .Ball(shell, 0.155f, 0.155f, 0.08f, sides: 14).At(0, 0.04f, -0.085f)
                .Ball(Cream, 0.1f, 0.1f, 0.06f, sides: 12).At(0.015f, 0.025f, -0.125f)
                .Ball(shell, 0.055f, 0.055f, 0.04f, sides: 10).At(0, 0.015f, -0.165f)
                .All().At(-0.07f, 0, 0.06f),
            Hammer = m => m
                .Lathe(berry, Outline.Of([(0, -0.25f), (0.1f, -0.16f), (0.175f, 0.05f), (0.13f, 0.16f), (0,
                    0.18f)]).Smoothed(closed: false), 12)
                .Ball(Gold, 0.012f, 0.02f, 0.012f, sides: 4).At(0, 0.05f, -0.175f).Repeated(2, 0.05f, -0.13f, 0.045f)
                    .Around(8, Vector3.UnitY)
                .Extrude(0x48B048, Outline.Star(6, 0.18f, 0.07f), 0.05f, 0).Turned(90, 0, 0).At(0, 0.18f)
                .All().Turned(-90).OnShaft(0x48B048, berry),
        };
    }
}
