namespace Ombrelis.Battle;

// Before a unit fights, its stats are composed from the hero's data, progress and gear, and become the origins of its
// modifier sets.
public partial class BaseCharacter
{
    const int SilenceProofHeroId = 74;
    const float RaceBonusShare = 0.3f;
    const int UltimateRarity = 5;
    const string MercenaryMark = "Mercenary";

    /// <summary>
    /// For the judge and the runner, whose worlds have no player: the instance ids of the heroes the player (an arena
    /// battle's attacker) owned at the begin. They are set up as the player's client sets up its own heroes, without
    /// the attack-speed buff of another's hero.
    /// </summary>
    public static IReadOnlySet<string>? GivenOwned { get; set; }

    /// <summary>The whole set-up at the start of a battle.</summary>
    public virtual void InitAttribute(CharacterData data)
    {
        ClearAllCallback();
        if (PlayerHero() is not null)
        {
            InitHeroPlayer(data);
            return;
        }
        if (MercenaryOwner() is { } owner)
            keyElderTreeMercenary = MercenaryElderTree(owner);
        InitCharacterAttribute(data);
        if (Data is null)
            return;
        var row = GameConfigManager.configHero.GetConfigRecordById(Data.Id);
        if (row is not null)
            ComposeStats(row);
        var extra = row is null ? 0f : SignatureAttackSpeed(row);
        ResetForBattle();
        var speed = extra + artifactAttr.atkSpeed + gearAttr.atkSpeed;
        if (speed > 0f && GivenOwned?.Contains(InstanceId) != true)
            DoModifyAttackSpeed(new __BuffConst(TimerConstant.TIME_BATTLE, speed * 100f, 0f), this);
        recoverTimer = 0f;
    }

    /// <summary>The set-up of a hero that the player owns.</summary>
    public void InitHeroPlayer(CharacterData data)
    {
        InitCharacterAttribute(data);
        if (Data is null || GameConfigManager.configHero.GetConfigRecordById(Data.Id) is not { } row)
            return;
        var player = ServerAPINetwork.GetPlayerMe();
        var hero = PlayerHero();
        List<ItemInstance> gears = hero is not null && player is not null ? WornItems(player, hero) : [];
        KeyHeroUnion? union = null;
        KeyElderTree? tree = null;
        if (InstanceId != "" && hero is not null)
        {
            engraveBonus = EngraveBonus.For(hero.ItemId, PFHero.GetEngraveLevels(hero), CurrentMode());
            if (!string.IsNullOrEmpty(PFHero.GetEngrave(hero)))
                listEngrave = PFHero.GetEngraveLevels(hero);
            (union, tree) = (player?.Data.KeyHeroUnion, player?.Data.KeyElderTree);
        }
        // The unit's own stats, and its whole stats with the union and the elder tree, which the engraving reads.
        charAttr.baseAttr = Stats(null, null);
        var whole = Stats(union, tree);
        if (engraveBonus is not null)
            baseAttributeEngrave = whole.GetBonusAttribute(engraveBonus);
        ResetForBattle();
        recoverTimer = 0f;

        BaseAttribute Stats(KeyHeroUnion? withUnion, KeyElderTree? withTree) =>
            HeroHelper.FindHeroStats(
                row,
                level,
                tier,
                division,
                levelStrengthen,
                gears,
                levelSignature,
                0,
                skinId,
                withUnion,
                withTree
            );
    }

    /// <summary>Identity, the stats of the hero's level and grade, and what its signature adds.</summary>
    public void InitCharacterAttribute(CharacterData data)
    {
        if (data is null)
        {
            Log.Error("Character Data null ne");
            return;
        }
        Data = data;
        charAttr = data.charAttr.Clone();
        (id, Name, Classes, Races, Gender, Style) = (
            data.Id,
            data.name,
            data.Classes,
            data.Races,
            data.Gender,
            data.Style
        );
        var info = data.info;
        var stats = charAttr.baseAttr;
        var hp = info.GetMaxHPByLevel(level, tier, division, levelStrengthen);
        var attack = info.GetAtkDamageByLevel(level, tier, division, levelStrengthen);
        var defense = info.GetDefenseByLevel(level, tier, division, levelStrengthen);
        (stats.maxHP, stats.atkDamage, stats.defense) = ((long)hp, (int)attack, (int)defense);
        if (GameConfigManager.ConfigSignatureItem.GetConfigByid(data.Id) is { } signature)
            AddSignature(stats, signature, hp, attack, defense);
        OnChangedTotalAttr?.Invoke(stats);
    }

    /// <summary>Writes the origins of the stats from the record and gives every stat fresh modifiers.</summary>
    public virtual void InitOriginAttribute(CharacterAttribute record)
    {
        var stats = record.baseAttr;
        IsImmuneToSillentEffect = Id == SilenceProofHeroId;
        PercentExtraCriticalDamage = 0f;
        PercentManaRecover = 100f;
        percentManaRecover += stats.manaRecoveryPercent;
        AttackRangeExtra = 0f;
        PercentDecreaseDamageFromSkill = 0f;
        (percentHealingIsAmplified, percentShieldingIsAmplified) = (0f, 0f);
        prevPercentDamageDeal = 100f;
        ChanceIgnoreCriticalDamaged = 0f;
        AttackCantDodge = false;
        IsResurrectting = false;
        percentRecoveryBasedOnMissingHealth = 0f;
        OriginCritDamage = stats.criticalDamage;
        OriginAttackSpeed = stats.atkSpeed;
        OriginCirticalRate = stats.criticalRate;
        OriginCriticalBlockRate = stats.criticalBlockRate;
        OriginCriticalDamageResist = stats.criticalDamageResist;
        OriginEvasion = stats.evasion;
        OriginAccuracy = stats.accuracy;
        OriginLifeLeech = stats.lifeLeech;
        OriginMagicResist = stats.magicResist;
        OriginMagicPierce = stats.magicPierce;
        OriginAttackDamge = stats.atkDamage;
        OriginMovement = record.movSpeed;
        OriginPhysicResist = stats.physicResist;
        OriginPhysicPierce = stats.physicPierce;
        OriginDefense = stats.defense;
        OriginRecovery = stats.recovery;
        OriginReduceCC = stats.reduceCC;
        ReduceCC = stats.reduceCC;
        OriginPercentDamageDeal = 100f;
        (OriginPercentDecreaseDamge, OriginPercentDecreaseSkillDamage) = (0f, 0f);
        CreateModifierSets();
        ClearSkillLists();
    }

    /// <summary>Fresh modifiers from the stored origins. A few sets keep theirs.</summary>
    public void ResetExtraData()
    {
        ResetModifierSets();
        percentRecoveryBasedOnMissingHealth = 0f;
        ClearSkillLists();
    }

    /// <summary>Sums the stats of the unit's gear, its race bonus included.</summary>
    public void InitGearAttribute()
    {
        gearAttr = new();
        foreach (var gear in listGearEquipped)
        {
            if (GameConfigManager.configGear.GetGearByID(gear.id) is not { } row)
                continue;
            var worn = (row.rarity == UltimateRarity ? UltimateStats(gear) : null) ?? row.ToBaseAttribute();
            var stats = GameFormula.GetGearStatNoLimit(worn, gear.lv, gear.rarity);
            gearAttr.AddAttribute(stats);
            if (gear.isRaceBonus)
                gearAttr.AddAttribute(stats.Copy(RaceBonusShare));
        }
    }

    // Ultimate gear takes the stats of its tier's row, the last two tiers without their bonus.
    BaseAttribute? UltimateStats(HeroGearInfo gear) =>
        gear.tier switch
        {
            1 => GameConfigManager.configGearUltimateTier1.GetGearByID(gear.id)?.ToBaseAttribute(),
            2 => GameConfigManager.configGearUltimateTier2.GetGearByID(gear.id)?.ToBaseAttribute(),
            3 => GameConfigManager
                .configGearUltimateTier3.GetGearByID(gear.id)
                ?.ToBaseAttribute(false, charAttr.baseAttr),
            4 => GameConfigManager
                .configGearUltimateTier4.GetGearByID(gear.id)
                ?.ToBaseAttribute(false, charAttr.baseAttr),
            _ => null,
        };

    public void InitArtifactAttribute()
    {
        (artifactAttr, _artifactBonusAttr) = (new(), new());
        foreach (var gear in listGearEquipped)
        {
            if (GameConfigManager.ConfigArtifact.GetArtifactbyId(gear.id) is not { } row)
                continue;
            var star = gear.lv.ToString(System.Globalization.CultureInfo.InvariantCulture);
            artifactAttr.AddAttribute(row.ToBaseAttributeByStar(star));
            _artifactBonusAttr.AddBonusAttribute(row.ToBonusAttributeByStar(star));
        }
    }

    /// <summary>Gathers the bonuses of the Ultimate gear at tier 3 that the hero wears.</summary>
    public void InitGearBonus()
    {
        _gearBonusAttrs = new();
        if (listGearEquipped.Count == 0 || InstanceId == "")
            return;
        foreach (var gear in listGearEquipped)
        {
            if (gear is not { itemInstance: { } item, tier: 3 })
                continue;
            if (GameConfigManager.configGearUltimateTier3.GetGearByCatalogId(item.ItemId) is { } row)
                _gearBonusAttrs.AddBonusAttribute(row);
        }
    }

    /// <summary>Adds what a skin gives to the stats of the hero's level and grade.</summary>
    public void UpdateCharacterAttributeBySkin(CharacterData data, int skinId)
    {
        if (GameConfigManager.configHeroSkin.GetConfigRecordById(skinId) is not { } skin)
            return;
        var (info, stats) = (data.info, charAttr.baseAttr);
        stats.maxHP += (long)(
            info.GetMaxHPByLevel(level, tier, division, levelStrengthen) * skin.maxHpPercentBonus / 100f
        );
        stats.atkDamage += (int)(
            info.GetAtkDamageByLevel(level, tier, division, levelStrengthen) * skin.atkDamagePercentBonus / 100f
        );
        stats.defense += (int)(
            info.GetDefenseByLevel(level, tier, division, levelStrengthen) * skin.defensePercentBonus / 100f
        );
        stats.accuracy += skin.accuracyPercentBonus;
        stats.evasion += skin.evasionPercentBonus;
        stats.criticalRate += skin.critRatePercentBonus;
        stats.physicResist += skin.physicResistPercentBonus;
        stats.magicResist += skin.magicResistPercentBonus;
        stats.lifeLeech += skin.lifeLeechPercentBonus;
    }

    /// <summary>Sets the unit up again with another's stats worn as gear.</summary>
    public void RecievedAttributeFromOther(BaseAttribute stats)
    {
        charAttr.baseAttr.AddAttribute(stats);
        Log.Error(
            "!!charAttr.currentHP = " + charAttr.currentHP.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        ResetForBattle();
        recoverTimer = 0f;
    }

    public void AddModifier(IModifySoftCCTimer modifier)
    {
        foreach (var set in ModifiableSets())
            set?.AddModifier(modifier);
    }

    public void RemoveModifier(IModifySoftCCTimer modifier)
    {
        foreach (var set in ModifiableSets())
            set?.RemoveModifier(modifier);
    }

    /// <summary>The states that know the unit holding them.</summary>
    CCValueType[] StatesItHolds() =>
        [_Sleep, _Rooted, _Silent, _Stun, _Taunted, _AirBone, _Stone, _Hex, _Terrify, _Ghost, _Disarm, _Mesmerize];

    /// <summary>Makes the unit the holder of its states.</summary>
    public void InitHardCC()
    {
        foreach (var state in StatesItHolds())
            state._Character = this;
    }

    /// <summary>Clears every state: the held ones, then immortality, immunity, stasis and the other states.</summary>
    public void ResetCCData()
    {
        foreach (var state in StatesItHolds())
            state.Reset();
        ReadOnlySpan<CCValueType> others =
        [
            _Immortal,
            _Immune,
            _CantBeChosen,
            _BeIgnored,
            _Stasis,
            _IgnoreMagicDamage,
            _DontReceiveDameBurn,
        ];
        foreach (var state in others)
            state.Reset();
    }

    /// <summary>Frees the unit of harmful crowd control, letting stone and stasis finish as they end.</summary>
    public void ResetNegativeCC()
    {
        OnRemoveNegativeEffect?.Invoke(this);
        // Stone and stasis finish below with their own ends; a stun and a charm are reset, and get theirs after.
        var held = Held() with
        {
            Stoned = false,
            InStasis = false,
        };
        _Sleep.Reset();
        _Rooted.Reset();
        _Silent.Reset();
        _Stun.Reset();
        _Taunted.Reset();
        _AirBone.Reset();
        if (IsStasis)
            EndAtOnce(_Stasis, RemoveStasis);
        if (IsIntoStone)
            EndAtOnce(_Stone, RemoveStone);
        var (stoneDone, stasisDone) = (_Stone.DoTrue, _Stasis.DoTrue);
        stoneDone?.Invoke();
        stasisDone?.Invoke();
        _Stone.Reset();
        if (IsHexed)
        {
            _Hex.Reset();
            RemoveHex(new(), this);
        }
        _Terrify.Reset();
        _Ghost.Reset();
        _Disarm.Reset();
        _Mesmerize.Reset();
        GiveBack(held);
    }

    void EndAtOnce(CCValueType state, Action<CCValueTimer, object> remove)
    {
        remove(new(), this);
        state.Completed();
    }

    // Twice: alone, and with the union and elder tree that the engravings are measured against.
    void ComposeStats(ConfigHeroRecord row)
    {
        var alone = Compose(row, null, null);
        // A rented hero measures its engravings against its lender's tree, or none when the lender is not known.
        var tree = IsRented ? keyElderTreeMercenary : OpponentElderTree();
        var whole = Compose(row, OpponentHeroUnion(), tree);
        engraveBonus = EngraveBonus.For(row.catalogId, listEngrave, CurrentMode());
        if (engraveBonus is not null)
            baseAttributeEngrave = whole.GetBonusAttribute(engraveBonus);
        charAttr.baseAttr = alone;
    }

    void ResetForBattle()
    {
        charAttr.currentHP = charAttr.baseAttr.maxHP;
        charAttr.currentMana = 0;
        IsCanMoveOnPerforming = false;
        (totalDealDamage, totalHeal, totalTakeDamage) = (0, 0, 0);
        battleDetail.Reset();
        AttributeRef = charAttr;
        InitOriginAttribute(charAttr);
        _Type = CharacterType.Character;
    }

    BaseAttribute Compose(ConfigHeroRecord row, KeyHeroUnion? union, KeyElderTree? tree) =>
        HeroHelper.FindHeroStatsWithGearInfos(
            row,
            level,
            tier,
            division,
            levelStrengthen,
            statGears ?? listGearEquipped,
            levelSignature,
            0,
            skinId,
            union,
            tree
        );

    // None below level 0; half of one level's share at level 0.
    float SignatureAttackSpeed(ConfigHeroRecord row)
    {
        if (levelSignature < 0 || GameConfigManager.ConfigSignatureItem.GetConfigByid(row.id) is not { } signature)
            return 0f;
        return levelSignature >= 1
            ? signature.maxAS * levelSignature / signature.maxLevel
            : signature.maxAS / signature.maxLevel * 0.5f;
    }

    void AddSignature(BaseAttribute stats, ConfigSignatureItemRecord signature, float hp, float attack, float defense)
    {
        var l = levelSignature;
        stats.maxHP += (long)MathF.Round(signature.GetHpStats(l) * hp);
        stats.atkDamage += (int)MathF.Round(signature.GetAtkStats(l) * attack);
        stats.defense += (int)MathF.Round(signature.GetDefStats(l) * defense);
        stats.lifeLeech += signature.GetLLStats(l) * 100f;
        stats.magicResist += signature.GetMRStats(l) * 100f;
        stats.physicResist += signature.GetPRStats(l) * 100f;
        stats.criticalRate += signature.GetCritStats(l) * 100f;
        stats.evasion += signature.GetDodgeStats(l) * 100f;
        stats.accuracy += signature.GetAccuracyStats(l) * 100f;
    }

    ItemInstance? PlayerHero() =>
        InstanceId == "" ? null : ServerAPINetwork.GetPlayerMe()?.Inventory.FindFromInstanceId(InstanceId);

    bool IsRented => InstanceId.Contains(MercenaryMark, StringComparison.Ordinal);

    // A rented hero's mark is "Mercenary-" and its owner's id. A mark without the dash names no owner.
    string? MercenaryOwner()
    {
        if (!IsRented)
            return null;
        var pieces = InstanceId.Split('-');
        return pieces.Length > 1 ? pieces[1] : null;
    }

    static List<ItemInstance> WornItems(ClientDataPlayer player, ItemInstance hero)
    {
        List<ItemInstance> worn = [];
        foreach (var id in player.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.Filled ?? [])
            if (player.Inventory.FindFromInstanceId(id) is { } item)
                worn.Add(item);
        return worn;
    }

    GameMode CurrentMode() => gameManager.OrNull()?.gameMode ?? GameMode.NONE;
}
