/*
 * Carries one object through breaking and restoring. Break marks it broken, takes it out of the
 * grid, then plays a flash followed by EndBreak, which shows debris and hides the parts; an object
 * with an animator also becomes a ragdoll at once. Unbreak stops that routine and undoes these
 * steps, so the same object can break again. LightFire is separate: the digger calls it on what
 * her flame has broken.
 */
namespace Downspire;

/// <summary>Lets the grid object beside it be broken, once, and be restored for reuse.</summary>
public sealed partial class Breakable : Component
{
    /// <summary>The debris of a break whose direction has none of its own.</summary>
    public ParticleSystem? BreakParticles;

    public ParticleSystem? DownBreakParticles, LeftBreakParticles, RightBreakParticles, UpBreakParticles;
    public List<SceneObject> DisableOnBreak = [];
    public List<SceneObject> ScaleOnBreak = [];
    public List<ParticleSystem> StopOnBreak = [];

    /// <summary>The renderers that flash at a hit and that burn.</summary>
    public List<Renderer> FlashOnBreak = [];

    /// <summary>
    /// Zero turns the flash off, and the parts then go without a wait.
    /// </summary>
    public int FlashFrames = 1;
    public Texture? FlashRamp;
    public AudioSource? BreakAudio;

    /// <summary>
    /// Null until the first LightFire; afterwards the same effects are hidden and replayed, not
    /// cloned again.
    /// </summary>
    private List<ParticleSystem>? fireEffect;
    private Routine? breaking;

    public bool Broken { get; private set; }

    private WorldObject Wo => Object.Require<WorldObject>();

    /// <param name="direction">The way the blow travelled; zero for a touch.</param>
    /// <param name="breaker">Only the digger's breaks count for the missions.</param>
    public void Break(Vector3 direction, WorldObject? breaker)
    {
        if (Broken)
            return;

        // Set before anything else is called, so a nested Break returns at once.
        Broken = true;
        var wo = Wo;
        if (breaker is Digger)
            MissionManager.Instance.NotifyBreak(wo, direction);

        Object.Get<BoxCollider>()?.Enabled = false;
        if (Object.ActiveInScene)
            BreakAudio?.Play();
        // Frees the cell immediately, while the flash may still be playing.
        wo.RemoveCoord();
        wo.DisableWithComponents();

        // The flash needs an active object to run on. An inactive one goes straight to its end
        // state.
        if (Object.ActiveInScene)
            breaking = StartRoutine(FlashAndEnd(direction));
        else
            EndBreak(direction);
        if (wo.Animator is { } animator)
            EnableRagdoll(animator.Object, direction, animator);
    }

    /// <summary>Makes the object whole again. Putting it back into the grid is up to the caller.</summary>
    public void Unbreak()
    {
        if (!Broken)
            return;

        Broken = false;
        // Has to come before the parts are shown: a flash still running would reach EndBreak and
        // hide them again.
        breaking?.Stop();
        ShowParts(true);
        if (BreakParticles is not null)
        {
            BreakParticles.Object.SetActive(false);
            BreakParticles.Clear();
            BreakParticles.Stop();
        }

        fireEffect?.ForEach(fire => fire.Object.SetActive(false));
        Object.Get<BoxCollider>()?.Enabled = true;
        Wo.EnableWithComponents();
        if (Wo.Animator is { } animator)
            DisableRagdoll(animator.Object, animator);
    }

    /// <summary>
    /// Puts the ramp texture on the renderers for FlashFrames frames, then clears it. Without a
    /// ramp it ends at once, so FlashAndEnd goes on to EndBreak.
    /// </summary>
    public IEnumerable<Wait> Flash()
    {
        if (FlashFrames == 0 || FlashRamp is null)
            yield break;

        var block = new PropertyBlock();
        block.SetTexture("_LightRamp", FlashRamp);
        SetPropertyBlock(block);
        try
        {
            for (var frame = 0; frame < FlashFrames; frame++)
                yield return Wait.Frame;
        }
        finally
        {
            // In a finally block, so that disposing the iterator in mid-flash also clears the
            // override.
            SetPropertyBlock(null);
        }
    }

    public void LightFire()
    {
        if (Game.Instance.ObjectOnFireParticles is not { } template)
            return;

        // Most of a decorated cube's renderers are variants that it does not show.
        fireEffect ??= FlashOnBreak.FindAll(renderer => renderer.Object.ActiveInScene).ConvertAll(renderer =>
        {
            // Parented to the renderer's object, so the flames follow that part.
            var fire = template.Object.Clone(renderer.Object).Require<ParticleSystem>();
            fire.Object.LocalPosition = Vector3.Zero;
            fire.ShapeSource = renderer;
            return fire;
        });
        fireEffect.ForEach(Show);
    }

    protected override void OnFirstFrame()
    {
        // Settles the bodies so that the animator drives the pose. If a break came first,
        // EnableRagdoll has switched the animator off, and the test leaves that ragdoll loose.
        if (Wo.Animator is { Enabled: true } animator)
            DisableRagdoll(animator.Object, animator);
    }

    private static void Show(ParticleSystem effect)
    {
        effect.Object.SetActive(true);
        effect.Play();
    }

    private IEnumerable<Wait> FlashAndEnd(Vector3 direction)
    {
        yield return Wait.For(Flash());
        EndBreak(direction);
    }

    private void EndBreak(Vector3 direction)
    {
        // An inactive object gets no debris, but its parts are still hidden.
        if (Object.ActiveInScene && ChooseBreakParticles(direction) is { } debris)
            Show(debris);
        ShowParts(false);
    }

    /// <summary>
    /// Falls back to BreakParticles both for a direction that is none of the four, such as zero,
    /// and for one whose own effect is unset.
    /// </summary>
    private ParticleSystem? ChooseBreakParticles(Vector3 direction) =>
        (direction.Is(Vector3.Right) ? RightBreakParticles
        : direction.Is(Vector3.Left) ? LeftBreakParticles
        : direction.Is(Vector3.Up) ? UpBreakParticles
        : direction.Is(Vector3.Down) ? DownBreakParticles
        : null) ?? BreakParticles;

    /// <summary>
    /// Moves the three lists between their two states: true gives active parts, scale one and
    /// emitting systems; false gives inactive parts, scale zero and no emission. Break and Unbreak
    /// share it so that they stay exact opposites.
    /// </summary>
    private void ShowParts(bool whole)
    {
        foreach (var part in DisableOnBreak)
        {
            if (Exists(part, nameof(DisableOnBreak)))
                part.SetActive(whole);
        }

        foreach (var part in ScaleOnBreak)
        {
            if (Exists(part, nameof(ScaleOnBreak)))
                part.LocalScale = whole ? Vector3.One : Vector3.Zero;
        }

        foreach (var system in StopOnBreak)
            system.Emitting = whole;
    }

    /// <summary>
    /// Lets a missing or destroyed entry be logged and skipped, so the rest of the list is still
    /// handled.
    /// </summary>
    private bool Exists(SceneObject? part, string list)
    {
        if (part is { IsAlive: true })
            return true;

        Log.Error($"Null object in {list} on {Object.Name}");
        return false;
    }

    private void SetPropertyBlock(PropertyBlock? block)
    {
        foreach (var renderer in FlashOnBreak)
            renderer.PropertyBlock = block;
    }
}
