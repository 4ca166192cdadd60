using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>At battle start, a side's pet gives every unit of the side a team bonus, and each hero the bonus of its style.</summary>
public sealed class PetBuffGiver : TimedStartLink<PetBuffGiver>
{
    public List<BaseCharacter> AllyList = [];
    public List<BaseCharacter> EnemyList = [];

    public bool IsDisable;

    public override void Create()
    {
        base.Create();
        if (IsDestroyed)
            return;
        MessageBus.Subscribe(MessageType.OnEndBattle, OnEndBattle);
        MessageBus.Subscribe(MessageType.OnResetGame, OnEndBattle);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnEndBattle, OnEndBattle);
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnEndBattle);
        base.OnDestroy();
    }

    /// <summary>The units of a finished battle are gone and must not be served again by the next one.</summary>
    void OnEndBattle()
    {
        AllyList.Clear();
        EnemyList.Clear();
    }

    public void InitBattle() => _IInit();

    public override void _IInit()
    {
        if (IsDisable || GameManager.instance?.heroesManager is not { } board)
            return;
        if (MyPet(board) is { } pet)
        {
            List(board, 0, AllyList);
            TeamBuff(pet, AllyList);
            HeroesBuff(pet, AllyList);
        }
        if (board.opponentPetOnBoard is { } theirs)
        {
            List(board, 1, EnemyList);
            TeamBuff(theirs, EnemyList);
            HeroesBuff(theirs, EnemyList);
        }
    }

    /// <summary>
    /// For the judge, the runner and the tools, whose worlds have no player: the pets the player's inventory holds, in
    /// which the player's pet on the board is found as the player's client finds it in its own.
    /// </summary>
    public static IReadOnlyList<ItemInstance>? GivenPets { get; set; }

    /// <summary>A pet the server served as battle data, as the inventory of its owner holds it.</summary>
    public static ItemInstance Owned(BattlePetData pet) =>
        new()
        {
            ItemId = pet.id ?? "",
            ItemInstanceId = pet.ins ?? "",
            CustomData = new()
            {
                [PFPet.KEY_LEVEL_STR] = pet.lv_str.ToString(CultureInfo.InvariantCulture),
                [PFPet.KEY_LEVEL_AGL] = pet.lv_agl.ToString(CultureInfo.InvariantCulture),
                [PFPet.KEY_LEVEL_INT] = pet.lv_int.ToString(CultureInfo.InvariantCulture),
            },
        };

    /// <summary>
    /// For a world with no player: names the player's pet on the board, and holds it in <see cref="GivenPets"/>, as the
    /// player's client names its own pet from its inventory; none leaves the player without one.
    /// </summary>
    public static void FieldAsOwned(ChessManager board, BattlePetData? pet)
    {
        board.myPetOnBoard = pet?.ins ?? "";
        GivenPets = pet is null ? [] : [Owned(pet)];
    }

    // A pet on the board that the player's inventory does not hold gives nothing.
    static ItemInstance? MyPet(ChessManager board)
    {
        var id = board.myPetOnBoard;
        if (string.IsNullOrEmpty(id))
            return null;
        if (GivenPets is { } given)
            return given.FirstOrDefault(pet => pet.ItemInstanceId == id);
        return ServerAPINetwork.GetPlayerMe()?.Inventory.FindFromInstanceId(id);
    }

    static void List(ChessManager board, int team, List<BaseCharacter> listed)
    {
        foreach (var unit in board.listUnitOnBoard)
            if (unit.Character is { } character && character.IdTeam == team && !listed.Contains(character))
                listed.Add(character);
    }

    public void TeamBuff(ItemInstance pet, List<BaseCharacter> units) =>
        TeamBuff(pet.ItemId, PFPet.GetLevelStr(pet), PFPet.GetLevelAgl(pet), PFPet.GetLevelInt(pet), units);

    public void TeamBuff(BattlePetData pet, List<BaseCharacter> units) =>
        TeamBuff(pet.id, pet.lv_str, pet.lv_agl, pet.lv_int, units);

    public void HeroesBuff(ItemInstance pet, List<BaseCharacter> units) =>
        HeroesBuff(pet.ItemId, PFPet.GetLevelStr(pet), PFPet.GetLevelAgl(pet), PFPet.GetLevelInt(pet), units);

    public void HeroesBuff(BattlePetData pet, List<BaseCharacter> units) =>
        HeroesBuff(pet.id, pet.lv_str, pet.lv_agl, pet.lv_int, units);

    void TeamBuff(string? catalogId, int strength, int agility, int intelligence, List<BaseCharacter> units)
    {
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(catalogId) is not { } row)
            return;
        var table = GameConfigManager.ConfigPetTeamBuff;
        var rarity = row.GetRarity;
        var str = table.GetBonus(EAttribute.Strength, rarity, strength);
        var agl = table.GetBonus(EAttribute.Agility, rarity, agility);
        var intel = table.GetBonus(EAttribute.Inteligence, rarity, intelligence);
        foreach (var unit in units)
        {
            AddbuffTeam(str, unit);
            AddbuffTeam(agl, unit);
            AddbuffTeam(intel, unit);
        }
    }

    /// <summary>A catalogue id without a pet row gives no hero bonus either.</summary>
    void HeroesBuff(string? catalogId, int strength, int agility, int intelligence, List<BaseCharacter> units)
    {
        var table = GameConfigManager.ConfigPet;
        if (table.GetConfigRecordByCatalogId(catalogId) is null)
            return;
        var str = table.GetBonus(catalogId, EAttribute.Strength, strength);
        var agl = table.GetBonus(catalogId, EAttribute.Agility, agility);
        var intel = table.GetBonus(catalogId, EAttribute.Inteligence, intelligence);
        foreach (var unit in units)
        {
            var bonus = unit.Style switch
            {
                EStyle.Strength => str,
                EStyle.Intelligence => intel,
                EStyle.Agility => agl,
                _ => null,
            };
            if (bonus is not null)
                AddbuffHeroes(bonus, unit);
        }
    }

    /// <summary>Three battle-long percent buffs, given even at 0.</summary>
    public void AddbuffTeam(BonusAttribute bonus, BaseCharacter unit)
    {
        unit.DoModifyExtraMaxHp(Lasting(bonus.bonusMaxHPPercent, 0f), this);
        unit.DoModifyAttackDamage(Lasting(bonus.bonusAtkDamagePercent, 0f), this);
        unit.DoModifyDefense(Lasting(bonus.bonusDefensePercent, 0f), this);
    }

    public void AddbuffHeroes(BonusAttribute bonus, BaseCharacter unit)
    {
        if (bonus.bonusMaxHPPercent > 0)
            unit.DoModifyExtraMaxHp(Lasting(bonus.bonusMaxHPPercent, 0f), this);
        if (bonus.bonusAtkDamagePercent > 0)
            unit.DoModifyAttackDamage(Lasting(bonus.bonusAtkDamagePercent, 0f), this);
        if (bonus.bonusDefensePercent > 0)
            unit.DoModifyDefense(Lasting(bonus.bonusDefensePercent, 0f), this);
        if (bonus.bonusEvasion > 0)
            unit.DoModifyEvasion(Lasting(0f, bonus.bonusEvasion), this);
        if (bonus.bonusAccuracy > 0)
            unit.DoModifyAccuracy(Lasting(bonus.bonusAccuracy, 0f), this);
        if (bonus.bonusPhysicResist > 0)
            unit.DoModifyFlatPhysicResist(Lasting(0f, bonus.bonusPhysicResist), this);
        if (bonus.bonusMagicResist > 0)
            unit.DoModifyMagicResist(Lasting(0f, bonus.bonusMagicResist), this);
        if (bonus.bonusCriticalRate > 0)
            unit.DoModifyCriticalRate(Lasting(0f, bonus.bonusCriticalRate), this);
        if (bonus.bonusCriticalDamage > 0)
            unit.DoModifyPercentExtraCriticalDamage(Lasting(0f, bonus.bonusCriticalDamage), this);
        if (bonus.bonusLifeLeech > 0)
            unit.DoModifyLifeLeech(Lasting(0f, bonus.bonusLifeLeech), this);
    }

    static __BuffConst Lasting(float percent, float flat) => new(TimerConstant.TIME_BATTLE, percent, flat);
}
