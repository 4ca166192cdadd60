namespace Ombrelis.Roster;

/// <summary>
/// Seth's passive: the soul of every unit dying on the board flies to him, heals him and the friends around him, gives
/// him fury, and leaves him for good a share of the dead unit's base attack and defense.
/// </summary>
public class SethAbility1 : BaseAbility
{
    [Authored]
    public VFXSettings? VfxSould;

    [Authored]
    public bool isTakingAlly;

    /// <summary>A share of Seth's maximum HP, 0.1 for a tenth.</summary>
    [Authored]
    public float PercenlHealBasedOnMaxHp;

    [Authored]
    public int ManaReceive;

    /// <summary>The friends healed as a soul arrives; none heals only Seth.</summary>
    [Authored]
    public TargetBehaviour? Friends;

    /// <summary>The share of the dead unit's base attack and defense that its soul brings; 0 or less brings none.</summary>
    [Authored]
    public float PercentReceiveStats;

    /// <summary>The share of Seth's own heal that each friend receives.</summary>
    [Authored]
    public float PercentFriendReceive;

    [Authored]
    public float Speed;

    [Authored]
    public float RadiusCollision;

    [Authored]
    public VFXSettings? _VfxReceive;

    [Authored]
    public VFXSettings? _VfxHeal;

    public BaseCharacter? _Seth;
    public List<Projectile> _Souls = [];
    public List<DataSoul?> _SoulsData = [];

    /// <summary>The stats one soul carries, taken as its unit died.</summary>
    public readonly record struct DataSoul(float FlatAttackReceive, float FlatDefenseReceive);

    System.Action<BusMessage>? onDied;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onArrive;

    System.Action<BusMessage> Died => onDied ??= CharacterDead;
    System.Action<ICharacter, List<ICharacter>, Projectile> Arrive => onArrive ??= DoSomething;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Seth = controller.Caster as BaseCharacter;
        MessageBus.Subscribe(MessageType.OnHeroDied, Died, immediate: true);
    }

    public void CharacterDead(BusMessage message)
    {
        if (message.Data is not SceneObject body || body.GetComponent<BaseCharacter>() is not { } dead)
            return;
        if (_Seth is not { } seth || dead == seth || KRulesFind.IsSuperMech(dead) || KRulesFind.IsIllusion(dead))
            return;
        // The friend test alone decides about allies: comparing a team with Seth's hero id would refuse nothing.
        if (KRulesFind.IsFriend(seth, dead) && !isTakingAlly)
            return;
        Cruse(dead);
    }

    public void Cruse(BaseCharacter dead)
    {
        if (_Seth is not { IsDied: false })
            return;
        var soul = CreateSoul(dead);
        DataSoul? carried =
            PercentReceiveStats > 0f
                ? new DataSoul(PercentReceiveStats * dead.OriginAttackDamge, PercentReceiveStats * dead.OriginDefense)
                : null;
        soul.OnHits += Arrive;
        _Souls.Add(soul);
        _SoulsData.Add(carried);
    }

    public Projectile CreateSoul(BaseCharacter dead) =>
        HeroHoming.ToHero(dead, _Seth, RadiusCollision, Speed, VfxSould);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        for (var index = 0; index < _Souls.Count; )
        {
            var soul = _Souls[index];
            soul.Update(deltaTime);
            if (soul.IsCompleted())
            {
                _Souls.RemoveAt(index);
                _SoulsData.RemoveAt(index);
            }
            else
                index++;
        }
    }

    public void DoSomething(ICharacter owner, List<ICharacter> hits, Projectile soul)
    {
        if (_Seth is not { } seth)
            return;
        var index = _Souls.IndexOf(soul);
        if (index >= 0 && _SoulsData[index] is { } carried)
        {
            seth.DoModifyAttackDamage(new __BuffConst(TimerConstant.TIME_BATTLE, 0f, carried.FlatAttackReceive), this);
            seth.DoModifyDefense(new __BuffConst(TimerConstant.TIME_BATTLE, 0f, carried.FlatDefenseReceive), this);
        }
        if (seth.IsDied)
            return;
        var heal = PercenlHealBasedOnMaxHp * seth.MaxHP;
        HealingSystem.Instance.Heal(seth, [seth], new HealingValue(heal), seth.GetPowerSpellFactor(), 0f);
        _VfxHeal?.Spawn(seth.Position);
        var mana = new ManaData(ManaReceive);
        ManaReceiveSystem.Result(seth, ref mana, false);
        if (Friends is null)
            return;
        var friends = Friends.Func(seth, seth.Position);
        friends.Remove(seth);
        HealingSystem.Instance.Heal(
            seth,
            friends,
            new HealingValue(heal * PercentFriendReceive),
            seth.GetPowerSpellFactor(),
            0f
        );
        foreach (var friend in friends)
            _VfxHeal?.Spawn(friend.Position);
    }

    public override void TurnOffVFX()
    {
        VfxSould?.RemoveAll();
        _VfxReceive?.RemoveAll();
        _VfxHeal?.RemoveAll();
    }

    public override void Exit(AbilityController controller)
    {
        TurnOffVFX();
        MessageBus.Unsubscribe(MessageType.OnHeroDied, Died);
    }

    protected override void OnDestroy()
    {
        TurnOffVFX();
        MessageBus.Unsubscribe(MessageType.OnHeroDied, Died);
    }
}
