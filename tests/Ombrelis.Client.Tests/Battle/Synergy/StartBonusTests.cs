/*
 * Checks the bonuses units receive around the start of a battle, from pets through PetBuffGiver
 * and from stat blocks through BaseAttribute and BonusAttribute. Expected values build on a unit
 * with 1000 HP and 100 attack. The pet giver keeps separate lists of allies and enemies, filled by
 * InitBattle and emptied by the end-of-battle message. Stat blocks act directly on a unit's
 * modifier sets and need no giver.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class StartBonusTests : UnitTest
{
    readonly PetBuffGiver pets;

    public StartBonusTests()
    {
        pets = new SceneObject("pets").AddComponent<PetBuffGiver>();
        // Lets a frame pass after the component is added, before any test calls it or sends it a
        // message.
        Host.Step();
    }

    [Fact]
    public void APetsHeroBonusGivesOnlyItsPositiveFields()
    {
        var hero = Fighter("00").LiveCharacter;
        // Read beforehand, so the check holds whatever evasion the unit starts with; a bonus of 0
        // must leave it as it was.
        var evasion = hero.Evasion;

        pets.AddbuffHeroes(new BonusAttribute { bonusCriticalRate = 5f, bonusEvasion = 0f }, hero);

        Assert.Equal((5f, evasion), (hero.CriticalRate, hero.Evasion));
    }

    [Fact]
    public void APetsTeamBonusRaisesHpAttackAndDefenceByTheirPercents()
    {
        var hero = Fighter("00").LiveCharacter;

        pets.AddbuffTeam(new BonusAttribute { bonusMaxHPPercent = 10f, bonusAtkDamagePercent = 20f }, hero);

        // 10 percent of 1000 HP adds 100, and 20 percent of 100 attack adds 20.
        Assert.Equal((1100L, 120f), (hero.MaxHP, hero.AttackDamage));
    }

    [Fact]
    public void APetListsEveryUnitOfItsSideOnTheBoardOnceAFallenOneToo()
    {
        var standing = Fighter("05", team: 1);
        var fallen = Fighter("06", team: 1);
        // The unit is dead before InitBattle runs, which shows that the listing does not filter by
        // life.
        fallen.LiveCharacter.IsDied = true;
        new SceneObject("runes").AddComponent<PlayerRuneManager>();
        var game = new SceneObject("game").AddComponent<GameManager>();
        Host.Step();
        var board = game.heroesManager;
        board.listUnitOnBoard = [Fighter("00"), standing, fallen];
        // Only the opponent has a pet, so just team 1 is listed and the ally list stays empty
        // although \"00\" is on the board.
        board.opponentPetOnBoard = new() { id = "pet_Clucker", lv_str = 3 };

        pets.InitBattle();
        // The repeated call must not list the units again; otherwise the enemy list would hold
        // four entries.
        pets.InitBattle();

        Assert.Equal([standing.LiveCharacter, fallen.LiveCharacter], pets.EnemyList);
        Assert.Empty(pets.AllyList);
    }

    [Fact]
    public void PetBonusesOfAFinishedBattleAreForgotten()
    {
        // The lists are filled by hand, so the test needs no battle, only the message that ends
        // one.
        pets.AllyList.Add(Fighter("00").LiveCharacter);
        pets.EnemyList.Add(Fighter("05", team: 1).LiveCharacter);

        MessageBus.Send(MessageType.OnEndBattle);
        // The lists are read after a step, which leaves room for the message to be handled in the
        // next frame.
        Host.Step();

        Assert.Equal((0, 0), (pets.AllyList.Count, pets.EnemyList.Count));
    }

    [Fact]
    public void AStatBlockAddsItsStatsAndHealsToTheNewMaximum()
    {
        var hero = Fighter("00").LiveCharacter;
        // Starting at 400 tells a full heal from a mere addition: the block's 200 HP alone would
        // bring the unit to 600, not 1200.
        hero.CurrentHp = 400f;

        new BaseAttribute
        {
            maxHP = 200,
            atkDamage = 30,
            physicResist = 10f,
        }.ApplyToCharacter(hero, true);

        Assert.Equal((1200L, 130f, 1200f, 10f), (hero.MaxHP, hero.AttackDamage, hero.CurrentHp, hero.PhysicResist));
        // Standing at the new maximum is not healing done in the battle: the statistics show none.
        Assert.Equal(0L, hero.totalHeal);
    }

    // A block's mana regeneration is a share of the unit's own, unlike a bonus set's, which adds points.
    [Fact]
    public void AStatBlocksManaRegenerationIsAShareOfTheUnitsOwn()
    {
        var hero = Fighter("00").LiveCharacter;
        // A base other than 100 separates shares from points: the block adds 10 percent of 150,
        // which is 15, and the bonus set adds 10 points, giving 175. Two shares would make 180 and
        // two additions 170.
        hero.PercentManaRecover = 150f;
        hero.CreateModifierSets();

        new BaseAttribute { manaRecoveryPercent = 10f }.ApplyToCharacter(hero, true);
        new BonusAttribute { bonusManaRecoveryPercent = 10f }.BuffCharacter(hero, true);

        Assert.Equal(175f, hero.PercentManaRecover);
    }

    // A block writes each of its stats as a modifier of its own, a nought among them, unlike a bonus set.
    [Fact]
    public void AStatBlockWritesEveryStatEvenANought()
    {
        var hero = Fighter("00").LiveCharacter;
        var block = new BaseAttribute { atkDamage = 30 };

        // Even with isAddFlat off the attack of 30 arrives, as a modifier rather than a change to
        // the base, so AttackDamage reads 130.
        block.ApplyToCharacter(hero, isAddFlat: false);

        SoftCCValueType?[] sets =
        [
            hero.ExtraMaxHp,
            hero.ExtraAttackDamge,
            hero.ExtraAttackSpeed,
            hero.ExtraCriticalRate,
            hero.ExtraCriticalBlockRate,
            hero.ExtraCriticalDamageResist,
            hero.ExtraDefense,
            hero.ExtraEvasion,
            hero.ExtraAccuracy,
            hero.ExtraRecovery,
            hero.ExtraLifeLeech,
            hero.ExtraMagicRegsist,
            hero.ExtraMagicPierce,
            hero.ExtraPhysicResist,
            hero.ExtraPhysicPierce,
            hero.ExtraRecoveryBasedOnMaxHp,
            hero.ExtraPercentManaRecover,
            hero.ExtraReduceCC,
            hero.ExtraPercentExtraCriticalDamage,
        ];
        // The block itself is the key of its untimed modifiers. A set that is missing altogether
        // yields null, which fails the assertion as well.
        Assert.All(sets, set => Assert.True(set?.IsExistsWithoutTimer(block)));
        Assert.Equal(130f, hero.AttackDamage);
    }
}
