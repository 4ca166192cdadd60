namespace KSkill;

/// <summary>Brings a dead unit back onto the board with its body, its skills and the abilities that hear of it.</summary>
public static class KExecuteUnit
{
    /// <summary>The heroes whose first ability is given again when they come back, in the order Sonata's kit lists them.</summary>
    public static readonly List<int> IdHeroRebuffPassive = [5, 10, 53, 57, 78, 81, 24, 15, 85, 91];

    /// <param name="Owner">The unit whose ability brings the other back, passed on to those who listen.</param>
    public static BaseCharacter OnResurrect(
        ICharacter Owner,
        BaseCharacter _BeResurrect,
        Vector2Int _Grid,
        float HpHealed
    )
    {
        var unit = _BeResurrect;
        var controller = unit.Controller;
        if (controller?.ChessPrefabTransformInformation is { } model)
            model.ResetHeroModelState(unit);
        ResetBody(unit, controller, forceIdle: true);
        Register(unit, controller);
        var bonus = unit.PreprocessHP(HpHealed);
        unit.CurrentHp = 1f;
        var before = unit.CurrentHp;
        unit.JustReceiveHP(bonus + HpHealed);
        unit.SceneObject.SetActive(true);
        if (controller?.hudController is { } bar)
        {
            bar.Unsubscribe();
            bar.Subscribe(unit);
            bar.OnChangedHPBar(unit, (int)before, (int)unit.CurrentHp);
        }
        controller?.CharAnimator?.Subscribe(unit);
        BoardSet.Set(unit, _Grid);
        unit.Transform.Position = BoardGeometryHexagon.KPointFromGrid(_Grid);
        TellListeners(Owner, unit, _Grid);
        GiveFirstAbilityAgain(unit);
        if (controller is IReplayUnit recorded && ReplayManager.IsInstanceValid)
            ReplayManager.Instance.RegisterSpawnHeroObject(recorded, "", "");
        return unit;
    }

    /// <summary>The body and registration steps alone: no hit points, no place on the board, no listeners.</summary>
    public static BaseCharacter _Resurrect(BaseCharacter character)
    {
        ResetBody(character, character.Controller, forceIdle: false);
        Register(character, character.Controller);
        return character;
    }

    static void ResetBody(BaseCharacter unit, BaseController? controller, bool forceIdle)
    {
        (controller as AIController)?.aIBehavior?.OnResurrect();
        unit.ImResurrected();
        controller?.OnResurrect(unit, forceIdle);
        unit.RemoveCCRessurect();
        controller?.ChessPrefabTransformInformation?.Revert();
        unit.RemoveNegativeEffect();
    }

    // A unit still known to the unit manager keeps its number and its place in the battle's lists.
    static void Register(BaseCharacter unit, BaseController? controller)
    {
        if (!CCharacterManager.IsInstanceValid || CCharacterManager.Instance.AllCharacter.Contains(unit))
            return;
        CCharacterManager.Instance.Add(unit);
        if (controller is not AIController driver || GameManager.instance?.heroesManager is not { } board)
            return;
        if (board.listHeroOnBoard.Contains(driver))
            return;
        board.listHeroOnBoard.Add(driver);
        board.listUnitOnBoard.Add(driver);
    }

    static void TellListeners(ICharacter owner, BaseCharacter unit, Vector2Int cell)
    {
        if (AbilityManager.Instance.OrNull() is not { } registry)
            return;
        // The lists as they stand now: a listener may start an ability for the risen unit (Midu, Ragnuk), which is
        // not told of the revival that started it.
        foreach (var controller in registry.AllAbilityInGame.ToArray())
        {
            if (controller.currentState is ISonata listening)
                listening.Resurrects(owner, unit, cell);
        }
        foreach (var listening in registry.AllActWithSonata.ToArray())
            listening.Resurrects(owner, unit, cell);
    }

    static void GiveFirstAbilityAgain(BaseCharacter unit)
    {
        if (!IdHeroRebuffPassive.Contains(unit.Id) || unit.AttributeRef.abilities is not { Length: > 1 } abilities)
            return;
        var rarity = GameConfigManager.configHero.GetConfigRecordById(unit.Id)?.GetHeroRarity ?? ItemRarity.Common;
        var level = GameConfigManager.configSkillLevel.GetLevelSkill1(rarity, unit.level);
        if (
            level > 0
            && unit.skillController is { } skills
            && AbilityManager.Get("[DataSkill]" + abilities[1]) is { } data
        )
            SkillManager.Instance.OrNull()?.InitSkill(skills, data, level);
    }
}
