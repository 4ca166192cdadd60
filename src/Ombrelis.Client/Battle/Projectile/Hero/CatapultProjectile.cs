namespace Ombrelis.Battle;

/// <summary>A lob to where the target stood, which lands with an area effect and hits the target.</summary>
public class CatapultProjectile : BaseProjectile
{
    /// <summary>Seconds the area effect shows before it goes back to its pool.</summary>
    const float AreaSeconds = 1f;

    public ParabolTrajectory? trajectory;

    [Authored]
    public SceneObject? EffectArea;

    [Authored]
    public int Height;

    public override void Init(SceneObject Controller, SceneObject? Target)
    {
        base.Init(Controller, Target);
        var end = Target?.Transform.Position ?? Controller.Transform.Position;
        trajectory = new(Controller.Transform.Position, end, Height);
        trajectory.ActionCompleted += OnCompleted;
        Transform.LookAt(trajectory.PointLookAt(Timer.FixedDeltaTime));
    }

    /// <summary>Only the arc: no lifetime, barricade or distance test.</summary>
    public override void DoUpdate(float dt) => UpdateMovement(Timer.FixedDeltaTime);

    public override void UpdateMovement(float dt)
    {
        if (IsReplaying() || trajectory is null)
            return;
        Transform.Position = trajectory.Calculate(dt);
        Transform.LookAt(trajectory.PointLookAt(dt));
    }

    public void OnCompleted()
    {
        WhenHit(trajectory?.m_End ?? Transform.Position);
        DoDestroy();
    }

    public override void WhenHit(Vector3 position)
    {
        if (!target.IsAlive())
        {
            Log.Warning("Target null on CatapultProjectile.WhenHit");
            return;
        }
        HitEffect(target.Transform);
        if (EffectArea is not null && BattlePool.Current.Spawn(EffectArea, position) is var area)
            BattlePool.Current.Despawn(area, AreaSeconds);
        SendMessagesAttackInfo(owner, target, hitInfo);
    }
}
