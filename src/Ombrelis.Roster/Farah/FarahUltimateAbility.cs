/*
 * Runs a timed zone and keeps a table of the enemies inside it. Initialize places the zone, taunts
 * the target, makes the first scan and hooks the owner's events; DoUpdate then counts the time and
 * rescans at an interval until the duration is reached. UpdateInZone fills and prunes the table,
 * and the hit handler reads it to choose whom an echo strikes. The end comes in two steps: EndUlt
 * marks completion and takes back the mana filter and the attack speed buff, while Exit stops the
 * echo and lifts the slows.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Farah's ultimate: a zone on her target, who is taunted to face her. Enemies inside attack slower, those who leave
/// it or come in later are stunned, each of her blows echoes on everyone inside, and every death inside makes the
/// zone last longer and strengthens her.
/// </summary>
public class FarahUltimateAbility : BaseAbility, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    public BaseCharacter? farah;
    public Vector3 zonePosition;

    [Authored]
    public float zoneCheckInterval = 0.5f;

    public float currentCheckInterval;

    [Authored]
    public int zoneRange;

    [Authored]
    public bool isZoneIgnoreUntargetable;

    [Authored]
    public float zoneDuration;

    /// <summary>
    /// Taken off the elapsed time at each counted death: with a duration of 6 and 2 here, a death
    /// at 5 seconds sets the count back to 3, which leaves 3 seconds instead of 1.
    /// </summary>
    [Authored]
    public float zoneDurationAddedWhenEnemyInZoneDead;

    /// <summary>
    /// Elapsed time, counting up, while currentCheckInterval counts down. An early death can push
    /// it below zero, which leaves more than the full duration.
    /// </summary>
    public float currrentZoneDuration;

    [Authored]
    public float percentAttackDebuff;

    /// <summary>
    /// Ordered so that a scan can walk it by index while removing. Each value is the very debuff
    /// object put on the unit, which is needed to take it off again.
    /// </summary>
    public OrderedDictionary<ICharacter, __DebuffTimer> charactersInZoneCaching = [];
    /// <summary>
    /// Units already stunned for entering. They stay listed after they leave, so coming back a
    /// second time brings no further entry stun; the stun for leaving is not recorded here and can
    /// repeat.
    /// </summary>
    public List<ICharacter> charactersAlreadyStun = [];
    /// <summary>
    /// Enemies on the board at the cast, plus those a scan met later. A unit missing here is only
    /// added at its first meeting, not stunned.
    /// </summary>
    public List<ICharacter> listAllEnemies = [];

    [Authored]
    public float stunDuration;

    [Authored]
    public float percentAttackSpeedBuff;

    public __BuffTimer? farahAtkSpeedBuff;

    [Authored]
    public DamageType syncDamageType;

    /// <summary>Farah's relic may overwrite it before a cast; it is read afresh at every echo.</summary>
    [Authored]
    public float percentSyncDameByAtk;

    [Authored]
    public VFXSettings? syncDameVfxSettings;

    [Authored]
    public CharacterCustomEffectSettings? vfxOnStart;

    [Authored]
    public CharacterCustomEffectSettings? vfxOnDead;

    [Authored]
    public VFXSettings? zoneVfxSettings;

    public EffectBehaviour? zoneVfxInGame;

    [Authored]
    public string screenShakeOnLand = "";

    [Authored]
    public bool isBlockReceiveMana;

    [Authored]
    public List<KSkill.Action?> buffsWhenAnEnemyInZoneDead = [];

    /// <summary>Raised once as the zone forms, with the enemies caught in it.</summary>
    public event System.Action<List<ICharacter>>? OnInitZone;

    /// <summary>Raised when the zone ends.</summary>
    public event System.Action? OnEndUlti;

    System.Action<CCharacter>? onEnemyDead;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHitted;
    System.Action<CCharacter>? onOwnerDead;
    System.Func<int, int>? dontReceiveMana;

    System.Action<CCharacter> EnemyDead => onEnemyDead ??= OnEnemyInZoneRealDead;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hitted => onHitted ??= OnNormalAttackWhenHitted;
    System.Action<CCharacter> OwnerDead => onOwnerDead ??= OnOwnerDead;
    System.Func<int, int> NoMana => dontReceiveMana ??= DontReceiveMana;

    public int A_Tag => (int)Tag;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    // An action keeps the units it touched: each Farah acts with her own, which go with her battle.
    public override object DeepCopy()
    {
        var copy = (FarahUltimateAbility)base.DeepCopy();
        copy.buffsWhenAnEnemyInZoneDead = KScriptableObject.CopyAll(buffsWhenAnEnemyInZoneDead);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        farah = controller.owner as BaseCharacter;
        charactersInZoneCaching.Clear();
        charactersAlreadyStun.Clear();
        if (farah is null)
        {
            _IsCompleted = true;
            return;
        }
        vfxOnStart?.InitChange(farah.Transform);
        if (screenShakeOnLand.Length > 0)
            Shaker.Shake(screenShakeOnLand);
        var target = FindTarget(farah);
        foreach (var unit in GameManager.instance?.heroesManager.listUnitOnBoard ?? [])
        {
            // (IdTeam + 1) % 2 turns team 0 into 1 and team 1 into 0, so this collects the
            // opposing side.
            if (unit.OrNull()?.Character is { } enemy && enemy.IdTeam == (farah.IdTeam + 1) % 2)
                listAllEnemies.Add(enemy);
        }
        // Without a target the cast completes before any zone, buff or hook exists, though the
        // start effect and the shake have already played.
        if (target is null)
        {
            _IsCompleted = true;
            return;
        }
        currentCheckInterval = zoneCheckInterval;
        // The zone stays where the target stood at this moment; later scans use the stored
        // position even if the target moves away.
        zonePosition = target.Position;
        zoneVfxInGame = HeroLooks.Keep(
            this,
            zoneVfxSettings?.Spawn(zonePosition, false)?.GetComponent<EffectBehaviour>()
        );
        // The taunt gets the authored duration, so time won by deaths inside lengthens the zone
        // but not the taunt.
        if (target is CCharacter taunted)
            taunted.DoTaunt(new CCValueTimer(zoneDuration), farah);
        UpdateInZone(true);
        if (isBlockReceiveMana)
        {
            farah.PrevExecuteManaChange -= NoMana;
            farah.PrevExecuteManaChange += NoMana;
        }
        // Kept in a field because EndUlt must hand the same object back to remove the buff.
        farahAtkSpeedBuff = new __BuffTimer(AbilityManager.TIME_BATTLE, percentAttackSpeedBuff, 0f);
        farah.DoModifyAttackSpeed(farahAtkSpeedBuff, this);
        farah.OnNormalAttackHitted -= Hitted;
        farah.OnNormalAttackHitted += Hitted;
        farah.OnRealDead -= OwnerDead;
        farah.OnRealDead += OwnerDead;
    }

    /// <summary>Her current target, or else the nearest enemy within her attack range.</summary>
    static ICharacter? FindTarget(BaseCharacter farah)
    {
        // Her current target is accepted without a range check; the attack range limits only the
        // search below.
        if (farah.SceneObject.IsAlive() && BaseController.UnitOf(farah.Controller?.target) is { } current)
            return current;
        var near = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            farah,
            farah.Position,
            farah.AttackRange,
            RelationShip.Enemies,
            1
        );
        return FinderCharacter.FindNearestCharacter(farah, near, farah.AttackRange);
    }

    public List<ICharacter> GetCharactersInZone(ICharacter caster, Vector3 position) =>
        isZoneIgnoreUntargetable
            ? FinderCharacter.FindAOECharacter(caster, position, zoneRange, RelationShip.Enemies)
            : FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                caster,
                position,
                zoneRange,
                RelationShip.Enemies,
                1
            );

    /// <summary>
    /// One scan: whoever is no longer inside loses the slow and is stunned; newcomers are slowed, and stunned on their
    /// first entry unless they were caught as the zone formed or first met inside it.
    /// </summary>
    public void UpdateInZone(bool isInit)
    {
        if (farah is null)
            return;
        var inside = GetCharactersInZone(farah, zonePosition);
        // Listeners receive the same list the loops below work on, so changing it would change who
        // is slowed.
        if (isInit)
            OnInitZone?.Invoke(inside);
        var index = 0;
        while (index < charactersInZoneCaching.Count)
        {
            var (unit, slow) = charactersInZoneCaching.GetAt(index);
            // Remove does two jobs: it tells whether the unit is still inside, and it strikes that
            // unit from the scan result. What is left in the list after this loop is the
            // newcomers.
            if (inside.Remove(unit))
            {
                index++;
                continue;
            }
            unit.RemoveModifyAttackSpeed(slow, this);
            // The index stays put here because the next entry slides into this place. With A, B
            // and C cached and B gone, C moves to index 1 and is looked at next.
            charactersInZoneCaching.RemoveAt(index);
            if (unit is CCharacter left)
            {
                // A unit outside no longer counts, so its death must not lengthen the zone.
                left.OnRealDead -= EnemyDead;
                left.DoStun(new CCValueTimer(stunDuration), farah);
            }
        }
        foreach (var unit in inside)
        {
            var slow = new __DebuffTimer(AbilityManager.TIME_BATTLE, -percentAttackDebuff, 0f);
            unit.DoModifyAttackSpeed(slow, this);
            charactersInZoneCaching[unit] = slow;
            // Three cases: a unit never met before is only listed; a known one is stunned on its
            // first entry after the zone has formed; one stunned for entering before is just
            // slowed. An enemy caught by the first scan that leaves and returns falls under the
            // second case.
            if (!listAllEnemies.Contains(unit))
                listAllEnemies.Add(unit);
            else if (!isInit && !charactersAlreadyStun.Contains(unit))
            {
                (unit as CCharacter)?.DoStun(new CCValueTimer(stunDuration), farah);
                charactersAlreadyStun.Add(unit);
            }
            // Summons are slowed and stunned like the rest, but their deaths are not heard and so
            // buy no time.
            if (unit is CCharacter entered && unit is not BaseCharacter { _Type: CharacterType.Summon })
            {
                entered.OnRealDead -= EnemyDead;
                entered.OnRealDead += EnemyDead;
            }
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currrentZoneDuration += deltaTime;
        // Tested before the scan, so the update that ends the zone no longer stuns or slows
        // anyone.
        if (zoneDuration <= currrentZoneDuration)
        {
            EndUlt();
            return;
        }
        currentCheckInterval -= deltaTime;
        if (currentCheckInterval > 0f)
            return;
        // Restarts from the full interval and drops any overshoot, so even a long frame makes a
        // single scan.
        currentCheckInterval = zoneCheckInterval;
        UpdateInZone(false);
    }

    /// <summary>A death inside buys the zone time and feeds Farah, even the fury her block would refuse.</summary>
    public void OnEnemyInZoneRealDead(CCharacter unit)
    {
        unit.OnRealDead -= EnemyDead;
        // Units still inside keep this handler when the zone ends; the completion test is what
        // makes their later deaths count for nothing.
        if (_IsCompleted || farah is not { } owner || owner.IsDied)
            return;
        currrentZoneDuration -= zoneDurationAddedWhenEnemyInZoneDead;
        // The filter has to be off while the buffs act, or the mana they grant would become zero.
        // It goes back on afterwards only if blocking is authored.
        owner.PrevExecuteManaChange -= NoMana;
        ApplyBuffsDebuffs(buffsWhenAnEnemyInZoneDead, [owner]);
        if (isBlockReceiveMana)
            owner.PrevExecuteManaChange += NoMana;
    }

    public void OnNormalAttackWhenHitted(
        BaseCharacter attacker,
        BaseCharacter victim,
        BasicAttackData hit,
        float damage
    )
    {
        if (charactersInZoneCaching.Count == 0)
            return;
        // The echo is a share of the damage dealt: 200 at 50 percent gives 100 for each unit
        // before the race factor. The struck enemy gets it too if it is inside. The keys are
        // copied, so the strikes do not walk the live table.
        CreateSyncDamage(
            attacker,
            [.. charactersInZoneCaching.Keys],
            syncDamageType,
            hit.dmgDealt * percentSyncDameByAtk / 100f
        );
    }

    public void CreateSyncDamage(ICharacter? attacker, List<ICharacter> targets, DamageType type, float value)
    {
        var striker = attacker as BaseCharacter;
        foreach (var unit in targets)
        {
            // Checked again at the strike, since a unit may have become untargetable after the
            // last scan.
            if (!unit.IsTargetable() || unit is not BaseCharacter target)
                continue;
            // Worked out per target from the same base value, so one echo can deal different
            // amounts to different units.
            var damage = value * RaceCounter.CalculateFactor(striker, target);
            var result = target.OnTakeSkillDamage(
                damage,
                damage,
                type,
                false,
                striker?.SceneObject,
                Tag,
                false,
                true,
                IgnoreResistant.None,
                0f
            );
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUD(result, target.Position);
            syncDameVfxSettings?.Spawn(target.Transform, false, -1f);
        }
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, farah, targets);

    /// <summary>The fury filter while the zone stands: every gain becomes nothing.</summary>
    public int DontReceiveMana(int amount) => 0;

    public void EndUlt()
    {
        // Set first, so that whatever the steps below set off already finds the zone closed to
        // further deaths. The hit hook and the slows are left for Exit.
        _IsCompleted = true;
        if (farah is not null)
        {
            if (isBlockReceiveMana)
                farah.PrevExecuteManaChange -= NoMana;
            if (farahAtkSpeedBuff is not null)
                farah.RemoveModifyAttackSpeed(farahAtkSpeedBuff, this);
        }
        TurnOffVFX();
        OnEndUlti?.Invoke();
    }

    /// <summary>The echo stops and the slows lift; the taunt runs out on its own.</summary>
    public override void Exit(AbilityController controller)
    {
        if (farah is not null)
            farah.OnNormalAttackHitted -= Hitted;
        foreach (var (unit, slow) in charactersInZoneCaching)
            unit.RemoveModifyAttackSpeed(slow, this);
    }

    public override void TurnOffVFX()
    {
        if (zoneVfxInGame.OrNull() is not null)
        {
            HeroLooks.Drop(this, zoneVfxInGame);
            zoneVfxSettings?.RemoveAll();
        }
        vfxOnStart?.ForceStopAll();
        vfxOnDead?.ForceStopAll();
    }

    /// <summary>Stays for the battle, so the look also plays at a death after the zone has ended.</summary>
    public void OnOwnerDead(CCharacter owner) => vfxOnDead?.InitChange(owner.Transform);
}
