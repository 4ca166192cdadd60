/*
 * Summons a group of wards in Initialize, ages them in DoUpdate and clears them away in Exit.
 * Initialize has to run first, as it sets Jubaba and _Target, by which SummonDeathWard places and
 * shapes each ward. Wards holds the wards of the current cast and _TimeWardsExist their ages; a
 * ward leaves through RemoveAward, which takes it out of play but does not destroy its model.
 * WardsCachingForDestroy gathers the wards of successive casts, and OnDestroy destroys their
 * models. Listeners to OnWardSummoned must subscribe before Initialize, since the wards rise
 * inside it.
 */
using Ombrelis.Model;

namespace Ombrelis.Roster;

/// <summary>
/// Jubaba's ultimate: rooted death wards rise beside her target and shoot for a while with a share of her HP and
/// attack. While a ward of the cast stands she gains no fury.
/// </summary>
public class JubabaUltimateAbility : BaseAbility, IAbilityTag
{
    const string WardProjectile = "JubabaWard_Projectile";
    const string WardHit = "JubabaWard_Hit";
    const float WardProjectileSpeed = 15f;
    const int WardRange = 3;
    const int FreeCellReach = 3;
    const int UnitLayer = 8;

    [Authored]
    public string DeathWardPath = "";

    [Authored]
    public float PercentMaxHP;

    [Authored]
    public int AmountWardSummon;

    /// <summary>
    /// A fraction, not a percentage: 0.5 gives a ward half her base attack.
    /// </summary>
    [Authored]
    public float PercentAttackDamaged;

    [Authored]
    public TargetBehaviour? TargetFinder;

    [Authored]
    public float TimeExsist;

    public List<AIController> Wards = [];
    public List<AIController> WardsCachingForDestroy = [];
    public Dictionary<AIController, float> _TimeWardsExist = [];
    public float _CurrentTime;
    public BaseCharacter? Jubaba;
    public BaseCharacter? _Target;
    public event System.Action<AIController>? OnWardRemoved;

    /// <summary>Kept for the designers: the wards' shots do not bounce.</summary>
    [Authored]
    public bool IsLevel2;

    [Authored]
    public int AmountBounce;

    [Authored]
    public int RangeBounce;

    /// <summary>The wards can be neither hit nor hurt.</summary>
    [Authored]
    public bool IsLevel3;

    public event System.Action<AIController>? OnWardSummoned;

    Func<int, int>? onMana;
    Func<int, int> Mana => onMana ??= DontRecieveMana;

    public int A_Tag => (int)AbilityTag.JubabaaUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        // A reused copy starts every cast afresh; the wards of the last one went with its exit.
        _IsCompleted = false;
        _CurrentTime = 0f;
        // WardsCachingForDestroy is left alone here, because it still holds the wards of earlier
        // casts for OnDestroy.
        Wards.Clear();
        Jubaba = controller.Caster as BaseCharacter;
        _Target = null;
        if (Jubaba is null || TargetFinder is null)
        {
            _IsCompleted = true;
            return;
        }
        var targets = TargetFinder.Func(Jubaba, controller.Marker?.Position ?? Jubaba.Position);
        // No target, or a first one that is not a BaseCharacter, ends the cast before any ward
        // rises or fury is held back.
        if (targets.Count == 0 || targets[0] is not BaseCharacter target)
        {
            _IsCompleted = true;
            return;
        }
        _Target = target;
        for (var i = 0; i < AmountWardSummon; i++)
        {
            // A ward that finds no cell or no model is skipped, and the next is still tried.
            if (SummonDeathWard(Jubaba.SceneObject.Tag) is not { } ward)
                continue;
            GameManager.instance.OrNull()?.heroesManager?.Add(ward);
            if (CCharacterManager.IsInstanceValid)
                CCharacterManager.Instance.Add(ward.LiveCharacter);
            if (ReplayManager.IsInstanceValid && ward is IReplayUnit recorded)
                ReplayManager.Instance.RegisterSpawnHeroObject(recorded, DeathWardPath, "");
            // Set again for each ward, yet only one handler stays; a cast that places no ward does
            // not hook her fury.
            Jubaba.PrevExecuteManaChange -= Mana;
            Jubaba.PrevExecuteManaChange += Mana;
        }
    }

    public AIController? SummonDeathWard(string teamTag)
    {
        if (Jubaba is null || _Target is null || BoardSet.Current is not { } board)
            return null;
        var cell = board.EmptySquareNearestPoint(_Target.GridPoint);
        // Falls back to the first free cell within reach of the target; with none free, no ward is
        // summoned.
        if (!cell.GridValid())
        {
            var around = board.GetFreeGridAroundTarget(_Target.GridPoint, FreeCellReach);
            if (around.Count == 0)
                return null;
            cell = around[0];
        }
        var facing = teamTag == GameTag.Player ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        var model = Modeling.LoadPrefab(DeathWardPath, Vector3.One, facing, Vector3.Zero, teamTag, null);
        if (model is null)
            return null;
        if (model.GetComponent<CharacterAnimatorController>() is null)
            model.AddComponent<CharacterAnimatorController>();
        model.Layer = UnitLayer;
        var ward = model.GetComponent<AIController>() ?? model.AddComponent<AIController>();
        var data = Jubaba.Data?.Clone() ?? new CharacterData(Jubaba.Id);
        ward.Init(GameManager.instance.OrNull(), data);
        (data.info.atkRange, data.charAttr.atkRange) = (WardRange, WardRange);
        Shape(ward);
        var unit = ward.LiveCharacter;
        BoardSet.Set(unit, cell);
        unit.Transform.Position = BoardGeometryHexagon.KPointFromGrid(cell);
        Wards.Add(ward);
        WardsCachingForDestroy.Add(ward);
        // Raised when the ward has its attributes, its cell and its place in Wards, but before
        // Initialize adds it to heroesManager.
        OnWardSummoned?.Invoke(ward);
        return ward;
    }

    /// <summary>Her attributes in part, rooted, and shooting its own shots.</summary>
    void Shape(AIController controller)
    {
        var ward = controller.LiveCharacter;
        var attributes = Jubaba!.AttributeRef.Clone();
        ward.AttributeRef = attributes;
        ward.charAttr = attributes;
        _TimeWardsExist[controller] = 0f;
        // The attack is cut down to a whole number and the HP rounded up: at 0.5, an attack of 151
        // gives 75 and 1001 HP give 501.
        var attack = (int)(PercentAttackDamaged * attributes.baseAttr.atkDamage);
        attributes.baseAttr.atkDamage = attack;
        var maxHp = (long)MathF.Ceiling(PercentMaxHP * attributes.baseAttr.maxHP);
        attributes.baseAttr.maxHP = maxHp;
        // Runs after both values are scaled, so the ward starts from the scaled ones and its HP is
        // filled to its own maximum, not to hers.
        ward.InitOriginAttribute(attributes);
        ward.OriginAttackDamge = attack;
        ward.CurrentHp = ward.MaxHP;
        ward.DoRoot(new __CCConst(TimerConstant.TIME_BATTLE, true), controller);
        controller._AttackType = new RangerAttack();
        controller._RangerTypeData = new(WardProjectile, WardProjectileSpeed, WardHit, true);
        ward.owerHero = Jubaba;
        ward.DoCantChangedPosition(new __CCConst(TimerConstant.TIME_BATTLE, true), this);
        if (IsLevel3)
        {
            ward.DoIgnored(new __CCConst(TimerConstant.TIME_BATTLE, true), this);
            ward.DoImmune(new __CCConst(TimerConstant.TIME_BATTLE), this);
            ward.DoIgnoreMagicDamage(new __CCConst(TimerConstant.TIME_BATTLE), this);
            ward.PercentDecreaseDamageFromSkill = 1f;
        }
        ward._Type = CharacterType.Summon;
        StatusCompManager.Instance.OrNull()?.InitCharacter(ward);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (GameManager.instance.OrNull() is { isEndGame: true })
            _IsCompleted = true;
        if (_IsCompleted)
            return;
        var fallen = 0;
        // Counts the fallen afresh on each update, which works because a fallen ward stays in
        // Wards until its time is up. The array copy allows Wards to shrink inside the loop.
        foreach (var ward in Wards.ToArray())
        {
            if (ward.OrNull()?.Character.OrNull() is not { IsDied: false })
                fallen++;
            var age = _TimeWardsExist.GetValueOrDefault(ward) + deltaTime;
            _TimeWardsExist[ward] = age;
            // With TimeExsist at 6 and steps of 0.5, a ward leaves on the twelfth update, fallen
            // or not.
            if (age >= TimeExsist)
            {
                RemoveAward(ward);
                Wards.Remove(ward);
            }
        }
        // The cast is over once every ward it summoned has fallen; wards whose time ran out have left and are not
        // counted, and the cast then runs on until the next one or the end of the battle.
        if (fallen == AmountWardSummon)
            _IsCompleted = true;
        _CurrentTime += deltaTime;
    }

    public void RemoveAward(AIController ward)
    {
        OnWardRemoved?.Invoke(ward);
        // One handler serves the whole cast, so the first ward removed gives her fury back. Wards
        // of one cast start at age 0 and age by the same steps, so their time runs out in the same
        // update.
        if (Jubaba is not null)
            Jubaba.PrevExecuteManaChange -= Mana;
        if (ward.OrNull()?.Character.OrNull() is not { } unit)
        {
            _TimeWardsExist.Remove(ward);
            return;
        }
        // The cell is freed before ImDead, while a living ward is still the piece standing on it;
        // a ward that has already died is not killed a second time.
        ReleaseBoard(unit, unit.GridPoint);
        if (!unit.IsDied)
            unit.ImDead();
        ward.hudController.OrNull()?.SceneObject.SetActive(false);
        GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(ward);
        if (ReplayManager.IsInstanceValid)
            ReplayManager.Instance.DespawnObject(ward.replayObjectId);
        _TimeWardsExist.Remove(ward);
    }

    public void RemoveAward()
    {
        // RemoveAward(ward) leaves Wards as it is, so the list is emptied here, while DoUpdate
        // removes its own entries.
        foreach (var ward in Wards.ToArray())
            RemoveAward(ward);
        Wards.Clear();
    }

    /// <summary>
    /// Frees the ward's cell, only while the ward still holds it: a ward that fell has already left it, and the unit
    /// that stepped in since keeps it.
    /// </summary>
    public void ReleaseBoard(ICharacter unit, Vector2Int position)
    {
        if (
            BoardSet.Current is { } board
            && position.GridValid()
            && board.GetPiece(position) is { chessCharacter: { } holder }
            && ReferenceEquals(holder, unit)
        )
            board.ReleasePiece(position);
    }

    /// <summary>
    /// Hooked to PrevExecuteManaChange, it turns each incoming amount into 0: a gain of 25 becomes
    /// 0.
    /// </summary>
    public int DontRecieveMana(int mana) => 0;

    public override void Exit(AbilityController controller) => RemoveAward();

    protected override void OnDestroy()
    {
        // Goes through the wards of earlier casts too, including those RemoveAward has already
        // retired, and takes them out of CCharacterManager, which RemoveAward does not.
        foreach (var ward in WardsCachingForDestroy)
        {
            if (ward.OrNull() is null || ward.Character.OrNull() is not { } unit)
                continue;
            ReleaseBoard(unit, unit.GridPoint);
            ward.hudController.OrNull()?.SceneObject.DestroyNow();
            GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(ward);
            if (CCharacterManager.IsInstanceValid)
                CCharacterManager.Instance.Remove(unit);
            if (ReplayManager.IsInstanceValid)
                ReplayManager.Instance.DespawnObject(ward.replayObjectId);
            // The model goes last, since the steps above still read the unit's cell and the ward's
            // replay id.
            unit.SceneObject.DestroyNow();
        }
        WardsCachingForDestroy.Clear();
        _TimeWardsExist.Clear();
    }

    public override void TurnOffVFX() { }
}
