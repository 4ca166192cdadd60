namespace Ombrelis.Roster;

/// <summary>
/// Lynn's ultimate: a gale that she looses at an enemy and that then roams the board on its own. Whoever stays in it
/// is buffeted at every gust; a unit caught for the first time is hit harder, and more so while Lynn's shield was up
/// as she cast; with her shield down she draws strength from each gust instead.
/// </summary>
public class LynnUltimateAbility : BaseAbility, IAbilityTag
{
    /// <summary>Its first unit is where the gale is loosed.</summary>
    [Authored]
    public TargetBehaviour? targetFinder;

    /// <summary>The gale. Each cast owns a copy, so that the notices one Lynn sets on it never reach another's.</summary>
    [Authored]
    public LingeringProjectileAction? ultiProjectile;

    [Authored]
    public List<KSkill.Action?> firstWindHitDebuffs = [];

    [Authored]
    public List<KSkill.Action?> windTargetsDebuff = [];

    public List<KSkill.Action?> windTargetsDebuffUsed = [];

    [Authored]
    public List<KSkill.Action?> onShieldWindTargetsDebuff = [];

    [Authored]
    public List<KSkill.Action?> offShieldWindBuff = [];

    public List<ICharacter> firstHitTargets = [];
    public bool shieldOn;
    public Skill? lynnPassiveSkill;
    public LynnAbility1? lynnAbility1;
    public BaseCharacter? lynn;
    public ICharacter? target;
    public LingeringProjectileAction? currentUltiProjectileClone;

    bool owned;
    System.Action<List<ICharacter>>? onInterval;

    System.Action<List<ICharacter>> Interval => onInterval ??= IntervalAction;

    public int A_Tag => (int)AbilityTag.LynnUltimate;

    public override object DeepCopy()
    {
        var copy = (LynnUltimateAbility)base.DeepCopy();
        if (ultiProjectile?.DeepCopy() is LingeringProjectileAction own)
        {
            own.lingeringProjectile = (LingeringProjectileKType)ultiProjectile.lingeringProjectile.DeepCopy();
            copy.ultiProjectile = own;
        }
        return copy;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        shieldOn = false;
        lynn = controller._CharacterOwner as BaseCharacter;
        // Every entry of this copy adds its own set: a copy entered again gusts with each set it has been given.
        windTargetsDebuffUsed.AddRange(KScriptableObject.CopyAll(windTargetsDebuff));
        Own();
        lynnPassiveSkill = lynn?.skillController?.FindPassiveSkill();
        if (lynn is not null && targetFinder?.Func(lynn, lynn.Position) is { Count: > 0 })
            target = targetFinder.Func(lynn, lynn.Position) is [var first, ..] ? first : target;
        if (lynnPassiveSkill is not null && lynnAbility1 is null)
            lynnAbility1 = lynnPassiveSkill._AbilityController?.CachingInit as LynnAbility1;
        // An ultimate without its gale would hold Lynn in the skill for good; lint refuses such an asset.
        if (ultiProjectile is null || lynn is null)
        {
            _IsCompleted = true;
            return;
        }
        if (lynnAbility1 is not null)
            shieldOn = lynnAbility1.CheckShieldOnLynn();
        ultiProjectile.lingeringProjectile.intervalAction = Interval;
        currentUltiProjectileClone = (LingeringProjectileAction)ultiProjectile.DeepCopy();
        currentUltiProjectileClone.actionWhenHitEnemies.Clear();
        currentUltiProjectileClone.useCachedTargets = true;
        currentUltiProjectileClone.Act(lynn, target is null ? [] : [target], lynn.GetPowerSpellFactor());
    }

    /// <summary>An action keeps the units it touched, so this copy acts with copies of its own, once.</summary>
    void Own()
    {
        if (owned)
            return;
        owned = true;
        firstWindHitDebuffs = KScriptableObject.CopyAll(firstWindHitDebuffs);
        onShieldWindTargetsDebuff = KScriptableObject.CopyAll(onShieldWindTargetsDebuff);
        offShieldWindBuff = KScriptableObject.CopyAll(offShieldWindBuff);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || currentUltiProjectileClone is not { } wind)
            return;
        if (!wind.IsCompleted && lynn is not null)
            wind.DoUpdate(lynn, [], deltaTime, lynn.GetPowerSpellFactor());
        if (!wind.IsCompleted && lynn is not null)
            return;
        BlowOut();
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    void BlowOut()
    {
        (currentUltiProjectileClone?._Current as LingeringProjectileKType)?.vfx?.RemoveAll();
        currentUltiProjectileClone = null;
    }

    public override void TurnOffVFX() { }

    /// <summary>Hears the units that stayed a whole gust inside the gale.</summary>
    public void IntervalAction(List<ICharacter> targets)
    {
        if (targets.Count == 0)
            return;
        foreach (var unit in targets.ToList())
        {
            if (!firstHitTargets.Contains(unit))
            {
                firstHitTargets.Add(unit);
                ApplyDebuffsFirstHitTarget([unit]);
            }
            ApplyBuffsDebuffs(windTargetsDebuffUsed, [unit]);
        }
        if (!shieldOn && lynn is not null)
            ApplyBuffsDebuffs(offShieldWindBuff, [lynn]);
    }

    public void ApplyDebuffsFirstHitTarget(List<ICharacter> targets)
    {
        ApplyBuffsDebuffs(firstWindHitDebuffs, targets);
        if (!shieldOn)
            return;
        RemoveBuffsDebuffs(onShieldWindTargetsDebuff, targets);
        ApplyBuffsDebuffs(onShieldWindTargetsDebuff, targets);
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, lynn, targets);

    public void RemoveBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, lynn, targets);
}
