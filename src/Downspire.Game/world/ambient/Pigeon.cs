/*
 * Listens to the game's noises while enabled. The first one less than 2 units away wakes it for
 * good, so sound, animation and mission progress come once. A dragon's hit counts for another
 * mission, awake or not.
 */
namespace Downspire;

/// <summary>Sits in the tower until a noise nearby sends it off.</summary>
public sealed class Pigeon : WorldObject
{
    private const float Earshot = 2;

    public AudioSource? FlyAway;

    private bool awake;

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        base.OnHit(direction, hitter, medium);
        if (hitter is Dragon)
            MissionManager.Instance.UpdateProgress(MissionType.DragonKillPigeon);
    }

    protected override void OnEnable() => Game.Instance.OnNoise += Hear;

    protected override void OnDisable()
    {
        // At teardown the game may go first, leaving nothing to unsubscribe from.
        if (Game.HasInstance)
            Game.Instance.OnNoise -= Hear;
    }

    private void Hear(Noise noise)
    {
        if (awake || Vector3.Distance(noise.Position, Object.Position) >= Earshot)
            return;

        awake = true;
        FlyAway?.Play();
        Animator?.SetBool("awake", true);
        MissionManager.Instance.UpdateProgress(MissionType.ScarePidgeon);
    }
}
