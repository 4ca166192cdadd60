namespace Ombrelis.Roster;

/// <summary>
/// Vy's first skill, a passive for as long as she stands: her maximum HP grows a little every second up to a cap, after
/// a while she regenerates every second, and later still she takes a one-off set of buffs. Started in the middle of a
/// battle it picks up the battle's clock.
/// </summary>
public class VyAbility1 : BaseAbility, ISonata
{
    // Her maximum HP grows, and she regenerates, once a second.
    const float Beat = 1f;

    [Authored]
    public float MaxHpIncreaseSpeed;

    [Authored]
    public float MaxHPIncreaseVolume;

    [Authored]
    public float TimeToStartRegenHp;

    [Authored]
    public VFXSettings? vfxRegen;

    [Authored]
    public float TimeToApplyLv3Buffs = 30f;

    [Authored]
    public VFXSettings? vfxImmune;

    [Authored]
    public List<KSkill.Action?> _Buffs = [];

    [Authored]
    public List<KSkill.Action?> lv3Buffs = [];

    public float _CurrentTimeRegen;
    public bool _IsBuffedLv3;
    public BaseCharacter? _Vy;
    public float _CurrentTime;
    public List<KSkill.Action?> _BuffsUsed = [];
    public int _Amount;
    public float currentIncreaseMaxHPTick;

    // Her own copies of the level-3 buffs, which remember whom they hold.
    List<KSkill.Action?> lv3BuffsUsed = [];

    /// <summary>The extra maximum HP she holds; its percent is the current bonus.</summary>
    public SoftCCValueTimer maxHPExtraSoftCCValueTimer = new(999f, 0f, 0f, false);

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _CurrentTime = 0f;
        _CurrentTimeRegen = 0f;
        currentIncreaseMaxHPTick = 0f;
        _IsBuffedLv3 = false;
        _Amount = 0;
        // A restart keeps one set of copies, so a tick never heals twice.
        HeroActions.Renew(_BuffsUsed, _Buffs);
        HeroActions.Renew(lv3BuffsUsed, lv3Buffs);

        _Vy = controller.Caster as BaseCharacter;
        if (_Vy is not null)
        {
            // Only her own bonus is taken off: her items, tier and friends lend her maximum HP too.
            _Vy.ExtraMaxHp.RemoveSoft(this);
            maxHPExtraSoftCCValueTimer.percent = 0f;
            _Vy.DoModifyExtraMaxHp(maxHPExtraSoftCCValueTimer, this);
        }

        if (GameManager.instance.OrNull() is not { } battle)
            return;
        var elapsed = battle.timeBattle - battle.intCountdown;
        if (elapsed < 1)
            return;
        _CurrentTime = elapsed;
        if (TimeToStartRegenHp < elapsed)
        {
            _CurrentTimeRegen = elapsed - TimeToStartRegenHp;
            _Amount = (int)_CurrentTimeRegen;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Vy is not { IsDied: false } vy)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;

        _CurrentTime += deltaTime;
        currentIncreaseMaxHPTick += deltaTime;
        if (_CurrentTime >= Beat && currentIncreaseMaxHPTick >= Beat)
        {
            currentIncreaseMaxHPTick = 0f;
            maxHPExtraSoftCCValueTimer.percent = Math.Min(
                MaxHPIncreaseVolume,
                maxHPExtraSoftCCValueTimer.percent + MaxHpIncreaseSpeed
            );
        }

        if (_CurrentTime > TimeToStartRegenHp)
        {
            if (_CurrentTime - TimeToStartRegenHp < deltaTime)
                vfxRegen?.Spawn(vy.Transform, true, -1f);
            _CurrentTimeRegen += deltaTime;
            if (_CurrentTimeRegen >= _Amount)
            {
                DoActions(controller, deltaTime);
                _Amount++;
            }
        }

        if (_CurrentTime > TimeToApplyLv3Buffs && !_IsBuffedLv3)
        {
            _IsBuffedLv3 = true;
            vfxImmune?.Spawn(vy.Transform, true, -1f);
            HeroActions.Apply(lv3BuffsUsed, vy, [vy]);
        }
    }

    /// <summary>One regeneration tick.</summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (controller is null || _BuffsUsed.Count == 0 || _Vy is not { } vy)
            return;
        HeroActions.Apply(_BuffsUsed, vy, [vy]);
    }

    public override void Exit(AbilityController controller)
    {
        TurnOffVFX();
        _CurrentTime = 0f;
        _CurrentTimeRegen = 0f;
        _IsBuffedLv3 = false;
        _Vy?.RemoveModifyExtraMaxHp(maxHPExtraSoftCCValueTimer, this);
    }

    public override void TurnOffVFX()
    {
        vfxRegen?.RemoveAll();
        vfxImmune?.RemoveAll();
    }

    /// <summary>Brought back, she starts her growth again from nothing.</summary>
    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        if (!ReferenceEquals(resurrected, _Vy))
            return;
        resurrected.RemoveModifyExtraMaxHp(maxHPExtraSoftCCValueTimer, this);
        maxHPExtraSoftCCValueTimer.ResetTimer();
        maxHPExtraSoftCCValueTimer.percent = 0f;
        resurrected.DoModifyExtraMaxHp(maxHPExtraSoftCCValueTimer, this);
        Log.Debug($"Vy comes back with a base maximum HP of {resurrected.AttributeRef.baseAttr.maxHP}");
    }

    void PauseAbility(BaseCharacter unit) { }

    static bool CheckCanStartImmune() => true;
}
