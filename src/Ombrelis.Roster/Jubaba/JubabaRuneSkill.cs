namespace Ombrelis.Roster;

/// <summary>
/// Jubaba's rune skill: after each ultimate, every ward stands for one friend and takes a share of the damage that
/// friend would take. From nine immortal runes her hex may land more often on one unit.
/// </summary>
public class JubabaRuneSkill : BaseRuneAbility, IHurt
{
    const int LevelOfTheNewHexCap = 9;

    public BaseCharacter? _Owner;

    [Authored]
    public TargetBehaviour? FindTargets;

    public JubabaUltimateAbility? CachUltimate;
    public JubabaAbility1? CachPassive;

    [Authored]
    public float percentDamageTransfer;

    public List<ICharacter> listAlly = [];

    /// <summary>Each ward and the friend it stands for.</summary>
    public Dictionary<ICharacter, ICharacter> TrackingSkeletonAndHeroes = [];

    public AbilityController? CachController;

    [Authored]
    public int NewHexAmount;

    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onStarted;
    System.Action<AIController>? onRemoved;

    System.Action<Skill> Use => onUse ??= _CheckSkill;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= _Check;
    System.Action<AIController> Removed => onRemoved ??= OnWardRemove;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        CachController = controller;
        if (_Owner is null)
            return;
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill == _Owner.skillController!.FindUltimateSkill())
            {
                skill.OnUseSkill -= Use;
                skill.OnUseSkill += Use;
            }
            if (levelImmortal == LevelOfTheNewHexCap && skill._AbilityController?.CachingInit is JubabaAbility1 hex)
            {
                CachPassive = hex;
                hex.HexAmountPerEnemy = NewHexAmount;
            }
        }
    }

    public void _CheckSkill(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityAfterStart -= Started;
        controller.OnAbilityAfterStart += Started;
    }

    public void _Check(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not JubabaUltimateAbility ultimate || _Owner is null)
            return;
        CachUltimate = ultimate;
        ultimate.OnWardRemoved -= Removed;
        ultimate.OnWardRemoved += Removed;
        // The friends of the last cast are let go first, so that nobody is heard twice and pays the share twice.
        foreach (var ally in TrackingSkeletonAndHeroes.Values)
            NotifyDamage.Instance.RemoveVictim(ally, this);
        foreach (var ally in listAlly)
            NotifyDamage.Instance.RemoveVictim(ally, this);
        TrackingSkeletonAndHeroes.Clear();
        listAlly.Clear();
        if (FindTargets is null)
            return;
        listAlly.AddRange(FindTargets.Func(_Owner, _Owner.Position));
        // Every friend found is heard; only those with a ward of their own pass anything on.
        for (var i = 0; i < listAlly.Count; i++)
        {
            var ally = listAlly[i];
            NotifyDamage.Instance.AddVictimNotify(ally, this);
            if (i < ultimate.Wards.Count && ultimate.Wards[i].Character is { } ward)
                TrackingSkeletonAndHeroes[ward] = ally;
        }
    }

    public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data)
    {
        foreach (var (ward, ally) in TrackingSkeletonAndHeroes)
        {
            // A ward that fell before its time is up shoulders nothing more: its friend takes the whole hit again.
            if (!ReferenceEquals(ally, Victim) || ward is CCharacter { IsDied: true })
                continue;
            var moved = _Data._Value * percentDamageTransfer / 100f;
            CreateTransferDamage(Attacker, [ward], DamageType.Physical, moved, CachController);
            _Data._Value -= moved;
            return;
        }
    }

    public void CreateTransferDamage(
        ICharacter? attacker,
        List<ICharacter> targets,
        DamageType type,
        float value,
        AbilityController? controller
    )
    {
        foreach (var target in targets)
        {
            if (!target.IsTargetable() || target is not BaseCharacter body)
                continue;
            var amount = new DamagedHasVistior(value, type).Accept(controller?.GetAllModifier());
            amount *= RaceCounter.CalculateFactor(attacker as BaseCharacter, body);
            var source = (attacker as BaseCharacter).OrNull()?.SceneObject;
            var result = body.OnTransferDamageIgnorePercentDecreaseDamageFromSkill(
                amount,
                amount,
                type,
                false,
                source,
                false,
                true
            );
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUD(result, body.Transform.Position);
        }
    }

    public void OnWardRemove(AIController ward)
    {
        if (ward.OrNull()?.Character is not { } unit || !TrackingSkeletonAndHeroes.Remove(unit, out var ally))
            return;
        // Only a friend no other ward stands for is let go.
        if (!TrackingSkeletonAndHeroes.ContainsValue(ally))
            NotifyDamage.Instance.RemoveVictim(ally, this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner.OrNull() is not { IsDied: false })
            _IsCompleted = true;
    }
}
