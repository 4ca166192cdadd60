using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Faegon's signature: he hits harder all battle, and links himself to the enemy in reach with the highest attack,
/// draining that attack into his own at intervals. A linked enemy that slips out of reach is stunned and the link moves
/// on; a drained enemy that dies may leave its stolen attack with him for good. His finest form's basic hits go through
/// the defense of the badly wounded.
/// </summary>
public sealed class FaegonSign0 : BaseSignature
{
    const float StraightDistanceCells = 6f;

    [Authored]
    public float percentBuffAttack;

    [Authored]
    public float checkTargetInterval = 0.2f;

    [Authored]
    public float percentAttackSteal;

    [Authored]
    public float percentMaxAttackSteal;

    [Authored]
    public float stealAttackInterval;

    [Authored]
    public float stealAttackDuration;

    [Authored]
    public float stunDuration;

    [Authored]
    public bool isKeepingDamage;

    [Authored]
    public bool isSign30;

    [Authored]
    public float percentHealthIgnoreDefense;

    [Authored]
    public VFXSettings? _Line;

    [Authored]
    public string faegonVfxPath = "";

    /// <summary>The drain of one enemy: its lost attack and what Faegon gained from it.</summary>
    public sealed record OwnerAndTargetBuffTimer(
        __DebuffTimer targetAttackDebuffTimer,
        __BuffTimer ownerAttackBuffTimer
    )
    {
        public OwnerAndTargetBuffTimer(float duration)
            : this(new __DebuffTimer(duration, 0f, 0f), new __BuffTimer(duration, 0f, 0f)) { }
    }

    public BaseCharacter? _Owner;
    public __BuffTimer? buffAttackTimer;
    public float checkTargetTimer;
    public float stealAttackTimer;
    public Dictionary<ICharacter, OwnerAndTargetBuffTimer> stealAttackTimerCaching = new(
        ReferenceEqualityComparer.Instance
    );
    public List<ICharacter> listTargetPermanent = [];
    public ICharacter? currentTarget;

    /// <summary>The most a drain may take from the super mech. Nothing sets it, so the mech loses nothing to him.</summary>
    public float percentAttackFromSMech;
    public float smechOriginDamage;

    public EffectBehaviour? __Line;
    public LineRenderer? _LineIngame;
    public LineRenderer? _SubLineIngame;
    public Transform? faegonTransform;

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    Action<CCharacter>? onOwnerDead;
    Action<CCharacter>? onTargetDied;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= CheckTargetToIgnoreDefense;
    Action<CCharacter> OwnerDead => onOwnerDead ??= OnFaegonRealDead;
    Action<CCharacter> TargetDied => onTargetDied ??= OnTargetDied;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        stealAttackTimerCaching.Clear();
        listTargetPermanent.Clear();
        currentTarget = null;
        checkTargetTimer = stealAttackTimer = 0f;
        if (_Owner is not { } faegon)
            return;
        buffAttackTimer = new __BuffTimer(AbilityManager.TIME_BATTLE, percentBuffAttack, 0f);
        faegon.DoModifyAttackDamage(buffAttackTimer, this);
        if (isSign30)
        {
            faegon.OnNormalAttackWhenHit -= Hit;
            faegon.OnNormalAttackWhenHit += Hit;
        }
        faegonTransform = Node(faegon.Transform, faegonVfxPath);
        smechOriginDamage = 0f;
        foreach (var unit in GameManager.instance.OrNull()?.heroesManager.listHeroOnBoard ?? [])
        {
            if (unit?.Character is { } hero && KRulesFind.IsSuperMech(hero))
            {
                smechOriginDamage = hero.AttackDamage;
                break;
            }
        }
        faegon.OnRealDead -= OwnerDead;
        faegon.OnRealDead += OwnerDead;
    }

    /// <summary>The node at the path of child names under the model; the model itself when a name is missing.</summary>
    static Transform Node(Transform model, string path)
    {
        var node = model;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (node.SceneObject.Find(part) is not { } child)
                return model;
            node = child.Transform;
        }
        return node;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is not { IsDied: false } faegon)
            return;
        checkTargetTimer += deltaTime;
        if (percentAttackSteal == 0f)
            return;
        stealAttackTimer += deltaTime;
        PointLines();
        if (checkTargetTimer > checkTargetInterval)
        {
            checkTargetTimer = 0f;
            CheckLink(faegon);
        }
        if (stealAttackTimer > stealAttackInterval)
        {
            stealAttackTimer = 0f;
            if (currentTarget is CCharacter linked)
                Drain(faegon, linked);
        }
    }

    void PointLines()
    {
        if (currentTarget is null || faegonTransform is null)
            return;
        foreach (var line in (ReadOnlySpan<LineRenderer?>)[_LineIngame, _SubLineIngame])
        {
            if (line.OrNull() is { } live)
                live.Points = [faegonTransform.Position, currentTarget.Position];
        }
    }

    void CheckLink(BaseCharacter faegon)
    {
        if (currentTarget is { } linked)
        {
            if (GetRange(faegon.Position, linked.Position) <= faegon.AttackRange)
                return;
            HeroLooks.Drop(this, __Line);
            __Line = null;
            if (!isKeepingDamage && stealAttackTimerCaching.TryGetValue(linked, out var drain))
                faegon.RemoveModifyAttackDamage(drain.ownerAttackBuffTimer, this);
            if (linked is CCharacter slipped)
                slipped.DoStun(new CCValueTimer(stunDuration), faegon);
            currentTarget = null;
            Link(faegon, moved: true);
        }
        else
        {
            DropLine();
            Link(faegon, moved: false);
        }
    }

    /// <remarks>
    /// A link that moves on points the new effect's first line once and keeps the lines it held; only a fresh link takes
    /// the new effect's two lines as the ones pointed every tick.
    /// </remarks>
    void Link(BaseCharacter faegon, bool moved)
    {
        var found = FindHighestAttackAOECharacterInRange(faegon);
        if (found is null)
            return;
        currentTarget = found;
        if (faegonTransform is not null)
        {
            __Line = HeroLooks.Keep(this, _Line?.Spawn(faegonTransform, false, -1f)?.GetComponent<EffectBehaviour>());
            var lines = __Line.OrNull()?.GetComponentsInChildren<LineRenderer>(true) ?? [];
            if (moved)
            {
                if (lines.Count > 0)
                    lines[0].Points = [faegonTransform.Position, found.Position];
            }
            else
            {
                _LineIngame = lines.Count > 0 ? lines[0] : null;
                _SubLineIngame = lines.Count > 1 ? lines[1] : null;
                PointLines();
            }
        }
        if (found is CCharacter linked)
        {
            linked.OnRealDead -= TargetDied;
            linked.OnRealDead += TargetDied;
        }
    }

    void DropLine()
    {
        HeroLooks.Drop(this, __Line);
        __Line = null;
        _LineIngame = _SubLineIngame = null;
    }

    /// <summary>Hex distance between the cells under two points in a battle, else a straight distance in cells.</summary>
    public static int GetRange(Vector3 from, Vector3 to) =>
        BoardSet.Current is not null
            ? KMathf.HexRange(BoardGeometryHexagon.KGridFromPoint(from), BoardGeometryHexagon.KGridFromPoint(to))
            : (int)(Vector3.Distance(from, to) * StraightDistanceCells);

    /// <summary>The enemy in reach with the highest attack, the later of equals; never one whose drain he keeps.</summary>
    public ICharacter? FindHighestAttackAOECharacterInRange(BaseCharacter faegon)
    {
        ICharacter? best = null;
        var highest = float.MinValue;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (
                unit is null
                || unit.IdTeam == faegon.IdTeam
                || listTargetPermanent.Contains(unit)
                || !unit.IsAlive()
                || !unit.IsTargetable()
                || unit is CCharacter { IsIgnored: true } or CCharacter { IsStasis: true }
                || KRulesFind.IsIllusion(unit as BaseCharacter)
                || GetRange(faegon.Position, unit.Position) > faegon.AttackRange
            )
                continue;
            var attack = KRulesFind.IsSuperMech(unit) ? unit.AttackDamage : BaseAttack(unit);
            if (attack < highest)
                continue;
            (best, highest) = (unit, attack);
        }
        return best;
    }

    static float BaseAttack(ICharacter unit) => unit is CCharacter body ? body.OriginAttackDamge : unit.AttackDamage;

    void Drain(BaseCharacter faegon, CCharacter enemy)
    {
        if (!stealAttackTimerCaching.TryGetValue(enemy, out var drain))
        {
            drain = new OwnerAndTargetBuffTimer(stealAttackDuration);
            stealAttackTimerCaching[enemy] = drain;
            enemy.DoModifyAttackDamage(drain.targetAttackDebuffTimer, this);
            faegon.DoModifyAttackDamage(drain.ownerAttackBuffTimer, this);
        }
        else if (drain.targetAttackDebuffTimer.IsCompleted())
        {
            drain.targetAttackDebuffTimer.percent = 0f;
            drain.ownerAttackBuffTimer.flatValue = 0f;
        }
        var (debuff, buff) = (drain.targetAttackDebuffTimer, drain.ownerAttackBuffTimer);
        var mech = KRulesFind.IsSuperMech(enemy);
        debuff.percent = MathF.Max(
            debuff.percent - percentAttackSteal,
            -(mech ? percentAttackFromSMech : percentMaxAttackSteal)
        );
        if (mech)
            debuff.flatValue = smechOriginDamage * debuff.percent / 100f;
        debuff.ResetTimer();
        enemy.OnResetSoft?.Invoke(debuff, this, enemy);
        buff.flatValue = (mech ? smechOriginDamage : enemy.OriginAttackDamge) * MathF.Abs(debuff.percent) / 100f;
        buff.ResetTimer();
    }

    /// <summary>A drained enemy died: its stolen attack stays with Faegon when he keeps drains, else it goes.</summary>
    public void OnTargetDied(CCharacter unit)
    {
        unit.OnRealDead -= TargetDied;
        var linked = ReferenceEquals(unit, currentTarget);
        if (stealAttackTimerCaching.TryGetValue(unit, out var drain) && !listTargetPermanent.Contains(unit))
        {
            if (isKeepingDamage && (linked || !drain.ownerAttackBuffTimer.IsCompleted()))
            {
                listTargetPermanent.Add(unit);
                // It is the drain of the enemy he is linked to that lasts the battle: the dead one's, when it is that one.
                if (currentTarget is { } held && stealAttackTimerCaching.TryGetValue(held, out var kept))
                {
                    foreach (
                        var timer in (ReadOnlySpan<SoftCCValueTimer>)
                            [kept.targetAttackDebuffTimer, kept.ownerAttackBuffTimer]
                    )
                    {
                        timer.TotalTime = AbilityManager.TIME_BATTLE;
                        timer.ResetTimer();
                    }
                }
            }
            else if (linked)
            {
                unit.RemoveModifyAttackDamage(drain.targetAttackDebuffTimer, this);
                _Owner?.RemoveModifyAttackDamage(drain.ownerAttackBuffTimer, this);
                stealAttackTimerCaching.Remove(unit);
            }
        }
        if (linked)
            currentTarget = null;
    }

    /// <summary>Before the damage of his basic hit: a badly wounded victim's defense is ignored.</summary>
    public void CheckTargetToIgnoreDefense(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (victim.CurrentHpPercent < percentHealthIgnoreDefense)
            data.ignoreResist = IgnoreResistant.Defense;
    }

    public void OnFaegonRealDead(CCharacter unit) => DropLine();

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
