namespace Downspire;

/// <summary>Marks the animator state in which an enemy has finished its wind-up and waits to strike.</summary>
public sealed class EnemyAttackWait : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.Object.GetInParents<Enemy>()?.AttackWaitState = true;

    public override void OnStateExit(Animator animator) => animator.Object.GetInParents<Enemy>()?.AttackWaitState = false;
}
