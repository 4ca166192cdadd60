/*
 * Gives a hero and his clones charges that swallow heavy blows, and turns his ultimate into a
 * group cast. Initialize hands out the first charges and hooks the skills; from then on event
 * handlers do the work. The charges live in three dictionaries keyed by unit (count, widget,
 * glow), which GiveShields fills, RecaculateDame spends, OnCreateNewWukong carries over and
 * OnRealDead empties. With isSign30 set, OnUseSkillUltimate readies the older clones and calls
 * SummonClone, and DoUpdate ends the summoned clone some time after its ultimate. OnEndBattle adds
 * up the totals and Clear takes the summoned clones away.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Wukong's signature. He and every clone he leaves behind carry charges that each swallow one heavy blow whole; the
/// charges follow him into each new body. At its height every use of his ultimate makes his living clones cast it at
/// once, standing where they are, and summons a fresh clone that casts it too and fades soon after.
/// </summary>
public class WukongSign0 : BaseSignature
{
    public const string ShieldWidget = nameof(WukongShieldComp);

    /// <summary>The pool's name for the widget that shows the charges.</summary>
    [Authored]
    public string wukongShieldCompGO = ShieldWidget;

    /// <summary>A hit of at least this percent of the unit's maximum health uses a charge.</summary>
    [Authored]
    public float percentHPTriggerShield = 20f;

    /// <summary>
    /// Charges for the body he starts the battle in; a later body gets what is left of them, not a
    /// fresh set.
    /// </summary>
    [Authored]
    public int realWukongShieldCount = 2;

    /// <summary>
    /// Charges for each body he leaves and for each summoned clone. At 0 a body he leaves gets no
    /// widget.
    /// </summary>
    [Authored]
    public int passiveWukongShieldCount = 1;

    [Authored]
    public VFXSettings? wukongShieldVFXSettings;

    [Authored]
    public VFXSettings? cloneVFX;

    /// <summary>
    /// Gates the whole ultimate part: without it his ultimate is not hooked and no clone is
    /// summoned by it.
    /// </summary>
    [Authored]
    public bool isSign30;

    /// <summary>Takes a summoned clone's strength from the newest clone he left behind instead of from him.</summary>
    [Authored]
    public bool attributeBasedOnOtherClone;

    /// <summary>
    /// Counted by DoUpdate from the moment the summoned clone completes its ultimate, not from the
    /// summon.
    /// </summary>
    [Authored]
    public float signCloneTimeAfterUlti = 2f;

    /// <summary>
    /// Turned into a factor when copied, so 50 gives 0.5. Attack speed is exempt: it is taken whole
    /// from Wukong.
    /// </summary>
    [Authored]
    public float percentWukongCloneAttribute = 50f;

    [Authored]
    public float factorCloneUltVsOriginLv1 = 0.5f;

    // Carried by the asset; clone ultimates always take the first factor and never throw anyone.
    [Authored]
    public float factorCloneUltVsOriginLv2;

    [Authored]
    public float knockUpDurationWukongCloneUlt;

    [Authored]
    public Material? wukongCloneMaterial;

    /// <summary>
    /// When set, its point replaces the random empty square as the place for the summon.
    /// </summary>
    [Authored]
    public FindPointToMove? mostEnemiesPos;

    /// <summary>
    /// The body he is in now. OnCreateNewWukong moves it on, and compares against it to tell his
    /// own change of body from others.
    /// </summary>
    public BaseCharacter? _Owner;
    public SceneObject? mainGameCanvas;
    public int wukongUltLv;
    /// <summary>
    /// An entry stays at 0 once the charges are spent, so that a death or a change of body still
    /// finds the unit and its widget.
    /// </summary>
    public Dictionary<BaseCharacter, int> wukongShieldCountCaching = [];
    public Dictionary<BaseCharacter, WukongShieldComp> wukongShieldCompCaching = [];
    /// <summary>
    /// Holds a unit only while its glow is up, which keeps Glow from spawning a second one.
    /// </summary>
    public Dictionary<BaseCharacter, SceneObject> wukongShieldEffectCaching = [];
    /// <summary>
    /// Bodies he left, oldest first, so the last entry is the newest. Fallen ones stay listed and
    /// must be skipped by whoever walks it.
    /// </summary>
    public List<BaseCharacter> listWukongPassiveClone = [];
    /// <summary>
    /// SummonClone empties this before adding, so it holds the latest summon; summonedThisBattle
    /// keeps the earlier ones too.
    /// </summary>
    public List<AIController> listWukongSignatureClone = [];
    /// <summary>
    /// Zero or less means no countdown is running.
    /// </summary>
    public float currentSignCloneExistTimeAfterUlti;

    // Every clone summoned this battle, also those a later summon replaced: the clean-up takes them all away.
    List<AIController> summonedThisBattle = [];

    /// <summary>
    /// The delegates are kept in fields so that adding and removing use the same one. A field is
    /// null until its first use, and removing null from an event changes nothing.
    /// </summary>
    Func<float, DamageType, bool, BaseCharacter, int>? onDamage;
    Action<CCharacter>? onDead;
    Action<CCharacter>? onCloneGone;
    Func<int, int>? noMana;
    System.Action<Skill>? onUseSkill1;
    System.Action<Skill>? onUseUltimate;
    System.Action<Skill>? onUseCloneUlt;
    System.Action<ICharacter, Skill>? onCloneUltDone;
    System.Action<AbilityController, BaseAbility?>? onAbility1Start;
    System.Action<AbilityController, BaseAbility?>? onCloneUltStart;
    Action<BaseCharacter, BaseCharacter>? onNewBody;
    Action<TestHeroCharacter, TestHeroCharacter>? onNewTrialBody;

    Func<float, DamageType, bool, BaseCharacter, int> Damage => onDamage ??= RecaculateDame;
    Action<CCharacter> Dead => onDead ??= OnRealDead;
    Action<CCharacter> CloneGone => onCloneGone ??= RemoveHeroOnBoard;
    Func<int, int> NoMana => noMana ??= DontReceiveMana;
    System.Action<Skill> UseUltimate => onUseUltimate ??= OnUseSkillUltimate;
    System.Action<Skill> UseCloneUlt => onUseCloneUlt ??= OnUseCloneUltSkill;
    System.Action<ICharacter, Skill> CloneUltDone => onCloneUltDone ??= OnCompleteCloneUltSkill;
    System.Action<AbilityController, BaseAbility?> CloneUltStart => onCloneUltStart ??= OnCloneUltBeforeStart;

    /// <summary>
    /// The copy gets collections of its own; shared ones would let two signatures spend and clear
    /// each other's charges and clones.
    /// </summary>
    public override object DeepCopy()
    {
        var copy = (WukongSign0)base.DeepCopy();
        (copy.wukongShieldCountCaching, copy.wukongShieldCompCaching, copy.wukongShieldEffectCaching) = ([], [], []);
        (copy.listWukongPassiveClone, copy.listWukongSignatureClone, copy.summonedThisBattle) = ([], [], []);
        return copy;
    }

    /// <summary>
    /// Without an owner nothing is set up. The collections are renewed before GiveShields writes
    /// the first charges into them.
    /// </summary>
    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        if (GameConfigManager.configHero.GetConfigRecordById(_Owner.Id) is { } row)
            wukongUltLv = GameConfigManager.configSkillLevel.GetLevelUltimateSkill(row.GetHeroRarity, _Owner.level);
        (wukongShieldCountCaching, wukongShieldCompCaching, wukongShieldEffectCaching) = ([], [], []);
        (listWukongPassiveClone, listWukongSignatureClone) = ([], []);
        currentSignCloneExistTimeAfterUlti = 0f;
        mainGameCanvas = StatusCompManager.Instance.OrNull()?.canvas_HeroHUD;
        GiveShields(_Owner, realWukongShieldCount);
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill.ability is WukongUltimateAbility && isSign30)
                Attach(skill);
            if (skill.ability is WukongAbility1)
            {
                // The running copy of the clone ability, which raises the new-body events, is
                // reached in two steps: this hook finds the cast's controller, and
                // OnAbility1BeforeStart then finds the ability.
                skill.OnUseSkill -= onUseSkill1;
                skill.OnUseSkill += onUseSkill1 ??= OnUseSkill1;
            }
        }
        Watch(_Owner);
    }

    void Attach(Skill ultimate)
    {
        // Removing before adding keeps a single subscription, though the same skill may be
        // attached again after each change of body.
        ultimate.OnUseSkill -= UseUltimate;
        ultimate.OnUseSkill += UseUltimate;
    }

    /// <summary>
    /// Repeated calls are harmless for the same reason. The damage hook is added whatever the
    /// count; RecaculateDame takes it off a unit that has no charge to use.
    /// </summary>
    void Watch(BaseCharacter unit)
    {
        unit.OnCharacterReceiveDamageAfter -= Damage;
        unit.OnCharacterReceiveDamageAfter += Damage;
        unit.OnRealDead -= Dead;
        unit.OnRealDead += Dead;
    }

    /// <summary>Records the unit's charges with a widget of its own, and the glow while it has any.</summary>
    void GiveShields(BaseCharacter unit, int count)
    {
        // The count is recorded before the widget and glow, so OnRealDead can use it as the sign
        // that there is anything to clean up.
        wukongShieldCountCaching[unit] = count;
        if (NewWidget() is { } widget && unit._Transform is { } body)
        {
            widget.LoadData(body, count);
            wukongShieldCompCaching[unit] = widget;
        }
        if (count > 0)
            Glow(unit);
    }

    WukongShieldComp? NewWidget() =>
        BattlePool.Current.Spawn(wukongShieldCompGO, parent: mainGameCanvas)?.GetComponent<WukongShieldComp>();

    void Glow(BaseCharacter unit)
    {
        // The glow is spawned on the unit's transform, so a unit without one gets none.
        if (wukongShieldEffectCaching.ContainsKey(unit) || unit._Transform is not { } body)
            return;
        if (wukongShieldVFXSettings?.Spawn(body, true, -1f) is { } glow)
            wukongShieldEffectCaching[unit] = glow;
    }

    void Unglow(BaseCharacter unit)
    {
        // The entry is removed as it is read, so a second call finds nothing to despawn.
        if (wukongShieldEffectCaching.Remove(unit, out var glow))
            wukongShieldVFXSettings?.Despawn(glow);
    }

    /// <summary>A heavy enough blow on a unit with a charge left is swallowed whole.</summary>
    public int RecaculateDame(float damage, DamageType type, bool critical, BaseCharacter unit)
    {
        // With 1000 maximum health and 20 percent the limit is 200: a blow of 199 returns 0 and
        // costs nothing, one of exactly 200 uses a charge.
        if (damage < percentHPTriggerShield * unit.MaxHP / 100f)
            return 0;
        // A charge counts only together with its widget: a unit whose widget could not be made
        // swallows nothing.
        if (
            wukongShieldCountCaching.TryGetValue(unit, out var count)
            && wukongShieldCompCaching.TryGetValue(unit, out var widget)
            && count >= 1
        )
        {
            // From 2 the count goes to 1 and hook and glow stay; from 1 it goes to 0 and both are
            // taken off.
            wukongShieldCountCaching[unit] = --count;
            widget.RemoveAShield();
            if (count < 1)
            {
                unit.OnCharacterReceiveDamageAfter -= Damage;
                Unglow(unit);
            }
            // Halves round to the even number: 250.5 gives 250 and 251.5 gives 252.
            return (int)MathF.Round(damage, MidpointRounding.ToEven);
        }
        // Reached by a heavy blow on a unit with nothing to use; unhooking spares it the check on
        // later blows.
        unit.OnCharacterReceiveDamageAfter -= Damage;
        return 0;
    }

    public void OnRealDead(CCharacter unit)
    {
        if (unit is not BaseCharacter fallen)
            return;
        fallen.OnCharacterReceiveDamageAfter -= Damage;
        fallen.OnRealDead -= Dead;
        // No count means no widget or glow was recorded either.
        if (!wukongShieldCountCaching.Remove(fallen))
            return;
        if (wukongShieldCompCaching.Remove(fallen, out var widget))
            Drop(widget);
        Unglow(fallen);
    }

    public void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController is not { } cast)
            return;
        // The skill can be cast many times, so the old subscription goes first, or one new body
        // would be reported several times over.
        cast.OnAbilityBeforeStart -= onAbility1Start;
        cast.OnAbilityBeforeStart += onAbility1Start ??= OnAbility1BeforeStart;
    }

    public void OnAbility1BeforeStart(AbilityController controller, BaseAbility? starting)
    {
        if (starting is not WukongAbility1 clones)
            return;
        clones.OnCreateNewWukong -= onNewBody;
        clones.OnCreateNewWukong += onNewBody ??= OnCreateNewWukong;
        // Both events lead to the same handler, since a method that takes BaseCharacter also fits
        // the event with the narrower type.
        clones.OnCreateNewWukongInTH -= onNewTrialBody;
        clones.OnCreateNewWukongInTH += onNewTrialBody ??= OnCreateNewWukong;
    }

    /// <summary>He moved into a new body: his charges go with him, and the body he left becomes a clone.</summary>
    public void OnCreateNewWukong(BaseCharacter body, BaseCharacter old)
    {
        // Once handled, _Owner is the new body, so the same event heard twice stops here and
        // cannot move the charges again.
        if (old != _Owner)
            return;
        // Without a skill controller the body counts as unprepared: the next ultimate sees the
        // null and builds it an ultimate of its own.
        old.skillController = null;
        old.PrevExecuteManaChange -= NoMana;
        old.PrevExecuteManaChange += NoMana;
        listWukongPassiveClone.Add(old);

        // His charges move with him: the body he left keeps none of his, only those a clone is given.
        old.OnCharacterReceiveDamageAfter -= Damage;
        // This must come before the old body gets its clone charges, or those would move along.
        // With 2 and 1 as the counts and one charge spent, the new body takes 1 and the old one
        // starts afresh with 1.
        if (wukongShieldCountCaching.Remove(old, out var count))
        {
            wukongShieldCountCaching.TryAdd(body, count);
            if (wukongShieldCompCaching.Remove(old, out var widget))
            {
                // The widget moves only to a body that can hold it and has none yet; otherwise it
                // goes back to the pool.
                if (body._Transform is { } moved && !wukongShieldCompCaching.ContainsKey(body))
                {
                    if (mainGameCanvas is not null)
                        widget.SceneObject.SetParent(mainGameCanvas);
                    widget.SwitchOwner(moved);
                    wukongShieldCompCaching[body] = widget;
                }
                else
                    Drop(widget);
            }
            // The glow sits on the old transform, so it is despawned there and a new one spawned
            // on the new body. The count is certain to be there, as TryAdd either wrote it or
            // found one.
            Unglow(old);
            if (wukongShieldCountCaching[body] > 0)
                Glow(body);
        }
        if (isSign30)
        {
            foreach (var skill in body.skillController?.AllSkills ?? [])
                if (skill.ability is WukongUltimateAbility)
                    Attach(skill);
        }
        // Set before the next event can arrive. Watch hooks the new body even if he comes with 0
        // charges.
        _Owner = body;
        Watch(body);

        if (passiveWukongShieldCount > 0)
        {
            GiveShields(old, passiveWukongShieldCount);
            // The hook was taken off above, so this adds it exactly once.
            old.OnCharacterReceiveDamageAfter += Damage;
        }
        // The fall is heard even without charges, so that the handlers come off the body.
        old.OnRealDead -= Dead;
        old.OnRealDead += Dead;
    }

    /// <summary>Mana gains of a clone are dropped: its fury comes only from the signature.</summary>
    public int DontReceiveMana(int gain) => 0;

    /// <summary>His living clones cast his ultimate at once, and a new clone is summoned to cast it too.</summary>
    public void OnUseSkillUltimate(Skill skill)
    {
        if (!isSign30 || _Owner is not { } main)
            return;
        foreach (var clone in listWukongPassiveClone)
        {
            // Destroyed and fallen clones remain in the list, so they are passed over here.
            if (clone.OrNull() is null || clone.IsDied)
                continue;
            // Clones he left keep the skill controller made here, so it is built and hooked once
            // and serves his later ultimates too.
            if (clone.skillController.OrNull() is null)
            {
                FlowInitSkill.InitUltimateSkill(clone, clone.level);
                PrepareCloneUltimate(clone, signature: false);
            }
            clone.RemoveCC();
            // Nothing is cast from here: the clone is only given full fury, and casts through its
            // own skill.
            clone.Fury = clone.MaxFury;
        }
        if (BoardSet.Current is not { } board)
            return;
        // The cell is chosen in steps: a random empty square, or his own if there is none; then
        // the point from mostEnemiesPos if set; then a nearby free cell if the choice is taken.
        var cell = board.FindARandomEmptySquare()?.GridPoint ?? main.GridPoint;
        if (mostEnemiesPos is not null)
            cell = BoardGeometryHexagon.KGridFromPoint(mostEnemiesPos.Func(main, main));
        if (!BoardSet.IsFree(cell))
            cell = NearestFree(board, cell);
        SummonClone(main, cell);
    }

    static Vector2Int NearestFree(ChessBoardHexagon board, Vector2Int cell)
    {
        var around = board.FindEmptySquaresSurround(cell.x, cell.y, 7);
        // Gives back the cell it was asked about when no square is found.
        return around.FirstBy(new INearerAndFree(cell))?.GridPoint ?? cell;
    }

    /// <summary>
    /// The signature flag marks a summoned clone. It alone gets the completion hook, which strips
    /// its skills and starts its countdown; a clone he left must keep casting.
    /// </summary>
    void PrepareCloneUltimate(BaseCharacter clone, bool signature)
    {
        foreach (var skill in clone.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not WukongUltimateAbility)
                continue;
            if (skill is ActiveSkill active)
                active.Perform.IsCanMoveWhenPerform = false;
            skill.OnUseSkill -= UseCloneUlt;
            skill.OnUseSkill += UseCloneUlt;
            // The controller may not exist before the first cast. OnUseCloneUltSkill hooks it
            // then, and removing first keeps the two paths from doubling up.
            if (skill._AbilityController.OrNull() is { } cast)
            {
                cast.OnAbilityBeforeStart -= CloneUltStart;
                cast.OnAbilityBeforeStart += CloneUltStart;
            }
            if (!signature)
                continue;
            skill.OnCompleted -= CloneUltDone;
            skill.OnCompleted += CloneUltDone;
        }
    }

    /// <summary>A clone of Wukong on the cell, with part of his strength, full fury and his ultimate alone.</summary>
    public AIController? SummonClone(BaseCharacter main, Vector2Int cell)
    {
        // A clone's fall may call up or let go of clones, so the list is walked as it stood.
        foreach (var listed in listWukongSignatureClone.ToArray())
            if (listed.OrNull() is { Character.IsDied: false } alive)
                alive.Character.ImDead();
        // Cleared only after the falls, since a falling clone's handlers may still look at the
        // list.
        listWukongSignatureClone.Clear();

        var data = new CharacterData(main.Id);
        var tag = main.SceneObject.Tag;
        if (
            Modeling.LoadPrefab<AIController, IOnInit>(
                data.Path,
                Vector3.One,
                BoardGeometryHexagon.DIR_DOWN,
                Vector3.Zero,
                tag
            )
            is not { } root
        )
            return null;
        WukongAbility1.AddAIControllerComponent(root);
        if (root.GetComponent<AIController>() is not { } controller)
        {
            // Nothing else knows the object yet, so destroying it is all the undoing needed.
            root.Destroy();
            return null;
        }
        var clone = controller.LiveCharacter;
        // It takes his level and grade before it is brought to life, which gives it its data's class again.
        (clone.level, clone.tier, clone.division, clone.levelStrengthen) = (
            main.level,
            main.tier,
            main.division,
            main.levelStrengthen
        );
        clone.Classes = EClass.None;
        controller.Init(GameManager.instance, data.Clone());
        clone._Type = CharacterType.Illusions;
        FillColorModel.Change(clone, wukongCloneMaterial, true);
        clone.OnRealDead += CloneGone;

        // The list is in order of leaving, so its last entry is the newest clone; with none left
        // yet, Wukong himself is the source.
        var source = attributeBasedOnOtherClone && listWukongPassiveClone.Count > 0 ? listWukongPassiveClone[^1] : main;
        CharacterAttribute.Copy(source.AttributeRef, clone.charAttr, percentWukongCloneAttribute / 100f);
        // Written after the copy, which would otherwise leave the reduced attack speed in place.
        clone.charAttr.baseAttr.atkSpeed = main.AttributeRef.baseAttr.atkSpeed;
        clone.AttributeRef = clone.charAttr;
        clone.InitOriginAttribute(clone.charAttr);
        // Read only after the attributes are set, so the clone starts at full health by its own
        // maximum.
        clone.CurrentHp = clone.MaxHP;

        BoardSet._Board.SetPiece(root, cell);
        clone.Transform.Position = BoardGeometryHexagon.KPointFromGrid(cell);
        FlowInitSkill.InitUltimateSkill(clone, clone.level);
        StatusCompManager.Instance.OrNull()?.InitCharacter(clone);
        if (controller.hudController.OrNull() is null)
            MainGameUI.Instance.OrNull()?.CreateHPBar(controller);
        // Each register entered here has its counterpart: RemoveHeroOnBoard takes the clone off
        // the heroes manager when it falls, and Clear takes it off the rest.
        listWukongSignatureClone.Add(controller);
        summonedThisBattle.Add(controller);
        GameManager.instance.OrNull()?.heroesManager?.Add(controller);
        CCharacterManager.Instance.OrNull()?.Add(clone);
        ReplayManager.Instance.OrNull()?.RegisterSpawnHeroObject(controller, "", "");

        GiveShields(clone, passiveWukongShieldCount);
        clone.PrevExecuteManaChange -= NoMana;
        clone.PrevExecuteManaChange += NoMana;
        Watch(clone);
        // Needs the skill made by InitUltimateSkill above, and comes before the fury is filled so
        // that the hooks are in place for the cast.
        PrepareCloneUltimate(clone, signature: true);
        clone.Fury = clone.MaxFury;
        if (cloneVFX is not null && clone._Transform is { } body)
            cloneVFX.Spawn(body, false, -1f);
        return controller;
    }

    public void OnUseCloneUltSkill(Skill skill)
    {
        if (skill._AbilityController is not { } cast)
            return;
        cast.OnAbilityBeforeStart -= CloneUltStart;
        cast.OnAbilityBeforeStart += CloneUltStart;
    }

    /// <summary>A clone's ultimate stands where it is, heals and throws nobody, and hits by the clone factor.</summary>
    public void OnCloneUltBeforeStart(AbilityController controller, BaseAbility? starting)
    {
        // The changes are made on the ability that is about to start, so they must be written
        // here, before it runs.
        if (starting is not WukongUltimateAbility ultimate)
            return;
        (ultimate.percentHealBasedOnDamageDealt, ultimate.KnockUpTime) = (0f, 0f);
        ultimate.isStayAtOnePlace = true;
        ultimate.signatureDamagedFactor = factorCloneUltVsOriginLv1;
    }

    public void OnCompleteCloneUltSkill(ICharacter unit, Skill skill)
    {
        if (unit is not BaseCharacter clone)
            return;
        // With no skills and no fury the clone cannot cast a second time while it waits out the
        // countdown.
        clone.skillController = null;
        clone.Fury = 0f;
        currentSignCloneExistTimeAfterUlti = signCloneTimeAfterUlti;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (currentSignCloneExistTimeAfterUlti <= 0f)
            return;
        // With 2 seconds and steps of 0.5 the fourth call reaches 0 and fells the clone; later
        // calls stop at the first check, so this happens once.
        currentSignCloneExistTimeAfterUlti -= deltaTime;
        if (currentSignCloneExistTimeAfterUlti > 0f)
            return;
        // A clone's fall may call up or let go of clones, so the list is walked as it stood.
        foreach (var listed in listWukongSignatureClone.ToArray())
            if (listed.OrNull() is { Character.IsDied: false } alive)
                alive.Character.ImDead();
    }

    public void RemoveHeroOnBoard(CCharacter unit)
    {
        // Unhooks itself first, so one fall is handled once.
        unit.OnRealDead -= CloneGone;
        if (unit is BaseCharacter { Controller: AIController controller })
            GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(controller);
    }

    /// <summary>
    /// Takes away only the summoning effects; charges and clones last until the end of the battle
    /// and the clean-up.
    /// </summary>
    public override void Exit(AbilityController controller) => cloneVFX?.RemoveAll();

    public override void OnEndBattle()
    {
        // The clone's totals are added to the body he is in now, so that its share of the fight is
        // credited to him.
        foreach (var listed in listWukongSignatureClone)
        {
            if (listed.OrNull() is not { } clone)
                continue;
            GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(clone);
            if (_Owner.OrNull() is not { } body || clone.Character is not { } copy)
                continue;
            body.totalDealDamage += copy.totalDealDamage;
            body.totalHeal += copy.totalHeal;
            body.totalTakeDamage += copy.totalTakeDamage;
        }
        DropWidgets();
    }

    public override void Clear()
    {
        foreach (var summoned in summonedThisBattle)
        {
            if (summoned.OrNull() is not { Character: { } copy } clone)
                continue;
            // The cell is released while the character still exists.
            if (BoardSet.Current is not null)
                BoardSet.Release(copy);
            clone.hudController.OrNull()?.SceneObject.Destroy();
            GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(clone);
            CCharacterManager.Instance.OrNull()?.Remove(copy);
            ReplayManager.Instance.OrNull()?.DespawnObject(clone.replayObjectId);
            // The pool gets its objects back before the clone is destroyed, since it needs the
            // object to look through.
            BattlePool.TakeBackFrom(clone.SceneObject);
            clone.SceneObject.Destroy();
        }
        summonedThisBattle.Clear();
        listWukongSignatureClone.Clear();
        // Finds nothing to do if OnEndBattle has already dropped the widgets.
        DropWidgets();
        wukongShieldEffectCaching.Clear();
        wukongShieldVFXSettings?.RemoveAll();
        cloneVFX?.RemoveAll();
    }

    void DropWidgets()
    {
        // Drop leaves the dictionary alone, so it can be walked here and emptied afterwards.
        foreach (var widget in wukongShieldCompCaching.Values)
            Drop(widget);
        wukongShieldCompCaching.Clear();
    }

    /// <summary>A widget goes back to the battle's pool, so that none is left behind hidden.</summary>
    static void Drop(WukongShieldComp widget)
    {
        if (widget.OrNull() is null)
            return;
        var pool = BattlePool.Current;
        // Only an object the pool counts as spawned can be handed back; any other is destroyed.
        if (pool.IsSpawned(widget.SceneObject))
            pool.Despawn(widget.SceneObject);
        else
            widget.SceneObject.Destroy();
    }
}
