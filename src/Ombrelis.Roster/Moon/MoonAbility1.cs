/*
 * Turns Moon's attack events and the crowd control on her target into two kinds of projectile.
 * OnReachPointAttack and OnReceiveHardEffects lead to InitSpecialSlash under one shared cooldown,
 * while a critical attack passes through the controller's empowered attack to InitCritSlash. Both
 * put a copy of their projectile into currentSpecialProjectileClones, which DoUpdate moves, and
 * the hits come back to OnSlashHit or OnCritSlashHit. Handlers on the enemies separately record
 * crowd control from Sun and adjust the damage Moon deals to those units. Initialize must run
 * first, since it sets moon and hooks the events.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Moon's first skill, all battle long: every few attacks, and whenever her target is laid low by hard control, she
/// throws a moon slash at it and at other enemies; her critical blows fly as crescent slashes that strike harder at the
/// helpless; critical chance above her cap sharpens those slashes; and beside Sun she hunts the foes Sun has bound.
/// </summary>
public class MoonAbility1 : BaseAbility, ISonata
{
    const float CritSlashFury = 10f;
    const float CritBuffSeconds = 999f;

    [Authored]
    public int critCapPercent;

    [Authored]
    public int normalAttackToCastSpecialSlash;

    /// <summary>
    /// How many enemies an attack-driven slash takes besides the current target, before any added
    /// for being under hard control.
    /// </summary>
    [Authored]
    public int normalAttackSpecialSlashEnemiesCount;

    [Authored]
    public float coolDown;

    [Authored]
    public float convertSpareCritToCritDmg = 2f;

    [Authored]
    public float percentDamageAddToEmemiesOfSunCC;

    [Authored]
    public float critSlashDamgPercentBasedOnCritDamg;

    [Authored]
    public float critSlashDamgFactorForHardCCEnemies;

    /// <summary>
    /// Widens the aims of both slashes to enemies that are airborne, asleep, stunned or turned to
    /// stone.
    /// </summary>
    [Authored]
    public bool specialSlashToAllHardCCEnemies;

    /// <summary>
    /// Read in Initialize to decide whether critical attacks are listened to, so a later change has
    /// no effect until it runs again.
    /// </summary>
    [Authored]
    public bool replaceCritSlashToCritAttack;

    [Authored]
    public VFXSettings? buffsVfx;

    [Authored]
    public TargetBehaviour? findSun;

    [Authored]
    public TargetBehaviour? findAllEnemies;

    [Authored]
    public TargetBehaviour? findTargetInMoonRange;

    [Authored]
    public TargetBehaviour? findNearestTargetToSun;

    [Authored]
    public CreateDamageViaCode? critSlashDamage;

    [Authored]
    public LinearProjectileBasedOnDistance? specialProjectile;

    [Authored]
    public LinearProjectileBasedOnDistance? critSpecialProjectile;

    [Authored]
    public List<KSkill.Action?> buffsWhenFoundSun = [];

    [Authored]
    public List<KSkill.Action?> normalSpecialSlashDeBuffs = [];

    [Authored]
    public List<KSkill.Action?> hardCCSpecialSlashDeBuffs = [];

    /// <summary>Hears the units every special slash aims at.</summary>
    public event System.Action<List<ICharacter>>? initAbilityCallBack;

    /// <summary>
    /// Cleared at each crescent throw and set by the first hit, so the Fury gain comes once however
    /// many units are struck.
    /// </summary>
    public bool receivedManaFromCritSlash;
    public int currentNormalAttackCount;
    /// <summary>
    /// A fraction, not a percent; OnCritSlashHit adds it to the slash's own damage factor.
    /// </summary>
    public float currentSpareCrit;
    public float currentCoolDown;
    public UltimateSkill? ulti;
    public BaseCharacter? moon;
    public BaseCharacter? sunTeammate;
    /// <summary>
    /// The unit whose hard control events carry the Hard handler; the handlers have to be moved
    /// whenever this changes.
    /// </summary>
    public BaseCharacter? currentMoonTarget;
    public BasicAttackData? currentCritAttackData;
    public List<ICharacter> allEnemies = [];
    public List<LinearProjectileBasedOnDistance> currentSpecialProjectileClones = [];
    /// <summary>
    /// Enemies under crowd control that OnCharacterReceiveCC accepted, with the timers that hold
    /// them. Being a key here is what makes OnCharacterReceiveDamage act.
    /// </summary>
    public Dictionary<ICharacter, List<CCValueTimer>> allEnemiesGetCCFromSun = [];

    System.Action<CCharacter>? onPoint;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    System.Action<BaseController, BasicAttackData>? onEmpowered;
    System.Action<CCharacter, CCharacter>? onSwitch;
    System.Action? onHard;
    System.Action<CCharacter, CCValueTimer, CCharacter?>? onCC;
    System.Action<CCValueTimer>? onTimerEnd;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onDamage;
    System.Action<CCharacter>? onDead;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onSlash;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onCritSlash;

    /// <summary>
    /// Each handler is created once and reused, so the many remove-and-add pairs below do not
    /// allocate a delegate every time.
    /// </summary>
    System.Action<CCharacter> Point => onPoint ??= OnReachPointAttack;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= OnNormalAttackWhenDo;
    System.Action<BaseController, BasicAttackData> Empowered => onEmpowered ??= EnpoweredNormalAttack;
    System.Action<CCharacter, CCharacter> Switch => onSwitch ??= OnSwitchTarget;
    System.Action Hard => onHard ??= OnReceiveHardEffects;
    System.Action<CCharacter, CCValueTimer, CCharacter?> CC => onCC ??= OnCharacterReceiveCC;
    System.Action<CCValueTimer> TimerEnd => onTimerEnd ??= OnCCTimerEnd;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> Damage => onDamage ??= OnCharacterReceiveDamage;
    System.Action<CCharacter> Dead => onDead ??= OnEnemyDead;
    System.Action<ICharacter, List<ICharacter>, Projectile> Slash => onSlash ??= OnSlashHit;
    System.Action<ICharacter, List<ICharacter>, Projectile> CritSlash => onCritSlash ??= OnCritSlashHit;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        // Without a Moon nothing is hooked, and the first DoUpdate then marks the skill completed.
        moon = controller.owner as BaseCharacter;
        if (moon is null)
            return;
        ulti = moon.skillController?.FindUltimateSkill();
        // An action keeps the units it touched: the skill acts with copies of its own.
        buffsWhenFoundSun = KScriptableObject.CopyAll(buffsWhenFoundSun);
        normalSpecialSlashDeBuffs = KScriptableObject.CopyAll(normalSpecialSlashDeBuffs);
        hardCCSpecialSlashDeBuffs = KScriptableObject.CopyAll(hardCCSpecialSlashDeBuffs);
        // OnCritSlashHit writes damageIn before every hit, so the skill works on a copy.
        critSlashDamage = critSlashDamage?.DeepCopy() as CreateDamageViaCode;
        if (findSun is not null && findSun.Func(moon, moon.Position) is { Count: > 0 } found)
        {
            // A rule can return units of both sides, as HeroTerm does, so the team is compared
            // here; the field is null when none shares Moon's.
            sunTeammate = found.OfType<BaseCharacter>().FirstOrDefault(unit => unit.IdTeam == moon.IdTeam);
            buffsVfx?.Spawn(moon.Transform, false, -1f);
            ApplyBuffsDebuffs(buffsWhenFoundSun, [moon]);
        }
        if (findAllEnemies is not null)
        {
            allEnemies = findAllEnemies.Func(moon, moon.Position);
            foreach (var enemy in allEnemies)
                HookEnemy(enemy);
        }
        // Removing a handler that is not there does nothing, so each pair leaves exactly one
        // subscription even if Initialize runs again.
        moon.OnSwitchTarget -= Switch;
        moon.OnSwitchTarget += Switch;
        moon.OnReachPointAttack -= Point;
        moon.OnReachPointAttack += Point;
        if (replaceCritSlashToCritAttack)
        {
            moon.OnNormalAttackWhenDo -= Attack;
            moon.OnNormalAttackWhenDo += Attack;
        }
        // Rates above 100 count as 100, and only the part above the cap is converted. With rate
        // 90, cap 75 and a conversion of 2, the spare is 2 * 15 / 100 = 0.3.
        var rate = Math.Min(moon.CriticalRate, 100f);
        if (rate <= critCapPercent)
            return;
        currentSpareCrit = convertSpareCritToCritDmg * (rate - critCapPercent) / 100f;
        moon.DoModifyCriticalRate(new SoftCCValueTimer(CritBuffSeconds, 0f, critCapPercent, false), moon);
    }

    /// <summary>
    /// May be called again for a unit already hooked, which OnEnemyDead relies on when it goes
    /// through the whole list. An event added here also has to be removed in UnhookEnemy.
    /// </summary>
    void HookEnemy(ICharacter unit)
    {
        if (unit is not BaseCharacter enemy)
            return;
        enemy.OnAfterReceiveCC -= CC;
        enemy.OnAfterReceiveCC += CC;
        enemy.OnCharacterReceiveDamage -= Damage;
        enemy.OnCharacterReceiveDamage += Damage;
        enemy.OnRealDead -= Dead;
        enemy.OnRealDead += Dead;
    }

    void UnhookEnemy(ICharacter unit)
    {
        if (unit is not BaseCharacter enemy)
            return;
        enemy.OnAfterReceiveCC -= CC;
        enemy.OnCharacterReceiveDamage -= Damage;
        enemy.OnRealDead -= Dead;
    }

    /// <summary>Slashes already thrown finish their flight after Moon falls; the skill ends with the last of them.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        // May end slightly below zero, which is why the readers test for zero or less.
        if (currentCoolDown > 0f)
            currentCoolDown -= deltaTime;
        // A slash that ends in its flight this tick leaves the list on the next.
        List<LinearProjectileBasedOnDistance> ended = [];
        // The loop walks a snapshot because a hit can change the list: a debuff that stuns Moon's
        // target leads through OnReceiveHardEffects to a new slash being added.
        foreach (var slash in currentSpecialProjectileClones.ToList())
        {
            if (slash.IsCompleted)
                ended.Add(slash);
            else if (moon is not null)
                slash.DoUpdate(moon, [], deltaTime, moon.GetPowerSpellFactor());
        }
        foreach (var slash in ended)
            currentSpecialProjectileClones.Remove(slash);
        if (currentSpecialProjectileClones.Count == 0 && moon?.IsAlive() != true)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        if (moon is not null)
        {
            moon.OnSwitchTarget -= Switch;
            moon.OnReachPointAttack -= Point;
            moon.OnNormalAttackWhenDo -= Attack;
            allEnemies = findAllEnemies?.Func(moon, moon.Position) ?? [];
        }
        foreach (var enemy in allEnemies)
            UnhookEnemy(enemy);
        buffsVfx?.RemoveAll();
    }

    public override void TurnOffVFX() { }

    /// <summary>The count is compared before it rises, so the slash comes on the attack after the counted ones.</summary>
    void OnReachPointAttack(CCharacter unit)
    {
        // With a threshold of 3, three attacks raise the count to 3 and the fourth throws. During
        // the cooldown the count goes on rising, so the first attack after it may throw at once.
        if (currentNormalAttackCount >= normalAttackToCastSpecialSlash && currentCoolDown <= 0f)
        {
            currentNormalAttackCount = 0;
            currentCoolDown = coolDown;
            InitSpecialSlash(true);
        }
        else
            currentNormalAttackCount++;
    }

    /// <summary>
    /// Called when the current target becomes airborne, asleep, stunned or stone. It is ignored
    /// during the cooldown and while the ultimate is in use; otherwise it also restarts the attack
    /// count, so the next attack-driven slash has to be earned from zero.
    /// </summary>
    void OnReceiveHardEffects()
    {
        if (currentCoolDown > 0f || ulti is { _isUsing: true })
            return;
        currentNormalAttackCount = 0;
        currentCoolDown = coolDown;
        InitSpecialSlash(false);
    }

    /// <summary>
    /// Aims at the current target first and then at others from a fresh, shuffled search. After an
    /// attack it fills a quota; after hard control it adds only other enemies under hard control,
    /// and only if specialSlashToAllHardCCEnemies allows it.
    /// </summary>
    public void InitSpecialSlash(bool normalAttackInit)
    {
        if (moon is null || !moon.IsAlive())
            return;
        List<ICharacter> aims = [];
        if (currentMoonTarget is not null)
            aims.Add(currentMoonTarget);
        allEnemies = findAllEnemies?.Func(moon, moon.Position) ?? [];
        // The order decides who gets a place in the quota, so shuffling makes that choice random.
        // It reorders the allEnemies field itself, which InitCritSlash later reads.
        FinderCharacter.Shuffle(allEnemies);
        foreach (var enemy in allEnemies)
        {
            if (ReferenceEquals(enemy, currentMoonTarget))
                continue;
            if (normalAttackInit)
            {
                // The comparison includes the limit because the current target already holds one
                // place: with a count of 2, places are given at sizes 1 and 2, ending with the
                // target and two others. With no current target, three others are taken.
                if (aims.Count <= normalAttackSpecialSlashEnemiesCount)
                    aims.Add(enemy);
                else if (!specialSlashToAllHardCCEnemies)
                    break;
                else if (CheckHardEffects(enemy).Count > 0)
                    aims.Add(enemy);
            }
            else if (specialSlashToAllHardCCEnemies && CheckHardEffects(enemy).Count > 0)
                aims.Add(enemy);
        }
        // Each throw flies as its own copy, so several can be in the air at once, and the handler
        // is attached before Act so that a hit during that call is heard.
        if (specialProjectile.IsAlive() && specialProjectile.DeepCopy() is LinearProjectileBasedOnDistance slash)
        {
            slash.OnHitTargets -= Slash;
            slash.OnHitTargets += Slash;
            slash.Act(moon, aims, moon.GetPowerSpellFactor());
            currentSpecialProjectileClones.Add(slash);
        }
        // Sent even when no projectile was thrown. MoonRuneSkill counts the aims, and MoonSign0
        // uses the call to arm itself.
        initAbilityCallBack?.Invoke(aims);
    }

    void OnSlashHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        // Hard control is checked on impact, not at the throw, so a unit that recovered during the
        // flight gets the normal debuffs.
        foreach (var unit in hits.ToList())
            ApplyBuffsDebuffs(
                CheckHardEffects(unit).Count > 0 ? hardCCSpecialSlashDeBuffs : normalSpecialSlashDeBuffs,
                [unit]
            );
    }

    /// <summary>
    /// Throws nothing itself: a critical attack only arms the controller's empowered attack, which
    /// then calls EnpoweredNormalAttack. Several critical attacks before that still leave one
    /// handler.
    /// </summary>
    void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (!data.isCritDmg || moon?.Controller is not { } controller)
            return;
        controller._EmpoweredBasicttack -= Empowered;
        controller._EmpoweredBasicttack += Empowered;
    }

    /// <summary>Delivers the critical blow as a crescent slash, once.</summary>
    void EnpoweredNormalAttack(BaseController controller, BasicAttackData data)
    {
        // Stored because the slash deals its damage on landing, when OnCritSlashHit reads dmgDealt
        // from here.
        currentCritAttackData = data;
        InitCritSlash();
        controller._EmpoweredBasicttack -= Empowered;
    }

    /// <summary>
    /// Takes the current target and, if allowed, every other enemy under hard control. It makes no
    /// new search but uses allEnemies as last refreshed by Initialize, InitSpecialSlash or
    /// OnEnemyDead.
    /// </summary>
    public void InitCritSlash()
    {
        receivedManaFromCritSlash = false;
        List<ICharacter> aims = [];
        if (currentMoonTarget is not null)
            aims.Add(currentMoonTarget);
        if (specialSlashToAllHardCCEnemies)
            foreach (var enemy in allEnemies)
                if (!ReferenceEquals(enemy, currentMoonTarget) && CheckHardEffects(enemy).Count > 0)
                    aims.Add(enemy);
        if (moon is null || critSpecialProjectile?.DeepCopy() is not LinearProjectileBasedOnDistance slash)
            return;
        slash.OnHitTargets -= CritSlash;
        slash.OnHitTargets += CritSlash;
        slash.Act(moon, aims, moon.GetPowerSpellFactor());
        currentSpecialProjectileClones.Add(slash);
    }

    void OnCritSlashHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (!receivedManaFromCritSlash && moon is not null)
        {
            moon.Fury += CritSlashFury;
            receivedManaFromCritSlash = true;
        }
        if (critSlashDamage is null || currentCritAttackData is not { } data)
            return;
        foreach (var unit in hits.ToList())
        {
            // With 200 dealt, a spare of 0.3 and a slash factor of 0.5, the damage is 200 * 0.8 =
            // 160; a hard control factor of 1.5 makes it 240.
            var damage = data.dmgDealt * (currentSpareCrit + critSlashDamgPercentBasedOnCritDamg);
            if (CheckHardEffects(unit).Count > 0)
                damage *= critSlashDamgFactorForHardCCEnemies;
            // One action object serves every unit hit, so its damage has to be set right before it
            // is applied to each.
            critSlashDamage.damageIn = damage;
            ApplyBuffsDebuffs([critSlashDamage], [unit]);
        }
    }

    /// <summary>
    /// Follows Moon's target, and beside Sun turns her to the foe nearest Sun when one is in her reach. The switch is
    /// heard again at once and ends at the first step when it picked the unit she already faces.
    /// </summary>
    void OnSwitchTarget(CCharacter unit, CCharacter target)
    {
        if (target is not BaseCharacter next || ReferenceEquals(next, currentMoonTarget))
            return;
        // The old target must lose its handlers before the field is overwritten, or control on a
        // unit she no longer faces would still set off slashes.
        if (currentMoonTarget is not null)
            RemoveCallBackReceiveHardEffects(currentMoonTarget);
        currentMoonTarget = next;
        SetUpCallBackReceiveHardEffects(next);
        if (sunTeammate is null || moon is null)
            return;
        // The pick is the first unit in the order of Moon's own range search that the search
        // around Sun also returned; if the two share none, the new target stands.
        var nearSun = findNearestTargetToSun?.Func(sunTeammate, sunTeammate.Position) ?? [];
        var inRange = findTargetInMoonRange?.Func(moon, moon.Position) ?? [];
        if (inRange.FirstOrDefault(nearSun.Contains) is not { } pick)
            return;
        RemoveCallBackReceiveHardEffects(currentMoonTarget);
        moon.Controller?.aIBehavior.OrNull()?.SwitchTarget(pick as IDamagedAble);
    }

    /// <summary>
    /// Unlike the other hookups this one does not remove first, so a second call without
    /// RemoveCallBackReceiveHardEffects would make Hard run twice for one event.
    /// </summary>
    public void SetUpCallBackReceiveHardEffects(BaseCharacter unit)
    {
        unit.OnAirBone += Hard;
        unit.OnSleep += Hard;
        unit.OnStun += Hard;
        unit.OnStone += Hard;
    }

    public void RemoveCallBackReceiveHardEffects(BaseCharacter unit)
    {
        unit.OnAirBone -= Hard;
        unit.OnSleep -= Hard;
        unit.OnStun -= Hard;
        unit.OnStone -= Hard;
    }

    /// <summary>
    /// Only the crowd control of a Sun fighting at Moon's side counts; without her, the crowd control that no unit cast.
    /// </summary>
    void OnCharacterReceiveCC(CCharacter victim, CCValueTimer timer, CCharacter? caster)
    {
        if (!ReferenceEquals(caster.OrNull() as BaseCharacter, sunTeammate.OrNull()))
            return;
        if (!allEnemiesGetCCFromSun.TryGetValue(victim, out var timers))
            allEnemiesGetCCFromSun[victim] = timers = [];
        // A timer reported again is already held and hooked, so it is not stored twice.
        if (timers.Contains(timer))
            return;
        timer.OnCCTimerEnd -= TimerEnd;
        timer.OnCCTimerEnd += TimerEnd;
        timers.Add(timer);
    }

    void OnCCTimerEnd(CCValueTimer timer)
    {
        // The timer does not tell whom it held, so every entry is checked. An enemy stays listed
        // while any of its timers still runs: if a stun has ended but a second timer has not, it
        // remains. The copy allows removal during the walk.
        foreach (var (enemy, timers) in allEnemiesGetCCFromSun.ToList())
            if (!timers.Exists(held => held is not null && !held.IsCompleted()))
                allEnemiesGetCCFromSun.Remove(enemy);
        timer.OnCCTimerEnd -= TimerEnd;
    }

    /// <summary>
    /// For Moon's hits on a listed enemy the share is cut to a whole number and returned negative:
    /// 0.25 of 150 is 37.5, giving -37. Any other hit returns 0.
    /// </summary>
    int OnCharacterReceiveDamage(
        float damage,
        DamageType type,
        bool critical,
        BaseCharacter attacker,
        BaseCharacter victim
    ) =>
        ReferenceEquals(attacker, moon) && allEnemiesGetCCFromSun.ContainsKey(victim)
            ? -(int)(percentDamageAddToEmemiesOfSunCC * damage)
            : 0;

    /// <summary>
    /// Searches again so that units which joined since the last search are hooked too. The dead
    /// unit is unhooked last, because the search may still return it and the loop would hook it
    /// again.
    /// </summary>
    void OnEnemyDead(CCharacter dead)
    {
        if (moon is not null && findAllEnemies is not null)
            allEnemies = findAllEnemies.Func(moon, moon.Position);
        foreach (var enemy in allEnemies)
            HookEnemy(enemy);
        UnhookEnemy(dead);
    }

    /// <summary>
    /// Lists which of the four hard controls hold the unit, the same four that
    /// SetUpCallBackReceiveHardEffects listens for. Callers here and in MoonRuneSkill only ask
    /// whether the list is empty, as it is for anything that is not a CCharacter.
    /// </summary>
    public static List<CCValueType> CheckHardEffects(ICharacter unit)
    {
        List<CCValueType> found = [];
        if (unit is not CCharacter body)
            return found;
        if (body.IsAirBoned)
            found.Add(body.AirBone);
        if (body.IsSleep)
            found.Add(body._Sleep);
        if (body.IsStunned)
            found.Add(body.Stun);
        if (body.IsIntoStone)
            found.Add(body._Stone);
        return found;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        if (moon is null || !ReferenceEquals(resurrected, moon))
            return;
        // DoUpdate completes the skill once Moon is down and her slashes are gone; without this
        // reset it would return at once after her revival.
        _IsCompleted = false;
        moon = resurrected;
        if (moon.skillController is { } skills)
            ulti = skills.FindUltimateSkill();
        if (sunTeammate is null)
            return;
        buffsVfx?.Spawn(moon.Transform, false, -1f);
        ApplyBuffsDebuffs(buffsWhenFoundSun, [moon]);
    }

    /// <summary>
    /// Moon is passed as the one who acts, whoever the targets are.
    /// </summary>
    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, moon, targets);
}
