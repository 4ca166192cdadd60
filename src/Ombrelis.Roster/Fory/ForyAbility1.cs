using Ombrelis.Roster;

namespace DRAV.GameDefine;

/// <summary>
/// Fory's own fury: she fills a bar of her own size at a steady pace and from the skills her friends cast near her,
/// whose links fly to her, but nothing else fills it.
/// </summary>
public class ForyAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;

    /// <summary>Kept for the designers; the links are made in code.</summary>
    [Authored]
    public ProjectileAction? ProjectileConfig;

    [Authored]
    public TargetBehaviour? FindTarget;

    [Authored]
    public int RangeCheck;

    [Authored]
    public float ManaGain;

    [Authored]
    public int ManaAmount;

    /// <summary>The relic may overwrite it at the start of the battle.</summary>
    [Authored]
    public float ManaRegenAmount;

    [Authored]
    public float ManaRegenInterval;

    public float currentTime;

    [Authored]
    public VFXSettings? VFXLink;

    [Authored]
    public VFXSettings? VFXProjectileHit;

    [Authored]
    public float Speed;

    [Authored]
    public float RadiusCollision;

    public List<Projectile> LinkProjectile = [];

    System.Action<CCharacter, Skill>? onHeroSkill;
    Func<int, int>? onMana;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onLink;
    System.Action<BusMessage>? onRespawn;

    System.Action<CCharacter, Skill> HeroSkill => onHeroSkill ??= OnHeroUseSkill;
    Func<int, int> Mana => onMana ??= OnManaChange;
    System.Action<ICharacter, List<ICharacter>, Projectile> Link => onLink ??= RestoreMana;
    System.Action<BusMessage> Respawn => onRespawn ??= OnTestHeroRespawn;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.mana = ManaAmount;
        currentTime = 0f;
        MessageBus.Unsubscribe(MessageType.OnTestHeroRespawn, Respawn);
        MessageBus.Subscribe(MessageType.OnTestHeroRespawn, Respawn, immediate: true);
        _Owner.PrevExecuteManaChange -= Mana;
        _Owner.PrevExecuteManaChange += Mana;
        if (FindTarget is null)
            return;
        foreach (var unit in FindTarget.Func(_Owner, _Owner.Position))
        {
            if (unit is BaseCharacter ally && !ReferenceEquals(ally, _Owner))
                Watch(ally);
        }
    }

    void Watch(CCharacter ally)
    {
        ally.OnUseSkill -= HeroSkill;
        ally.OnUseSkill += HeroSkill;
    }

    public void OnHeroUseSkill(CCharacter hero, Skill skill)
    {
        if (_Owner is null || _Owner.IsDied || hero is not BaseCharacter ally)
            return;
        if (!BoardGeometryHexagon.AreNeighbours(_Owner.GridPoint, ally.GridPoint, RangeCheck))
            return;
        var link = CreateProjectile(ally);
        link.OnHits += Link;
        LinkProjectile.Add(link);
    }

    public Projectile CreateProjectile(BaseCharacter ally) =>
        HeroHoming.ToHero(ally, _Owner, RadiusCollision, Speed, VFXLink);

    /// <summary>Set outright, past her fury block, and never above her bar.</summary>
    public void RestoreMana(ICharacter caster, List<ICharacter> hits, Projectile link)
    {
        if (_Owner is null)
            return;
        _Owner.Fury = MathF.Min(_Owner.MaxFury, _Owner.Fury + ManaGain);
        VFXProjectileHit?.Spawn(_Owner.Transform, false, -1f);
    }

    /// <summary>Every ordinary gain of fury comes to nothing.</summary>
    public int OnManaChange(int amount) => 0;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        foreach (var link in LinkProjectile.ToArray())
            link.Update(deltaTime);
        currentTime += deltaTime;
        if (currentTime > ManaRegenInterval && !KRules.IsInterup(_Owner))
        {
            currentTime = 0f;
            _Owner.Fury = MathF.Min(_Owner.MaxFury, _Owner.Fury + ManaRegenAmount);
        }
        if (_Owner.IsDied)
            _IsCompleted = true;
    }

    /// <summary>The links in flight go out; her fury block and her friends' links stay hers for the battle.</summary>
    public override void Exit(AbilityController controller)
    {
        foreach (var link in LinkProjectile)
            link.DespawnEffect();
        LinkProjectile.Clear();
    }

    public override void TurnOffVFX() { }

    public void OnTestHeroRespawn(BusMessage message)
    {
        if (message.Data is CCharacter respawned)
            Watch(respawned);
    }
}
