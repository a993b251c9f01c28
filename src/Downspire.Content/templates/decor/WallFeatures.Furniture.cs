/*
 * Builds the furnishings of the back wall from flat, coloured shapes. Feature, elsewhere in the
 * class, calls each method here with a joint at the middle of the cells the piece covers, one unit
 * to a cell, so coordinates run from that middle and a smaller z is nearer the viewer. A method
 * assembles a Model and Hang makes it a part. What moves gets a part of its own, which Swing or a
 * looping clip animates.
 */
namespace Downspire.Content;

// What the dragon has furnished its tower with.
public sealed partial class WallFeatures
{
    private void Banner(SceneObject place)
    {
        // Half outlines begin and end on x = 0, and Symmetric completes them. The cloth's side
        // reaches down to -1.5 but its middle stops at -1.22, which cuts the notch.
        var cloth = Outline.Of([(0, 0), (0.34f, 0), (0.34f, -1.5f), (0, -1.22f)]).Symmetric();
        var bat = Outline.Of([(0, 0.05f), (0.05f, 0.11f), (0.07f, 0.04f), (0.25f, 0.12f), (0.2f, -0.06f), (0.1f, -0.03f), (0, -0.13f)]).Symmetric();
        var crown = Outline.Of([(0, 0.17f), (0.09f, 0.02f), (0.2f, 0.13f), (0.16f, -0.12f), (0, -0.12f)]).Symmetric();
        Hang(place, "Rod", new Model().Box(Brass, 0.84f, 0.06f, 0.06f, 0).Ball(Brass, 0.06f).At(0.42f, 0).Mirrored(), 0, 0.78f, -0.08f);
        // The cloth is separate from the rod and has its origin on its top edge, so it swings from
        // there while the rod stays still. Shrinking the coloured layer by 0.05 leaves a brass
        // hem.
        Swing(Hang(place, "Cloth", new Model()
            .Flat(Brass, cloth)
            .Flat(Cloth, cloth.Grown(-0.05f)).Graded(Cloth.Darker(0.3f)).At(0, 0, -0.01f)
            .Flat(Brass.Lighter(0.15f), theme.Spooky ? bat : crown).At(0, -0.55f, -0.02f), 0, 0.78f, -0.03f), degrees: 2, seconds: 3.4f);
    }

    private void Bunting(SceneObject place)
    {
        Color[] colors = theme.Spooky ? [0xC86A28, 0x6A48B0] : [0xB85A80, 0x4A90B0, Brass];
        var line = new Model().Tube(Wood, 0.015f, 0.015f, [(-1.9f, 0.38f, 0), (-1, 0.18f, 0), (0, 0.1f, 0), (1, 0.18f, 0), (1.9f, 0.38f, 0)], sides: 3);
        for (var flag = 0; flag < 9; flag++)
        {
            // Nine flags run from -1.6 to 1.6. The parabola below follows the sag of the string:
            // at 1.6 it gives 0.1 + 2.56 * 0.078, about 0.3, where the string hangs at 0.31.
            var x = (flag - 4) * 0.4f;
            line.Flat(colors[flag % colors.Length], [(-0.16f, 0), (0.16f, 0), (0, -0.36f)]).Turned(x * 9).At(x, 0.1f + x * x * 0.078f);
        }

        Hang(place, "Flags", line);
    }

    /// <summary>The landlord, whose eyes follow the goings-on.</summary>
    private void Portrait(SceneObject place)
    {
        Color hide = theme.Spooky ? 0xB8B4A0 : 0x5A9A6A;
        Hang(place, "Painting", new Model()
            .Extrude(Brass, Outline.RoundRectangle(1.3f, 1.55f, 0.2f, steps: 2), 0.08f).FrontOnly()
            .Flat(Cloth.Darker(0.3f), Outline.RoundRectangle(1.06f, 1.3f, 0.12f, steps: 2)).Graded(Gloom).At(0, 0, -0.05f)
            .Flat(hide.Darker(0.25f), [(-0.42f, -0.65f), (0.42f, -0.65f), (0.17f, -0.1f), (-0.17f, -0.1f)]).At(0, 0, -0.055f)
            .Flat(0xD8C8A0, [(0.12f, 0.3f), (0.28f, 0.22f), (0.36f, 0.56f)]).At(0, 0, -0.055f).Mirrored()
            .Flat(hide, Outline.Circle(0.31f, sides: 12)).At(0, 0.1f, -0.06f)
            .Flat(hide.Lighter(0.2f), Outline.RoundRectangle(0.56f, 0.3f, 0.14f, steps: 3)).At(0, -0.12f, -0.065f)
            .Flat(Gloom, Outline.Circle(0.03f, sides: 6)).At(0.11f, -0.08f, -0.07f).Mirrored()
            .Flat(0xE8E0D0, Outline.Circle(0.085f, sides: 8)).At(0.13f, 0.17f, -0.07f).Mirrored());
        // The pupils are one mesh, so both slide the same way. The 0.04 they move is the white's
        // radius less their own, 0.085 - 0.045, so a larger step would push them out of the eye.
        Hang(place, "Pupils", new Model().Flat(Gloom, Outline.Circle(0.045f, sides: 6)).At(0.13f, 0.16f, -0.075f).Mirrored())
            .Animate(new AnimationClip("Glance", 5)
                .MoveX(AnimationClip.Self, (1, 0), (1.2f, 0.04f), (2.4f, 0.04f), (2.7f, -0.04f), (4, -0.04f), (4.2f, 0)).Loop(), scattered: true);
    }

    private void Bookcase(SceneObject place)
    {
        Color[] spines = [Cloth, 0x4A78A8, Brass, 0x4F8A62, 0x8A6AB0];
        var bookcase = new Model()
            .Box(Wood, 1.6f, 1.7f, 0.06f)
            .Quad(Gloom, 1.4f, 1.5f).At(0, 0, -0.035f)
            .Box(Wood, 1.66f, 0.08f, 0.18f, 0.02f).At(0, -0.78f).Repeated(4, 0, 0.53f);
        for (var book = 0; book < 24; book++)
        {
            // Three shelves of eight: book 13 stands on shelf 1 in slot 5.
            var (shelf, slot) = Math.DivRem(book, 8);
            // The integer remainder comes before the scaling, so heights step from 0.27 to 0.39,
            // within the 0.45 between two boards.
            var height = 0.27f + book * 7 % 4 * 0.04f;
            // Books 5, 12 and 19 are left out as gaps. Half the height is added to -0.74, the top
            // of the lowest board, so that books of any height stand on the wood.
            if (book % 7 != 5)
                bookcase.Quad(spines[book * 3 % spines.Length], 0.145f, height).At(slot * 0.17f - 0.6f, shelf * 0.53f - 0.74f + height / 2, -0.06f);
        }

        Hang(place, "Case", bookcase.All().FrontOnly());
    }

    private void Clock(SceneObject place)
    {
        Hang(place, "Case", new Model()
            .Box(Wood, 0.62f, 0.6f, 0.12f).At(0, 0.35f)
            .Wedge(Cloth, 0.9f, 0.28f, 0.2f).At(0, 0.78f)
            .Flat(0xD8CCB0, Outline.Circle(0.23f, sides: 12)).At(0, 0.35f, -0.07f)
            .Flat(Gloom, [(-0.02f, -0.02f), (0.12f, -0.02f), (0.12f, 0.02f), (0.02f, 0.02f), (0.02f, 0.18f), (-0.02f, 0.18f)]).Turned(25).At(0, 0.35f, -0.08f)
            .All().FrontOnly());
        // The rod's top is at the part's origin, which makes that the pivot. It sits at 0.15,
        // inside the case, whose lower edge is at 0.05, so the pivot is hidden.
        var pendulum = new Model().Quad(Brass, 0.035f, 0.75f).At(0, -0.37f).Ball(Brass, 0.12f, 0.12f, 0.03f).At(0, -0.8f);
        Swing(Hang(place, "Pendulum", pendulum, 0, 0.15f), degrees: 16, seconds: 1.6f);
    }

    private void PotionShelf(SceneObject place)
    {
        Outline flask = [(0, 0), (0.11f, 0.02f), (0.15f, 0.12f), (0.11f, 0.23f), (0.04f, 0.28f), (0.05f, 0.4f), (0, 0.4f)];
        var shelf = new Model()
            .Box(Wood, 1.75f, 0.09f, 0.26f).At(-0.12f, -0.22f, -0.06f)
            .Wedge(Wood.Darker(0.2f), 0.2f, 0.2f, 0.1f, ridge: 1).Turned(180).At(-0.6f, -0.36f).Repeated(2, 1.05f, 0);
        // Odd flasks are narrower and taller, so one profile gives two shapes.
        foreach (var (index, color) in new Color[] { 0x4FB890, 0xB85A9A, 0x5A88D0, 0xC89040 }.Index())
            shelf.Lathe(color, flask, sides: 6).Scaled(index % 2 == 0 ? 1 : 0.7f, index % 2 == 0 ? 1 : 1.25f, 0.6f).At(index * 0.38f - 0.7f, -0.18f, -0.08f).Glowing(0.25f);
        Hang(place, "Shelf", shelf.All().FrontOnly());
    }

    private void Gears(SceneObject place)
    {
        Gear(teeth: 12, Iron.Lighter(0.15f), x: 0.35f, y: 0.25f, turns: 1);
        Gear(teeth: 8, Brass.Darker(0.15f), x: -0.42f, y: -0.42f, turns: -1.5f);

        void Gear(int teeth, Color color, float x, float y, float turns)
        {
            // A radius in proportion to the teeth gives both wheels the same tooth spacing, and 12
            // * 1 equals 8 * 1.5, so the rims move at one speed in opposite directions. The
            // centres are about 1.02 apart and the tips reach 0.65 and 0.47, so the teeth
            // interlock. Change teeth, turns or positions together.
            var radius = teeth * 0.045f;
            var wheel = new Model()
                .Flat(color, [(-0.09f, radius - 0.05f), (0.09f, radius - 0.05f), (0.05f, radius + 0.11f), (-0.05f, radius + 0.11f)]).Around(teeth, Vector3.Forward)
                .Flat(color, Outline.Circle(radius))
                .Flat(Gloom, Outline.Circle(radius * 0.22f, sides: 8)).At(0, radius * 0.55f, -0.01f).Around(4, Vector3.Forward)
                .Ball(color.Lighter(0.2f), 0.09f);
            Hang(place, "Gear", wheel, x, y).Animate(new AnimationClip("Turn", 14).Spin(AnimationClip.Self, Channel.TurnZ, turns).Loop());
        }
    }
}
