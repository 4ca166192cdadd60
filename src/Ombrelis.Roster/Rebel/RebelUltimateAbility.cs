/*
 * Runs one cast as a move to a corner followed by a timed hold. Initialize records his attack
 * range and starts the move; DoUpdate advances it, calls SetUp once it is over, and only then
 * counts currentSkillTime towards skillTime. During the hold, OnTakeDamage notes which enemies he
 * has hit, and OnEnemyDead winds the clock back when a noted one dies. Exit restores the range,
 * lets go of the hooks and effects, and calls actionWhenExit, which the signature uses to end its
 * own buffs.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Rebel's last stand: he runs to the nearest corner of the board and fights from there with the longest reach, extra
/// shots and his buffs, for a set time that each enemy he has shot and that then falls lengthens again.
/// </summary>
public class RebelUltimateAbility : BaseAbility
{
    const float CornerRange = 7f;

    [Authored]
    public float originalDataSkillTotalTime = 0.1f;

    /// <summary>
    /// Seconds of holding the corner, counted from SetUp, so the run there uses up none of it.
    /// </summary>
    [Authored]
    public float skillTime;

    [Authored]
    public float bonuesSkillTimeEachEnemyDead = 1.5f;

    [Authored]
    public VFXSettings? aura;

    [Authored]
    public TargetBehaviour? findAllEnemies;

    [Authored]
    public ExtraNormalAttack? multipleShots;

    [Authored]
    public MoveToNearestCorner? moveToNearestCorner;

    [Authored]
    public List<KSkill.Action?> buffs = [];

    [Authored]
    public List<KSkill.Action?> debuffsRebel = [];

    public int teleportAnimIndex = 2;
    public float teleportAnimTime = 1f;

    public List<KSkill.Action?> buffsUsed = [];
    public System.Action<ICharacter>? OnAnEnemyDead;
    public System.Action<BaseAbility>? actionWhenExit;
    public bool skillSetUpDone;
    public float currentSkillTime;
    public float originalAttackRange;
    public BaseCharacter? rebel;
    public Skill? rebelPassive;
    public RebelAbility1? rebelAbility1;
    public MoveToNearestCorner? currentMoveToNearestCorner;
    public List<ICharacter> allEnemies = [];
    /// <summary>
    /// Enemies he has hit whose death is still awaited, not ones already dead: OnTakeDamage adds
    /// them and OnEnemyDead takes them out.
    /// </summary>
    public List<ICharacter> enemiesKilledWithRebelAssist = [];

    /// <summary>Every enemy this cast has hooked, so that its exit lets go of each one.</summary>
    readonly HashSet<CCharacter> hooked = [];

    System.Action<CCharacter?, CCharacter, float>? onTakeDamage;
    System.Action<CCharacter>? onEnemyDead;

    System.Action<CCharacter?, CCharacter, float> TakeDamage => onTakeDamage ??= OnTakeDamage;
    System.Action<CCharacter> EnemyDead => onEnemyDead ??= OnEnemyDead;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    // An action keeps the units it touched: each Rebel fights with his own, which go with his battle.
    public override object DeepCopy()
    {
        var copy = (RebelUltimateAbility)base.DeepCopy();
        // The buffs list needs no copy here, since Initialize puts copies of its actions in
        // buffsUsed.
        copy.debuffsRebel = KScriptableObject.CopyAll(debuffsRebel);
        copy.multipleShots = multipleShots?.DeepCopy() as ExtraNormalAttack;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        rebel = controller._CharacterOwner as BaseCharacter;
        buffsUsed.AddRange(KScriptableObject.CopyAll(buffs));
        if (rebel is null)
            return;
        rebelPassive = rebel.skillController?.FindPassiveSkill();
        // Must be read before SetUp writes CornerRange, because Exit puts this value back.
        originalAttackRange = rebel.AttackRange;
        if (controller.SkillRef is ActiveSkill skill)
            skill.Perform.TotalTime = originalDataSkillTotalTime;
        rebelAbility1 = rebelPassive?._AbilityController?._CachingInit as RebelAbility1;
        currentSkillTime = 0f;
        if (moveToNearestCorner is not null)
        {
            currentMoveToNearestCorner = (MoveToNearestCorner)moveToNearestCorner.DeepCopy();
            currentMoveToNearestCorner.Act(rebel, [], null);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || rebel is null)
            return;
        if (currentMoveToNearestCorner is { } move)
        {
            // Completion is tested before advancing, so a move that ends inside its DoUpdate is
            // noticed on the next update, where SetUp and the first count of the clock follow at
            // once.
            if (move.IsCompleted)
                currentMoveToNearestCorner = null;
            else
                move.DoUpdate(rebel, [], deltaTime, null);
        }
        if (!skillSetUpDone && currentMoveToNearestCorner is null)
            SetUp(rebel);
        if (skillSetUpDone)
            currentSkillTime += deltaTime;
        if (currentSkillTime >= skillTime)
            _IsCompleted = true;
    }

    void SetUp(BaseCharacter rebel)
    {
        if (aura is not null && !string.IsNullOrEmpty(aura.VfxName))
            aura.Spawn(rebel.Transform, false, skillTime);
        rebel.AttackRange = CornerRange;
        SetUpEnemies();
        // Both lists come off before they go on, so that an action still in force is not applied a
        // second time.
        RemoveBuffsDebuffs(buffsUsed);
        RemoveBuffsDebuffs(debuffsRebel);
        ApplyBuffsDebuffs(buffsUsed);
        ApplyBuffsDebuffs(debuffsRebel);
        var power = rebel.GetPowerSpellFactor();
        multipleShots?.Remove(rebel, [rebel], power);
        // The extra shots depend on the passive's ability being present and not destroyed; without
        // it he holds the corner with his buffs alone.
        if (rebelAbility1 is { IsDestroyed: false })
            multipleShots?.Act(rebel, [rebel], power);
        skillSetUpDone = true;
    }

    /// <summary>Hooks every enemy the finder gives, once each.</summary>
    public void SetUpEnemies()
    {
        if (findAllEnemies is null || rebel is null)
            return;
        foreach (var unit in findAllEnemies.Func(rebel, rebel.Position))
        {
            if (unit is not CCharacter enemy)
                continue;
            // This runs again at every watched blow, so the set keeps an enemy from entering
            // allEnemies twice.
            if (hooked.Add(enemy))
                allEnemies.Add(enemy);
            // Unhooking first leaves one handler per enemy however often this runs, and an enemy
            // whose hook was dropped gets it back here.
            enemy.OnPrevCalculateTakeDamge -= TakeDamage;
            enemy.OnPrevCalculateTakeDamge += TakeDamage;
            enemy.OnRealDead -= EnemyDead;
            enemy.OnRealDead += EnemyDead;
        }
    }

    /// <summary>Every blow a watched foe takes also looks for foes anew, so one that rose again is watched again.</summary>
    public void OnTakeDamage(CCharacter? attacker, CCharacter victim, float damage)
    {
        // SetUpEnemies below can hook this victim again, so the Contains check is what keeps it
        // listed once, and a single Remove in OnEnemyDead is then enough.
        if (ReferenceEquals(attacker, rebel) && !enemiesKilledWithRebelAssist.Contains(victim))
        {
            victim.OnPrevCalculateTakeDamge -= TakeDamage;
            enemiesKilledWithRebelAssist.Add(victim);
        }
        SetUpEnemies();
    }

    public void OnEnemyDead(CCharacter enemy)
    {
        // A death he had no hit in gives no time and leaves the enemy hooked until Exit.
        if (!enemiesKilledWithRebelAssist.Remove(enemy))
            return;
        // Time is given back by lowering the elapsed clock, floored at 0, so what remains cannot
        // exceed skillTime. With a bonus of 1.5, a clock at 4 drops to 2.5, while one at 1 drops
        // to 0 and gains only 1.
        currentSkillTime = MathF.Max(0f, currentSkillTime - bonuesSkillTimeEachEnemyDead);
        OnAnEnemyDead?.Invoke(enemy);
        enemy.OnPrevCalculateTakeDamge -= TakeDamage;
        enemy.OnRealDead -= EnemyDead;
        hooked.Remove(enemy);
        allEnemies.Remove(enemy);
    }

    void ApplyBuffsDebuffs(List<KSkill.Action?> actions)
    {
        if (rebel is not null)
            HeroActions.Apply(actions, rebel, [rebel]);
    }

    void RemoveBuffsDebuffs(List<KSkill.Action?> actions)
    {
        if (rebel is not null)
            HeroActions.Remove(actions, rebel, [rebel]);
    }

    public override void Exit(AbilityController controller)
    {
        if (rebel is not null)
            rebel.AttackRange = originalAttackRange;
        // Still set only when the cast ends before the run was seen to finish.
        currentMoveToNearestCorner?.DestroyNow();
        currentMoveToNearestCorner = null;
        if (aura is not null && !string.IsNullOrEmpty(aura.VfxName))
            aura.RemoveAll();
        foreach (var enemy in hooked)
        {
            enemy.OnPrevCalculateTakeDamge -= TakeDamage;
            enemy.OnRealDead -= EnemyDead;
        }
        hooked.Clear();
        allEnemies.Clear();
        enemiesKilledWithRebelAssist.Clear();
        if (rebel is not null)
        {
            multipleShots?.Remove(rebel, [rebel], rebel.GetPowerSpellFactor());
            RemoveBuffsDebuffs(buffsUsed);
            RemoveBuffsDebuffs(debuffsRebel);
        }
        // Called last, so listeners find his range restored and this cast's own buffs already
        // taken off.
        actionWhenExit?.Invoke(this);
    }

    public override void TurnOffVFX() { }
}
