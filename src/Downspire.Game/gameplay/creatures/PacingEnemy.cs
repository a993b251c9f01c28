namespace Downspire;

/// <summary>An enemy that goes back and forth along its row, starting to a random side at a random moment.</summary>
public abstract class PacingEnemy : Enemy
{
    private const float LongestStartDelay = 0.5f;

    protected Vector3 direction;

    /// <summary>It does nothing before this game time.</summary>
    protected double startTime;

    public override void StoppedBeforeFall() => direction = -direction;

    protected override void OnFirstFrame()
    {
        direction = Chance.Range(0, 2) == 1 ? Vector3.Left : Vector3.Right;
        startTime = Time.Now + Chance.Range(0, LongestStartDelay);
        Walker?.Animator = Animator;
    }

    /// <summary>Faces the way it goes or, while it bounces off an obstacle, the way it is about to go.</summary>
    protected void Face(bool turning) => Animator?.SetFloat("direction", turning ? -direction.X : direction.X);
}
