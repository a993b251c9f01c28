/*
 * Runs one turn of the wheel. ShowAnimated saves the next cooldown and has PrepareWheel clone a
 * template into each slot, which needs the templates that OnFirstFrame collects. The spin button
 * starts SpinWheel, which picks the prize first and then turns the wheel by the angle that brings
 * it to the top. Award names and activates the prize and offers RestartButton, which starts the
 * run.
 */
namespace Downspire;

/// <summary>The lucky wheel. It turns clockwise and stops with its prize at the top, where the pointer belongs.</summary>
public sealed class WheelView : MenuView
{
    private const float IdleDelay = 3;

    /// <summary>
    /// Slots lie 360 / 8 = 45 degrees apart in this order, so HardBoots at index 3 sits at 135.
    /// Chicken fills four of the eight, so an even pick over the slots would give it half the time.
    /// </summary>
    private static readonly string[] Slots =
        ["Chicken", "Armor", "Chicken", "HardBoots", "Chicken", "FireWeapon", "Chicken", "BombX3"];

    public required SceneObject Wheel;

    /// <summary>Holds one template for each kind of prize, and turns with the wheel.</summary>
    public required SceneObject ItemsParent;

    public required TextMesh TitleText;
    public required TextMesh DescriptionText;

    /// <summary>In degrees a second; with <see cref="SpinTime"/> it sets the number of full turns.</summary>
    public float StartSpeed = 200;

    public float SpinTime = 8;
    public required GuiButton SpinButton;

    /// <summary>Leaves the wheel for the run.</summary>
    public required GuiButton RestartButton;

    public required SceneObject Buttons;
    public required Animator WheelAnimator;
    public AudioSource? Loop;
    public required AudioSource Spin;

    private readonly List<WheelViewItem> templateItems = [];
    private readonly List<WheelViewItem> currentItems = [];
    private Routine? idleCoroutine;
    /// <summary>
    /// Null while the wheel spins, so the back key has no button to press until Award sets
    /// RestartButton.
    /// </summary>
    private GuiButton? defaultButton;

    protected override GuiButton? BackKeyButton => defaultButton;

    public override void ShowAnimated()
    {
        Log.Info("WheelView....11111");
        base.ShowAnimated();
        Log.Info("WheelView....22222");
        // The cooldown starts on opening, not on spinning, and is saved at once, so leaving
        // without a spin still uses up the turn.
        SaveGame.Instance.NextLuckyTime = Clock.Now + GameVars.LuckyTimeCooldown;
        SaveGame.Instance.Save();
        Log.Info("WheelView....33333");
        Focus(defaultButton = SpinButton);
        WheelAnimator.SetTrigger("start");
        Buttons.SetActive(false);
        Log.Info("WheelView....44444");
        PrepareWheel();
        Log.Info("WheelView....55555");
        Loop?.Play();
        SpinButton.Object.SetActive(true);
        TitleText.Text = DescriptionText.Text = "";
        idleCoroutine?.Stop();
        idleCoroutine = StartRoutine(Idle());
        Log.Info("WheelView....66666");
    }

    public void PrepareWheel()
    {
        Log.Info("PrepareWheel....11111");
        foreach (var item in currentItems)
            item.Object.Destroy();
        currentItems.Clear();

        Log.Info("PrepareWheel....22222");
        foreach (var (slot, key) in Slots.Index())
        {
            if (templateItems.Find(item => item.NextRunItem == key) is not { } template)
            {
                Log.Error($"Can't find template for {key}");
                // A missing template leaves a gap and shifts no other item, since each angle comes
                // from the slot's index.
                continue;
            }

            var item = template.Object.Clone(template.Object.Parent, active: true).Require<WheelViewItem>();
            item.TurnOff();
            item.Object.LocalRotation = Turn.AboutZ(slot * 360f / Slots.Length);
            currentItems.Add(item);
        }

        Log.Info("PrepareWheel....33333");
    }

    protected override void OnFirstFrame()
    {
        ItemsParent.CollectInChildren(templateItems, includeInactive: true);
        foreach (var template in templateItems)
            template.Object.SetActive(false);

        SpinButton.Click = () =>
        {
            defaultButton = null;
            SpinButton.Object.SetActive(false);
            StartRoutine(SpinWheel());
        };
        RestartButton.Click = () =>
        {
            HideAnimated();
            Game.Instance.StartRun();
        };
    }

    // Measured on the wheel's own axle, since the spin may begin while the whole wheel is still rolling in.
    private float ClockwiseAngleToTop(WheelViewItem item)
    {
        var direction = Vector3.Transform(item.Up.LocalPosition, Wheel.LocalRotation * item.Object.LocalRotation);
        // Atan2 with -X gives the angle counter-clockwise from the top, which is how far the wheel
        // must turn clockwise. An item at the left, (-1, 0), gives 90; one at the right, (1, 0),
        // gives -90, which wraps to 270.
        return (float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y)) + 360) % 360;
    }

    private IEnumerable<Wait> Idle()
    {
        yield return Wait.Seconds(IdleDelay);
        if (IsOpen)
            Play("Idle");
    }

    private IEnumerable<Wait> SpinWheel()
    {
        idleCoroutine?.Stop();
        if (IsPlayingSequence("Idle"))
            StopCurrentSequence();
        PlaySingle("Tap");

        var (start, startRotation) = (Time.PhysicsNow, Wheel.LocalRotation);
        Game.Instance.ResetFadeTime();
        Chance.Seed((int)(Time.Real * 1000));
        var prize = Chance.Pick(currentItems);
        // Only whole turns are added, so that the prize still ends at the top: at the defaults 200
        // * 8 / 360 = 4.44 rounds to 4, and a prize at 90 degrees turns the wheel by 1530.
        var endAngle = ClockwiseAngleToTop(prize) + 360 * Maths.RoundToInt(StartSpeed * SpinTime / 360);
        Loop?.Stop();
        Spin.Play();
        while (Time.PhysicsSince(start) < SpinTime)
        {
            Wheel.LocalRotation = startRotation * Turn.AboutZ(-endAngle * Ease.Out.At(Time.PhysicsSince(start) / SpinTime));
            yield return Wait.Step;
        }

        // The loop's last step falls short of the full time, so the exact end angle is set here.
        Wheel.LocalRotation = startRotation * Turn.AboutZ(-endAngle);
        Award(prize);
    }

    private void Award(WheelViewItem prize)
    {
        TitleText.Text = Localization.Get($"Item{prize.NextRunItem}Name");
        DescriptionText.Text = Localization.Get($"Item{prize.NextRunItem}Description");
        prize.TurnOn();
        prize.Activate();
        Focus(defaultButton = RestartButton);
        Buttons.SetActive(true);
        Play("Reward");
    }
}
