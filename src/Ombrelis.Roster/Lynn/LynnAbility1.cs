namespace Ombrelis.Roster;

/// <summary>
/// Lynn's first skill, started by each of her ultimates: a wind shield on her, and on whoever else she has shielded,
/// that buffets the enemies around its holder at once and then at an interval; a shield breaks when its holder falls
/// below a share of its own maximum HP, and the holder is buffed as it breaks.
/// </summary>
public class LynnAbility1 : BaseAbility
{
    [Authored]
    public int brokenShieldHpPercent;

    [Authored]
    public float debuffInterval = 1f;

    [Authored]
    public VFXSettings? windShield;

    /// <summary>Finds the enemies around a holder, searched as if the holder cast it.</summary>
    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> debuffListForEnemies = [];

    /// <summary>Given as fresh copies to a holder whose shield breaks.</summary>
    [Authored]
    public List<KSkill.Action?> buffsWhenShiedEnd = [];

    /// <summary>Raised as a shield breaks, before its buffs are given: a listener may change the list.</summary>
    public event Action<ICharacter, List<KSkill.Action?>>? OnBuffWhenShieldEnd;

    public float currentDebuffIntervalTime;
    public BaseCharacter? lynn;

    /// <summary>The shield effect of each holder, at the holder's index; empty where no effect is shown.</summary>
    public List<SceneObject?> shieldVfxs = [];

    /// <summary>Each holder once, in the order the shields were first given.</summary>
    public List<ICharacter> shieldTargets = [];

    bool owned;
    Action<CCharacter, float, float>? onHp;

    Action<CCharacter, float, float> Hp => onHp ??= OnChangeHPPercent;

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (shieldTargets.Count == 0)
            _IsCompleted = true;
        currentDebuffIntervalTime += deltaTime;
        if (currentDebuffIntervalTime < debuffInterval)
            return;
        currentDebuffIntervalTime = 0f;
        foreach (var holder in shieldTargets.ToList())
            ApplyAction(debuffListForEnemies, EnemiesAround(holder));
    }

    /// <summary>The copy is entered again at every ultimate, so it begins each time as a running skill.</summary>
    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        lynn = controller._CharacterOwner as BaseCharacter;
        currentDebuffIntervalTime = 0f;
        SetUpShield(lynn is null ? [] : [lynn]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted)
            DoActions(controller, deltaTime);
    }

    public override void Exit(AbilityController controller) => TurnOffVFX();

    public override void TurnOffVFX()
    {
        windShield?.RemoveAll();
        for (var i = 0; i < shieldVfxs.Count; i++)
            shieldVfxs[i] = null;
    }

    /// <summary>
    /// Shields each unit. A unit that already holds one keeps its place and has it renewed, so that one break always
    /// ends its shield.
    /// </summary>
    public void SetUpShield(List<ICharacter> targets)
    {
        if (lynn is null || !lynn.IsAlive())
            return;
        Own();
        foreach (var unit in targets)
        {
            if (unit is not BaseCharacter holder)
                continue;
            if (!shieldTargets.Contains(unit))
            {
                shieldTargets.Add(unit);
                shieldVfxs.Add(null);
            }
            holder.OnChangeHPPercent -= Hp;
            holder.OnChangeHPPercent += Hp;
            var enemies = EnemiesAround(unit);
            Show(shieldTargets.IndexOf(unit));
            ApplyAction(debuffListForEnemies, enemies);
        }
    }

    /// <summary>An action keeps the units it touched, so this copy acts with copies of its own, once.</summary>
    void Own()
    {
        if (owned)
            return;
        owned = true;
        debuffListForEnemies = KScriptableObject.CopyAll(debuffListForEnemies);
    }

    void Show(int index)
    {
        if (windShield is null || shieldVfxs[index].IsAlive() || shieldTargets[index] is not BaseCharacter holder)
            return;
        shieldVfxs[index] = windShield.Spawn(holder.Transform, false, -1f);
    }

    List<ICharacter> EnemiesAround(ICharacter holder) => targetsFinder?.Func(holder, holder.Position) ?? [];

    public void ApplyAction(List<KSkill.Action?> buffs, List<ICharacter> targets) =>
        HeroActions.Apply(buffs, lynn, targets);

    public bool CheckShieldOnLynn() => lynn is not null && shieldTargets.Contains(lynn);

    /// <summary>The break test reads the holder's own maximum HP, without what buffs add to it.</summary>
    public void OnChangeHPPercent(CCharacter cchar, float previous, float after)
    {
        if (cchar is not BaseCharacter holder)
            return;
        var hp = holder.CurrentHp;
        var max = holder.charAttr.baseAttr.maxHP;
        if (max <= 0 || hp > max || hp * 100f / max >= brokenShieldHpPercent)
            return;
        var index = shieldTargets.IndexOf(holder);
        if (index >= 0)
        {
            if (index < shieldVfxs.Count)
            {
                if (shieldVfxs[index] is { } fx)
                    windShield?.Despawn(fx);
                shieldVfxs.RemoveAt(index);
            }
            shieldTargets.RemoveAt(index);
        }
        List<KSkill.Action?> buffs = [.. KScriptableObject.CopyAll(buffsWhenShiedEnd)];
        OnBuffWhenShieldEnd?.Invoke(holder, buffs);
        ApplyAction(buffs, [holder]);
        holder.OnChangeHPPercent -= Hp;
    }
}
