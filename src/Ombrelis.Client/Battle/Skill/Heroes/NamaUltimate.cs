namespace KSkill;

/// <summary>At level 3 the ultimate fires by itself when its owner dies, at half damage and with no cast.</summary>
public class NamaUltimate : UltimateSkill
{
    const int LevelThatFiresOnDeath = 3;

    public DamageNormalize normalize = new();
    public CCNormalize cc = new();
    public int CurrentLevel;
    public bool IsUseFromDeadh;
    public bool Added;

    CCharacter? watched;
    System.Action<CCharacter>? onDeath;

    System.Action<CCharacter> OnDeath => onDeath ??= UseUltimate;

    public override void InitDataSkill(DataSkill data, int level)
    {
        base.InitDataSkill(data, level);
        CurrentLevel = level;
        SkillIndex = data.Index;
    }

    public override void Init()
    {
        base.Init();
        IsUseFromDeadh = false;
        if (CurrentLevel == LevelThatFiresOnDeath && owner is { } unit)
            Watch(unit);
    }

    public void UseUltimate(CCharacter unit)
    {
        amountCurrent++;
        (normalize.factor, normalize.normalizeTime) = (0.5f, 1f);
        (cc.factor, cc.normalizeTime) = (1f, 1f);
        IsUseFromDeadh = true;
        unit.RemoveNegativeEffect();
        if (unit is BaseCharacter character)
            character.IsAttacking = false;
        // The dying unit's running skill would be cut at its next step anyway; cut now, it does not hold the blast in a
        // queue that a dead unit never serves.
        if (SkillController?.CurrentSkill is { IsCompleted: false } running)
            running.Interrupt();
        SkillController?.ReceiveRequestUseSkill(this);
    }

    public override void DoUseSkill()
    {
        if (!IsUseFromDeadh)
        {
            base.DoUseSkill();
            return;
        }
        if (_AbilityController is not null)
            _AbilityController.dameModifyerByCasting = [normalize, cc];
        amountCurrent++;
        if (owner is not null)
            owner.Fury = 0f;
        IsUseFromDeadh = false;
        _AbilityController?.StartAbility();
    }

    public override void Exit()
    {
        base.Exit();
        Unwatch();
    }

    // A skill set up again keeps one death handler.
    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnRealDead += OnDeath;
    }

    void Unwatch()
    {
        if (watched is { } unit)
            unit.OnRealDead -= OnDeath;
        watched = null;
    }
}
