namespace Downspire;

/// <summary>A decoration that comes to life once, shortly after the digger has reached its section.</summary>
public sealed class DelayedAnimation : Component
{
    private const float LongestDelay = 1.5f;

    public required Animation Animation;
    public required SceneObject FlashSkewer;

    /// <summary>Says which section to watch.</summary>
    public required WorldObject WO;

    public AudioSource? Clip;

    private Routine? playing;

    protected override void OnFirstFrame() => FlashSkewer.SetActive(false);

    protected override void OnPhysicsStep()
    {
        if (Game.Instance is { HasDigger: true } game && game.Digger.Coord.Section == WO.Coord.Section)
            playing ??= StartRoutine(Play());
    }

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(Chance.Range(0, LongestDelay));
        FlashSkewer.SetActive(true);
        Animation.Play();
        Clip?.Play();
    }
}
