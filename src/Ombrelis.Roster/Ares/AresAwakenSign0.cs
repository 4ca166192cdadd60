namespace Ombrelis.Roster;

/// <summary>
/// The awakened Ares's signature: as Ares's, with more maximum HP; each death among the allies behind him moves the
/// survivors to their after-death bonuses and strengthens him again, and the last death takes all of it back.
/// </summary>
public class AresAwakenSign0 : AresRally
{
    [Authored]
    public float PercentIncreaseAttackSpeedWhenOneDied;

    [Authored]
    public float PercentIncreaseCriticalWhenOneDied;

    [Authored]
    public List<KSkill.Action?> BuffWhenOneDied = [];

    /// <summary>Written into the recovery by the survivors' bonus, which the same death then takes off Ares.</summary>
    [Authored]
    public float PercenRecoveryAfterOneDied;

    [Authored]
    public float PercentExtraHP;

    /// <summary>The living allies behind Ares that the signature buffs; his rune skill reads it.</summary>
    public List<ICharacter> teammateBuffList = [];
    public List<KSkill.Action?> AresOwnBuff = [];

    protected override void Follow(BaseCharacter ally) => teammateBuffList.Add(ally);

    protected override void Strengthen(BaseCharacter ares)
    {
        ares.DoModifyExtraMaxHp(new SoftCCValueTimer(AbilityManager.TIME_BATTLE, PercentExtraHP, 0f), this);
        ares.CurrentHp = ares.MaxHP;
    }

    public override void OnDead(CCharacter dead)
    {
        RemoveAllyBonuses();
        teammateBuffList.Remove(dead);
        foreach (var ally in teammateBuffList)
        {
            if (ally is not BaseCharacter unit)
                continue;
            if (PercenRecovery > 0f && _Recovery is not null)
                _Recovery.flatValue = PercenRecoveryAfterOneDied;
            Set(
                unit,
                PercentIncreaseAttackSpeedWhenOneDied,
                PercentIncreaseCriticalWhenOneDied,
                PercentIncreaseCritical > 0f
            );
        }
        if (teammateBuffList.Count > 0)
        {
            UnSetAres();
            if (_Owner is not { } ares || !ares.IsAlive())
                return;
            var copies = KScriptableObject.CopyAll(BuffWhenOneDied);
            HeroActions.Apply(copies, ares, [ares]);
            AresOwnBuff.AddRange(copies);
            return;
        }
        StopEffects();
        UnSetAresCompletely();
    }

    void UnSetAresCompletely()
    {
        UnSetAres();
        if (_Recovery is not null)
            _Recovery.flatValue = 0f;
        if (_Owner is { } ares && ares.IsAlive() && AresOwnBuff.Count > 0)
            HeroActions.Remove(AresOwnBuff, ares, [ares]);
    }

    public override void Exit(AbilityController controller) => End();

    public override void Clear()
    {
        End();
        __VFX.Clear();
    }

    void End()
    {
        RemoveAllyBonuses();
        UnSetAresCompletely();
        StopEffects();
    }
}
