namespace Ombrelis.Battle;

public partial class BaseProjectile
{
    /// <summary>Within this distance of the point a unit above the target's feet, the shot has arrived.</summary>
    const float ReachDistance = 1f;

    /// <summary>One battle tick. The shot keeps the timer's own step, whatever it is handed.</summary>
    public virtual void DoUpdate(float dt)
    {
        var step = Timer.FixedDeltaTime;
        curTimeDestroy += step;
        if (curTimeDestroy >= timeDestroy && SceneObject.ActiveInHierarchy)
        {
            curTimeDestroy = 0f;
            if (BattlePool.Current.IsSpawned(SceneObject))
                BattlePool.Current.Despawn(SceneObject);
            return;
        }
        if (!target.IsAlive() || !owner.IsAlive())
            return;
        if (FirstBarricade() is { } barricade)
        {
            OnCollideTarget();
            WhenHitObstacle(barricade);
            isCollidedTarget = true;
            return;
        }
        if (isCollidedTarget)
            return;
        if (Vector3.Distance(Transform.Position, target.Transform.Position + Vector3.Up) <= ReachDistance)
        {
            OnCollideTarget();
            isCollidedTarget = true;
            if (targetCharacter.OrNull()?.IsTargetable() == true)
                WhenHit(target.Transform.Position);
        }
        UpdateMovement(step);
    }

    /// <summary>Turns toward the target by a fifth of the way and moves at its speed.</summary>
    public virtual void UpdateMovement(float dt)
    {
        if (!target.IsAlive())
            return;
        var goal = target.Transform.Position;
        TurnAlong(goal - Transform.Position, 0.2f);
        Transform.Position = Vector3.MoveTowards(Transform.Position, goal, speed * dt);
    }

    public virtual void HitEffect(Transform? target) { }

    public virtual void OnCollideTarget()
    {
        HitEffect(target?.Transform);
        DoDestroy();
    }

    public virtual void WhenHit(Vector3 position)
    {
        OnHit?.Invoke(this, targetCharacter, hitInfo);
        SendMessagesAttackInfo(owner, target, hitInfo);
    }

    public virtual void WhenHitObstacle(BaseCharacter? obstacle)
    {
        if (obstacle is null)
            return;
        OnHit?.Invoke(this, obstacle, hitInfo);
        SendMessagesAttackInfo(owner, obstacle.SceneObject, hitInfo);
    }

    public virtual void DoDestroy() => BattlePool.Current.Despawn(SceneObject);

    /// <summary>Turns part of the way toward a direction, when there is one.</summary>
    protected void TurnAlong(Vector3 direction, float share)
    {
        if (direction.Length <= float.Epsilon || !float.IsFinite(direction.Length))
            return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(direction), share);
    }

    /// <summary>An enemy barricade that the shot touches stops it short of its target.</summary>
    protected BaseCharacter? FirstBarricade()
    {
        foreach (var unit in AllEnemies(FinderCharacter.GetAllCharacter(), null))
            if (unit is BaseCharacter { _Type: CharacterType.Barricade } barricade)
                return barricade;
        return null;
    }
}
