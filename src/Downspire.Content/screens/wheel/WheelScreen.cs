/*
 * Assembles the wheel's screen in one pass of Build and ends by handing the parts to a WheelView,
 * which receives the wheel, the prizes, the buttons, the texts and the sounds. Rim, hub and
 * pointer hang on the machine and stay still, while prizes and spokes hang on the wheel and turn
 * with it. Clips and sequences address their parts by object or by name, so the parts must exist
 * before the sequences that use them.
 */
namespace Downspire.Content;

/// <summary>The lucky wheel: a fairground wheel in a ring of bulbs, with a flap on top.</summary>
public static class WheelScreen
{
    private const float AxleY = 0.3f;
    private const float ButtonY = -4.72f;
    /// <summary>
    /// Distance of a prize from the axle. Added to AxleY it also gives the height of the confetti,
    /// 2.45, where the prize at the top stands.
    /// </summary>
    private const float PrizeReach = 2.15f;
    /// <summary>
    /// Has to be even: the bulbs alternate between two strings, and an odd number would put two of
    /// the same string side by side where the ring closes.
    /// </summary>
    private const int Bulbs = 24;

    /// <summary>
    /// The two strings take turns, 0.4 seconds each. The names must match the joints made in
    /// AddBulbs.
    /// </summary>
    private static readonly AnimationClip Blink = new AnimationClip(nameof(Blink), 0.8f)
        .Show("Even", 0, 0.4f).Hide("Odd", 0, 0.4f).Loop();

    /// <summary>
    /// Dips to 0.35 after 0.3 seconds and is back at full when the loop restarts.
    /// </summary>
    private static readonly AnimationClip Gleam = new AnimationClip(nameof(Gleam), 0.6f)
        .Fade(AnimationClip.Self, (0.3f, 0.35f), (0.6f, 1)).Loop();

    /// <summary>
    /// The movement ends at 0.6 seconds, so the button rests for 0.8 before it beckons again.
    /// </summary>
    private static readonly AnimationClip Beckon = new AnimationClip(nameof(Beckon), 1.4f)
        .Scale(AnimationClip.Self, (0.15f, 1.12f, Ease.Out), (0.6f, 1))
        .TurnZ(AnimationClip.Self, (0.15f, 4), (0.3f, -4), (0.45f, 2), (0.6f, 0));

    /// <summary>
    /// Rests until "start" arrives, then unwinds from 200 degrees to 0, which leaves the axle
    /// straight. There is no fade, as blending from the rest pose would soften the jump to 200.
    /// </summary>
    private static readonly StateMachine RollIn = new StateMachine()
        .States(
            new AnimationClip("Rest", 1).Loop(),
            new AnimationClip("Roll", 1.1f).TurnZ(AnimationClip.Self, (0, 200), (1.1f, 0, Ease.Out)))
        .On("start", to: "Roll", fade: 0);

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        root.Backdrop(Hue.Blue);
        var machine = root.Group("Machine", 0, AxleY);
        machine.Sunburst(8.5f);
        machine.Picture("Stand", WheelArt.Stand);
        var axle = machine.Group("Axle");
        // A child of the axle, so the roll-in and the wheel's own turn add up and neither
        // overwrites the other. The pointer reads the direction in the world and thus follows
        // both.
        var wheel = axle.Group("Wheel");
        var prizes = AddPrizes(wheel);
        // The half step puts spokes on the borders of slots, at 22.5, 67.5 degrees and so on,
        // leaving a slot centred straight up. WheelPointer counts on the same half step.
        for (var spoke = 0; spoke < WheelArt.Slots; spoke++)
            wheel.Picture("Spoke", WheelArt.Spoke).Turned(0, 0, (spoke + 0.5f) * 360 / WheelArt.Slots);

        AddBulbs(machine.Picture("Rim", WheelArt.Rim));
        var hub = machine.Picture("Hub", WheelArt.Hub);
        hub.Icon(Icon.Star, 0, 0.02f, 0.8f);
        // The pivot is at 3.85 and the tip is drawn 0.78 below it, at 3.07, right where the pegs
        // pass at 3.06.
        machine.Picture("Pointer", WheelArt.Pointer, 0, WheelArt.Radius + 0.55f).Add(new WheelPointer { Wheel = wheel });
        var title = root.Ribbon("WheelTitle", Hue.Pink, 0, 5.3f).Sized(0.86f);

        var controls = root.Group("Controls");
        // The holder takes the pop-in and the button inside takes Beckon, so the two never scale
        // the same object.
        var spinHolder = controls.Group("Spin", 0, ButtonY);
        var spin = spinHolder.WideButton("WheelSpin", Icon.Wheel, Hue.Green, 0, 0);
        var result = controls.Group("Result");
        var card = result.Panel(7.8f, 2.4f, y: -2.62f);
        var name = card.Picture("Ribbon", Pieces.Ribbon(7, Hue.Gold), 0, 1.1f).Sized(0.85f)
            .Readout("", 0, 0.08f, 4.9f, Sizes.TitleText);
        var description = card.Paragraph(null, 0, -0.17f, 6.6f, 1.1f);
        var leave = result.WideButton("WheelLeave", Icon.Play, Hue.Green, 0, ButtonY);
        var confetti = controls.Group("Confetti", 0, AxleY + PrizeReach)
            .AddEffect("Burst", Effects.Confetti.Scaled(1.3f).OnScreen(), Effects.Stars.Scaled(2.5f).OnScreen());

        root.Intro().Pose(machine, Motions.Open).SlideIn(title, 0, 2).PopIn(0.25f, spinHolder);
        root.Outro().Pose(machine, Motions.Close).SlideOut(title, 0, 2).SlideOut(controls, 0, -2);
        Sequence.On(root, "Idle", realTime: true).Pose(spin.Object, Beckon).Loop().Restoring();
        Sequence.On(root, "Tap", realTime: true).Pose(hub, Motions.Punch);
        Sequence.On(root, "Reward", realTime: true).Sound(root.ScreenSound(Sounds.Reward)).Particles(confetti)
            .Pose(hub, Motions.Punch).Pose(card, Motions.Open, 0.15f).PopIn(0.35f, leave.Object);

        root.Add(new WheelView
        {
            ZIndex = ZIndexes.Wheel,
            Wheel = wheel,
            WheelAnimator = axle.Animate(RollIn, realTime: true),
            ItemsParent = prizes,
            TitleText = name,
            DescriptionText = description,
            SpinButton = spin,
            RestartButton = leave,
            Buttons = result,
            Loop = machine.AddSound(Sounds.WheelLoop),
            Spin = root.ScreenSound(Sounds.WheelSpin),
        });
    }

    /// <summary>
    /// Each prize is built in the upright slot without a turn of its own, so as built they all lie
    /// on one another; the view gets their parent to work with.
    /// </summary>
    private static SceneObject AddPrizes(SceneObject wheel)
    {
        var prizes = wheel.Group("Prizes");
        AddPrize(prizes, "Chicken", ItemModels.Chicken, Hue.Purple).Egg = true;
        AddPrize(prizes, "Armor", ItemModels.Armor, Hue.Pink);
        AddPrize(prizes, "HardBoots", ItemModels.HardBoots, Hue.Green);
        AddPrize(prizes, "FireWeapon", ItemModels.FireWeapon, Hue.Teal);
        AddPrize(prizes, "BombX3", ItemModels.ThreeBombs, Hue.Orange);
        return prizes;
    }

    /// <summary>
    /// The model is there twice: the resting one is listed in Off, the swaying one, a tenth larger,
    /// in On together with the gleaming light. The item string names the joint and is also stored
    /// as NextRunItem.
    /// </summary>
    private static WheelViewItem AddPrize(SceneObject prizes, string item, Mesh model, Hue hue)
    {
        const float Size = 1.3f;
        var slot = prizes.Joint(item);
        slot.Picture("Slice", WheelArt.Slice(hue));
        var light = slot.Picture("Light", WheelArt.Slice(new Hue(Color.White, Hue.Gold.Light, Hue.Gold.Main)));
        light.Animate(Gleam, realTime: true);
        var resting = slot.Part("Prize", model, 0, PrizeReach, -1.2f, Materials.Gui).Sized(Size);
        var won = slot.Part("Won", model, 0, PrizeReach, -1.2f, Materials.Gui).Sized(Size * 1.1f);
        won.Animate(Motions.Sway, realTime: true);
        return slot.Add(new WheelViewItem { NextRunItem = item, Up = resting, Off = [resting], On = [light, won] });
    }

    /// <summary>
    /// Dark bulbs stay in their sockets, and lit ones lie over them at the same places, so hiding a
    /// string reveals the dark bulbs.
    /// </summary>
    private static void AddBulbs(SceneObject rim)
    {
        var sockets = rim.Group("Sockets");
        var lights = rim.Group("Lights");
        SceneObject[] strings = [lights.Joint("Even"), lights.Joint("Odd")];
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            // Sine goes to x and cosine to y, so bulb 0 is at the top and the count runs
            // clockwise: bulb 6 of 24 is at the far right.
            var (sin, cos) = MathF.SinCos(bulb * MathF.Tau / Bulbs);
            // 3.3 + 0.275 = 3.575, the middle of the rim's red band.
            var place = new Vector2(sin, cos) * (WheelArt.Radius + WheelArt.RimWidth * 0.55f);
            sockets.Part("Bulb", WheelArt.Bulb, place.X, place.Y, material: Theme.Paper);
            strings[bulb % 2].Part("Light", WheelArt.LitBulb, place.X, place.Y, material: Theme.Paper);
        }

        lights.Animate(Blink, realTime: true);
    }
}
