namespace Ombrelis.Battle;

/// <summary>A bolt on a straight line of fixed length, which stops at its target or pierces everyone on the way.</summary>
public class BallistaProjectile : BaseProjectile
{
    public LinearTrajectory? trajactory;

    // Authored on some bolts; every bolt flies its fixed length.
    [Authored]
    public bool isUseConstant;

    /// <summary>Units this bolt has hit.</summary>
    public List<ICharacter> except = [];

    /// <summary>The side whose units the bolt spares.</summary>
    public int IdTeam;

    [Authored]
    public float DistanceConstant = 30f;

    /// <summary>Stops at its target; otherwise it pierces.</summary>
    [Authored]
    public bool IsDestroyWhenHit;

    /// <summary>The template's choice, which <see cref="Init"/> puts back.</summary>
    public bool originalDestroyWhenHit;

    [Authored]
    public float _Radius = 1f;

    public int AmountHit;

    public override Vector3 Position => IsDestroyed ? Vector3.Zero : Transform.Position;

    public override float radius
    {
        get => _Radius;
        set => _Radius = value;
    }

    public override float Speed => speed;

    protected override void OnCreate()
    {
        base.OnCreate();
        originalDestroyWhenHit = IsDestroyWhenHit;
    }

    /// <summary>
    /// The path takes the template's speed; a speed set after this does not change it. A bolt back from the pool stops
    /// or pierces as its template does, whatever the shot that last flew it was made to do.
    /// </summary>
    public override void Init(SceneObject Controller, SceneObject? Target)
    {
        base.Init(Controller, Target);
        IsDestroyWhenHit = originalDestroyWhenHit;
        var bearing = Target is null
            ? Vector3.Zero
            : (Target.Transform.Position - Controller.Transform.Position).Flat.Normalized;
        AmountHit = 0;
        trajactory = new(Transform.Position, Transform.Position + bearing * DistanceConstant, speed);
        except.Clear();
        if (selfCharacter is not null)
            IdTeam = selfCharacter.IsMesmerized ? (selfCharacter.IdTeam + 1) % 2 : selfCharacter.IdTeam;
        trajactory.ActionCompleted += DoDestroy;
    }

    public override void UpdateMovement(float dt)
    {
        if (IsReplaying() || trajactory is null)
            return;
        Transform.Position = trajactory.Calculate(dt);
        Transform.LookAt(trajactory.m_End);
    }

    public override void DoUpdate(float dt)
    {
        if (Barricade(AllEnemies(FinderCharacter.GetAllCharacter(), [])) is { } barricade)
        {
            isCollidedTarget = true;
            HitEffect(target?.Transform);
            WhenHitObstacle(barricade);
            DoDestroy();
            return;
        }
        OnCollideTarget();
        UpdateMovement(Timer.FixedDeltaTime);
    }

    static BaseCharacter? Barricade(List<ICharacter> touched)
    {
        foreach (var unit in touched)
            if (unit is BaseCharacter { _Type: CharacterType.Barricade } barricade)
                return barricade;
        return null;
    }

    public override void HitEffect(Transform? target) { }

    public override void OnCollideTarget()
    {
        if (IsDestroyWhenHit)
            Stop();
        else
            Pierce();
    }

    void Stop()
    {
        if (targetCharacter.OrNull() is not { } victim || !victim.IsAlive() || owner is null)
            return;
        if (!CollisionCalculator.CircleCollisionIgnoreYAxsis(this, victim))
            return;
        HitEffect(target?.Transform);
        OnHit?.Invoke(this, victim, hitInfo);
        SendMessagesAttackInfo(owner, target, hitInfo);
        DoDestroy();
    }

    /// <summary>Each unit on the board is hit once, in the board's order; only the first gives the shooter mana.</summary>
    void Pierce()
    {
        if (owner is null || hitInfo is null || GameManager.instance.OrNull()?.heroesManager is not { } board)
            return;
        // By index: a hit may put a summon on the board, which the same sweep then reaches.
        for (var i = 0; i < board.listUnitOnBoard.Count; i++)
        {
            if (board.listUnitOnBoard[i].OrNull()?.Character is not { } victim || !IsPierced(victim))
                continue;
            except.Add(victim);
            HitEffect(victim.Transform);
            var copy = BasicAttackCreater.Instance.Create(hitInfo);
            if (hitInfo.victim is not null && hitInfo.victim != victim && hitInfo.attacker is { } attacker)
                Reprice(copy, attacker, victim);
            if (AmountHit != 0)
                copy.ManaReceivePercent = 0f;
            AmountHit++;
            OnHit?.Invoke(this, victim, copy);
            SendMessagesAttackInfo(owner, victim.SceneObject, copy);
        }
    }

    bool IsPierced(BaseCharacter unit) =>
        unit.OrNull() is not null
        && !except.Contains(unit)
        && unit._Transform is not null
        && unit.IsAlive()
        && !unit.IsIgnored
        && unit.SceneObject != owner
        && unit.IdTeam != IdTeam
        && CollisionCalculator.CircleCollisionIgnoreYAxsis(this, unit);

    /// <summary>A unit other than the aimed one takes a hit of its own.</summary>
    static void Reprice(BasicAttackData copy, BaseCharacter attacker, BaseCharacter victim)
    {
        var hit = BasicDamagedCreater.Instance.Attack(attacker, victim);
        copy.dmgDealt = hit.DamagedValue;
        copy.isCritDmg = hit.Stats.IsCritical;
        BasicDamagedCreater.Instance.Free(hit);
    }
}
