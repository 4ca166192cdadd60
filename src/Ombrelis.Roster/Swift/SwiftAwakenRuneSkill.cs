namespace Ombrelis.Roster;

/// <summary>
/// Awakened Swift's rune skill: a watch on her blows and skills that buffs her, and with nine immortal runes and her
/// signature, her wolf howls at every foe from time to time and comes back a while after each fall.
/// </summary>
public class SwiftAwakenRuneSkill : BaseRuneAbility, IAbilityTag
{
    const int NineRunes = 9;
    const float WolfReturnHeal = 100f;
    const float FullFury = 100f;

    [Authored]
    public TrackingCharacter? TrackingTrigger;

    [Authored]
    public float TimeWolfStartResurrect;

    [Authored]
    public VFXSettings? VFXSummonRespawn;

    [Authored]
    public float RoarInterval;

    [Authored]
    public List<KSkill.Action?> BuffWhenResOrStart = [];

    /// <summary>The howl: acted on every living foe with the wolf as caster.</summary>
    [Authored]
    public List<KSkill.Action?> RoarBuffList = [];

    public BaseCharacter? _Owner;
    public SwiftSign0? CachSign;
    public BaseCharacter? CachSummon;
    public bool isStartCountingToRResurrect;
    public float currentTime;
    public float countdownToResurrect;
    public Vector2Int _GridSummon;

    System.Action<CCharacter>? onSummonDied;
    System.Action<CCharacter> Died => onSummonDied ??= SummonDied;

    public int A_Tag => (int)AbilityTag.NONE;

    bool WolfRulesHold =>
        levelImmortal == NineRunes && _Owner is not null && SignatureManager.StartedOn(_Owner) is { Count: > 0 };

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        // The watch and the buffs remember whom they touched, so each Swift holds copies of her own.
        TrackingTrigger = TrackingTrigger?.DeepCopy() as TrackingCharacter;
        BuffWhenResOrStart = KScriptableObject.CopyAll(BuffWhenResOrStart);
        RoarBuffList = KScriptableObject.CopyAll(RoarBuffList);
        if (WolfRulesHold && SignatureManager.StartedOn(_Owner)![0] is SwiftSign0 sign)
        {
            CachSign = sign;
            isStartCountingToRResurrect = false;
            foreach (var summon in sign.SummonUnitList)
            {
                if (summon?._Summon is not { } wolf)
                    continue;
                wolf.OnRealDead -= Died;
                wolf.OnRealDead += Died;
                CachSummon = wolf;
                foreach (var buff in BuffWhenResOrStart)
                    buff?.Act(wolf, [wolf], null);
            }
        }
        if (_Owner is not null)
            TrackingTrigger?.Act(_Owner, [_Owner], null);
    }

    public void SummonDied(CCharacter unit)
    {
        countdownToResurrect = 0f;
        isStartCountingToRResurrect = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (WolfRulesHold && CachSign is not null)
        {
            if (CachSummon is { IsDied: false })
                currentTime += deltaTime;
            Roar();
            Return(deltaTime);
        }
        if (_Owner is not { IsDied: false })
            _IsCompleted = true;
    }

    void Roar()
    {
        if (currentTime < RoarInterval || CachSummon is not { IsDied: false } wolf || RoarBuffList.Count == 0)
            return;
        var foes = FinderCharacter.FindBasedOnIdTeam(wolf.IdTeam == 0 ? 1 : 0);
        foreach (var roar in RoarBuffList)
            roar?.Act(wolf, foes, null);
        currentTime = 0f;
    }

    /// <summary>A while after its fall the wolf stands again, on its own cell or the nearest free one.</summary>
    void Return(float deltaTime)
    {
        if (!isStartCountingToRResurrect || _Owner is null)
            return;
        if (countdownToResurrect < TimeWolfStartResurrect)
            countdownToResurrect += deltaTime;
        if (countdownToResurrect < TimeWolfStartResurrect)
            return;
        foreach (var summon in CachSign!.SummonUnitList)
        {
            if (summon?._Summon.OrNull() is not { } wolf)
                continue;
            CachSummon = wolf;
            var under = BoardGeometryHexagon.KGridFromPoint(wolf.Position);
            _GridSummon = BoardSet.FreeSurround(wolf.GridPoint, new Sort_SonataUltimate(under, _Owner.IdTeam));
            BoardSet.Set(wolf, _GridSummon);
            KExecuteUnit.OnResurrect(_Owner, wolf, _GridSummon, WolfReturnHeal);
            wolf.IsResurrectting = false;
            wolf.Fury = Math.Clamp(wolf.Fury * FullFury, 0f, FullFury);
            summon.PutbackHeroOnBoard(wolf);
            foreach (var buff in BuffWhenResOrStart)
                buff?.Act(wolf, [wolf], null);
            VFXSummonRespawn?.Spawn(wolf.Transform.Position);
            ViewUltimate.Add(_Owner, this, [wolf]);
        }
        isStartCountingToRResurrect = false;
    }

    public override void Exit(AbilityController controller) { }
}
