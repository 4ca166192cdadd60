/*
 * Turns a death into a temporary fighter that this ability owns and ticks itself. Initialize hooks
 * Rafiki's death, which leads through OnDead to SummonDeathWard; other code may call that method
 * directly with another fallen unit and team tag. Wards and _ProgressTime are parallel lists, so
 * an entry must be added to or removed from both at the same index. DoUpdate drives the wards and
 * retires those whose time is up, while Exit unhooks the death handler and clears away whatever
 * still stands.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Rafiki's death ward: where he falls his shade stays behind, rooted, and keeps throwing hexes at his enemies with his
/// own strength for a while. At level 2 its hexes bounce, at level 3 they cannot be dodged. His signature summons
/// more shades through <see cref="SummonDeathWard"/>.
/// </summary>
public class RafikiAbility1 : BaseAbility, ISonata
{
    public const string PlayerTeamTag = "Player";
    public const string WardProjectile = "Rafiki_Ability_Projectile";
    public const string WardHit = "Rafiki_Ability_Hit";
    const float WardSpeed = 15f;
    const float WardRange = 7f;
    const float RootSeconds = 99f;

    [Authored]
    public string DeathWardPath = "";

    [Authored]
    public float TimeWardExists;

    [Authored]
    public bool IsLevel2;

    [Authored]
    public int AmountBounce;

    [Authored]
    public int RangeBounce;

    [Authored]
    public bool IsLevel3;

    public System.Action<RafikiAbility1, AIController>? SpawnDeathWarth;
    public System.Action<RafikiAbility1, AIController>? RemoveDeathWarth;
    public System.Action<RafikiAbility1>? RemoveAllDeathWard;

    public List<AIController> Wards = [];
    public List<CCProgress> _ProgressTime = [];
    public BaseCharacter? Rafiki;

    System.Action<CCharacter>? onDead;
    System.Action<BaseProjectile>? onFired;

    /// <summary>
    /// Built on first use and then kept, so hooking and unhooking hand over the same delegate
    /// without allocating a new one.
    /// </summary>
    System.Action<CCharacter> Dead => onDead ??= OnDead;
    System.Action<BaseProjectile> Fired => onFired ??= ModifyProjectile;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        Rafiki = controller._CharacterOwner as BaseCharacter;
        if (Rafiki is not null)
            Rafiki.OnRealDead += Dead;
    }

    public void OnDead(CCharacter unit)
    {
        // The shade fights under Rafiki's tag; the body's own tag serves only when Rafiki is
        // unknown.
        if (unit is BaseCharacter body)
            SummonDeathWard(body, Rafiki?.SceneObject.Tag ?? body.SceneObject.Tag);
    }

    /// <summary>A rooted shade of Rafiki on the fallen unit's cell, outside the board's lists and ticked here.</summary>
    public AIController? SummonDeathWard(CCharacter Deather, string teamTag)
    {
        // Rafiki's data is the template even when another unit fell, so without Rafiki or a prefab
        // path no ward can be built and the caller gets null.
        if (Rafiki?.Data is not { } data || string.IsNullOrEmpty(DeathWardPath))
            return null;
        var facing = teamTag == PlayerTeamTag ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        if (
            Modeling.LoadPrefab<AIController, IOnInit>(DeathWardPath, Vector3.One, facing, Vector3.Zero, teamTag)
            is not { } root
        )
            return null;
        AddAIControllerComponent(root);
        // A prefab without a controller could be neither ticked nor retired by this ability, so
        // the loaded object is destroyed at once instead of being left in the scene.
        if (root.GetComponent<AIController>() is not { } ward)
        {
            root.Destroy();
            return null;
        }
        // Taken at the moment of summoning from Rafiki, whoever the fallen unit is; Deather
        // supplies only the cell.
        var attributes = Rafiki.AttributeRef.Clone();
        CharacterAttribute.Copy(Rafiki.AttributeRef, attributes, 1f);
        // The ward's own data says 7, but it shoots with the copy of Rafiki's attributes below, at his reach.
        var wardData = data.Clone();
        wardData.charAttr.atkRange = WardRange;
        ward.Init(GameManager.instance, wardData);
        if (GameManager.instance?.heroesManager is { } board)
        {
            board.listHeroOnBoard.Remove(ward);
            board.listUnitOnBoard.Remove(ward);
        }
        var unit = ward.LiveCharacter;
        ward._RangerTypeData = new _ProjectileData(WardProjectile, WardSpeed, WardHit, true);
        // These replace what Init set up from wardData, so they have to come after it.
        unit.AttributeRef = attributes;
        unit.charAttr = attributes;
        ward._AttackType = new RangerAttack();
        unit.InitOriginAttribute(attributes);
        unit.DoRoot(new CCValueTimer(RootSeconds, IsForce: true), this);
        // Filled after the attributes are swapped in, so that the maximum read here is the shade's
        // final one.
        unit.CurrentHp = unit.MaxHP;
        HideBar(ward);
        // The level is read once per summoning: a ward already standing keeps the behaviour it was
        // raised with.
        if (IsLevel2)
            ward.ModifyProjectile += Fired;
        if (IsLevel3)
            unit.AttackCantDodge = true;
        // The object stays inactive while it is registered and placed, and is shown again only
        // once it stands on its cell.
        root.SetActive(false);
        Wards.Add(ward);
        // Shares its index with the ward added just above; DoUpdate reads the two lists side by
        // side.
        _ProgressTime.Add(new CCProgress(TimeWardExists));
        SetBoard(unit, Deather.GridPoint);
        root.SetActive(true);
        HideBar(ward);
        return ward;
    }

    static void HideBar(AIController ward) => ward.hudController.OrNull()?.SceneObject.SetActive(false);

    static void AddAIControllerComponent(SceneObject root)
    {
        root.GetOrAddComponent<CharacterAnimatorController>();
        root.Layer = GameManager.UnitLayer;
    }

    static void SetBoard(BaseCharacter unit, Vector2Int cell)
    {
        if (!unit.IsAlive() || BoardSet.Current is not { } board)
            return;
        // The ward is moved over the cell even if another unit holds it, but it claims the cell
        // only when that is free. A shade raised on an occupied cell therefore stands there
        // without owning it.
        unit.Transform.Position = BoardGeometryHexagon.KPointFromGrid(cell);
        if (board.IsFreeGrid(cell))
            BoardSet.Set(unit, cell);
    }

    /// <summary>Frees the ward's cell only while the ward still holds it, so that it never frees another's.</summary>
    static void ReleaseBoard(BaseCharacter unit)
    {
        if (BoardSet.Current is not null)
            BoardSet.Release(unit);
    }

    public void ModifyProjectile(BaseProjectile projectile)
    {
        // Only this kind of projectile can bounce; any other flies on unchanged. The bounce
        // numbers are read at each shot, not at the summoning.
        if (projectile is LynnProjectile bouncing)
            bouncing.SetupBounce(RangeBounce, AmountBounce, true);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (GameManager.instance is { isEndGame: true })
            _IsCompleted = true;
        // The index advances only past a ward that stays. Removing entry 1 of three moves entry 2
        // into its place, so the same index must be looked at again or that ward would miss its
        // tick.
        for (var i = 0; i < Wards.Count; )
        {
            var ward = Wards[i];
            ward.ManualUpdate(deltaTime);
            _ProgressTime[i].DoUpdate(deltaTime);
            if (!_ProgressTime[i].IsCompleted())
            {
                i++;
                continue;
            }
            // The unit dies and gives up its cell before its objects are destroyed, while it can
            // still be reached through the controller.
            if (ward.Character is { } unit)
            {
                unit.ImDead();
                ReleaseBoard(unit);
            }
            Wards.RemoveAt(i);
            _ProgressTime.RemoveAt(i);
            Destroy(ward);
        }
    }

    static void Destroy(AIController ward)
    {
        ward.hudController.OrNull()?.SceneObject.Destroy();
        ward.SceneObject.Destroy();
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        // Only Rafiki's own return matters. Taking the handler off before adding it leaves one
        // subscription whether or not the old one survived, so his next death raises one shade and
        // not two.
        if (!ReferenceEquals(resurrected, Rafiki))
            return;
        resurrected.OnRealDead -= Dead;
        resurrected.OnRealDead += Dead;
    }

    public override void Exit(AbilityController controller)
    {
        if (Rafiki is not null)
            Rafiki.OnRealDead -= Dead;
        RemoveAward();
    }

    public void RemoveAward()
    {
        // Told before anything is destroyed, so a listener can still read the standing wards from
        // Wards.
        RemoveAllDeathWard?.Invoke(this);
        foreach (var ward in Wards)
        {
            // A ward whose controller is already destroyed, or that has no character, has nothing
            // left here to release.
            if (ward.OrNull()?.Character is not { } unit)
                continue;
            ReleaseBoard(unit);
            ward.ModifyProjectile -= Fired;
            Destroy(ward);
        }
        _ProgressTime = [];
        Wards = [];
    }

    public override void TurnOffVFX() { }
}
