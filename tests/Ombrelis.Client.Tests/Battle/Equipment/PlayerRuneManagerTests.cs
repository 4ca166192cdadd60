/*
 * These tests cover how PlayerRuneManager picks, merges and hands out a player's runes. Some fill
 * its rune lists directly and ask GetRunesAttributesCompatible what a single unit would get.
 * Others put runes into a mode's saved data and let ApplyRuneToHeroes or GetTotalRunePower read
 * them, which needs a Player set on the network handler before GameManager.PlayerMe is used. The
 * last ones check DoUpdate's ticking of active runes and the numbers for descriptions. Static
 * fields that outlive a test are put back when the world ends.
 */
using QUV.MatrixGame;
using QUV.Rune;

namespace Ombrelis.Client.Tests.Battle;

public sealed class PlayerRuneManagerTests : BattleFlowTest
{
    PlayerRuneManager Runes => Scenes.Find<PlayerRuneManager>()!;

    static RuneBehaviour Template(RuneAttributeKey key, float value, float duration = 0f) =>
        new()
        {
            key = key,
            value = value,
            duration = duration,
        };

    /// <summary>
    /// Each unit is a Human Warrior, so a rune that asks for an Elf or a Mage does not fit it. The
    /// slot is its place in the formation, from which its line follows.
    /// </summary>
    AIController Unit(int slot)
    {
        var unit = NewUnit("Player");
        unit.idxFormation = slot;
        unit.LiveCharacter.Races = ERace.Human;
        unit.LiveCharacter.Classes = EClass.Warrior;
        return unit;
    }

    /// <summary>
    /// Both Crit_Rate_Percent templates fit, so their values add up, 5 + 7 = 12, while the duration
    /// stays at the first one's 3 rather than the later 9. Keys keep the order in which they were
    /// first met, and the two Evasion_Percent runes drop out on race and class.
    /// </summary>
    [Fact]
    public void FittingRunesMergeByBehaviourKeepingTheFirstTemplatesOtherValues()
    {
        Runes.runes.AddRange([
            new() { attributes = [Template(RuneAttributeKey.Crit_Rate_Percent, 5f, 3f)] },
            new()
            {
                attributes =
                [
                    Template(RuneAttributeKey.Defense_Percent, 2f),
                    Template(RuneAttributeKey.Crit_Rate_Percent, 7f, 9f),
                ],
            },
            new()
            {
                raceActiveRequired = RaceActiveRune.Elf,
                attributes = [Template(RuneAttributeKey.Evasion_Percent, 1f)],
            },
            new()
            {
                classesActiveRequired = [ClassActiveRune.Mage],
                attributes = [Template(RuneAttributeKey.Evasion_Percent, 1f)],
            },
        ]);

        var merged = Runes.GetRunesAttributesCompatible(Unit(0))!;

        Assert.Equal([RuneAttributeKey.Crit_Rate_Percent, RuneAttributeKey.Defense_Percent], merged.Keys);
        Assert.Equal(
            (12f, 3f),
            (merged[RuneAttributeKey.Crit_Rate_Percent].value, merged[RuneAttributeKey.Crit_Rate_Percent].duration)
        );
    }

    /// <summary>
    /// The cases pin the split between slots: 0 counts as front, 2 is not yet back, and 3 is no
    /// longer front.
    /// </summary>
    [Theory]
    [InlineData(0, LineFormation.FrontLine, true)]
    [InlineData(3, LineFormation.FrontLine, false)]
    [InlineData(2, LineFormation.BackLine, false)]
    [InlineData(4, LineFormation.BackLine, true)]
    public void ALineRuneFitsOnlyItsLine(int slot, LineFormation line, bool fits)
    {
        Runes.runes.Add(new() { lineFormation = line, attributes = [Template(RuneAttributeKey.Raise_Max_HP, 4f)] });

        Assert.Equal(fits, Runes.GetRunesAttributesCompatible(Unit(slot)) is not null);
    }

    /// <summary>
    /// Each stack brings 10. Three stacks under a maximum of 2 give 20, and a stack count of 0
    /// still counts as one, giving 10. A rune stacked by epic runes ignores CurrentStack and uses
    /// countRuneEpicOrHigher instead: 3 give 30, and 0 give nothing, without that minimum of one.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false, 0, 20f)]
    [InlineData(0, 2, false, 0, 10f)]
    [InlineData(0, 5, true, 3, 30f)]
    [InlineData(0, 5, true, 0, 0f)]
    public void StackableRunesMultiplyWithinTheirMaximum(int stacks, int most, bool byRareRunes, int rare, float value)
    {
        Runes.countRuneEpicOrHigher = rare;
        Runes.runesStackable.Add(
            new()
            {
                CurrentStack = stacks,
                maxStack = most,
                stackByEveryEpicOrHigher = byRareRunes,
                attributes = [Template(RuneAttributeKey.Deal_Damage_Percent, 10f)],
            }
        );

        var merged = Runes.GetRunesAttributesCompatible(Unit(0))!;

        // A missing key and a value of zero both read as 0 here, so the last case accepts either.
        Assert.Equal(value, merged.GetValueOrDefault(RuneAttributeKey.Deal_Damage_Percent)?.value ?? 0f);
    }

    [Theory]
    [InlineData(false, new[] { "Raise_Max_HP", "Deal_Damage_Percent" })]
    [InlineData(true, new[] { "Raise_Max_HP", "Crit_Damage_Percent", "Deal_Damage_Percent" })]
    public void ADungeonRunsRunesStrengthenItsHeroesAndItsHardOnesOnlyOnTheHardWay(bool hard, string[] behaviours)
    {
        // The player has to exist first, as the next line reads the dungeon run from that player's
        // data.
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var run = GameManager.PlayerMe!.Data.KeyGameMode.DungeonMode;
        // Giant Blood, Dragon Fury (the hard way's) and two War Banners.
        (run.hardMode, run.listRunes) = (
            hard,
            [new() { id = 28 }, new() { id = 29 }, new() { id = 25, currentStack = 2 }]
        );
        Battle.gameMode = GameMode.DUNGEON;
        var hero = Unit(0);
        var foe = NewUnit("Enemy");
        // Hero and foe start from the same 1000 HP, so the final 1250 against 1000 can come only
        // from runes given to the hero's side.
        foreach (var unit in (BaseCharacter[])[hero.LiveCharacter, foe.LiveCharacter])
        {
            (unit.AttributeRef.baseAttr.maxHP, unit.AttributeRef.baseAttr.atkDamage) = (1000, 100);
            unit.InitOriginAttribute(unit.AttributeRef);
            unit.CurrentHp = 1000;
        }
        Battle.heroesManager.Add(hero);
        Battle.heroesManager.Add(foe);

        Runes.ApplyRuneToHeroes();

        var active = hero.LiveCharacter.listRunesActive;
        Assert.Equal(behaviours, active.Select(rune => rune.GetType().Name));
        // The two stacks show up as one behaviour with their values multiplied, 2 × 5 = 10; Single
        // would throw if each stack had added its own.
        Assert.Equal(10f, active.Single(rune => rune is Deal_Damage_Percent).value);
        Assert.Equal(
            (1250f, 1000f),
            (hero.LiveCharacter.AttributeRef.baseAttr.maxHP, foe.LiveCharacter.AttributeRef.baseAttr.maxHP)
        );
        Assert.Empty(foe.LiveCharacter.listRunesActive);
    }

    /// <summary>
    /// The sum is 0.08 + 0.08 + 0.05 = 0.21; counting both banners would give 0.26. The campaign
    /// reads 0 although the runes are still in place, because the total looks only at the mode it
    /// is asked for.
    /// </summary>
    [Theory]
    [InlineData(GameMode.DUNGEON)]
    [InlineData(GameMode.HIDDEN_CHALLENGE)]
    public void TheModesRunesAddTheirPowerOnceEachWhicheverSideWearsThem(GameMode mode)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        // Giant Blood and Dragon Fury (8 % each), and two War Banners (5 % once).
        List<PFItemRune> runes = [new() { id = 28 }, new() { id = 29 }, new() { id = 25, currentStack = 2 }];
        // The popup's list is static, so the old value is kept and put back for later tests.
        var previous = PopupHiddenChallenge.listRunes;
        Host.World.Ended += () => PopupHiddenChallenge.listRunes = previous;
        if (mode == GameMode.DUNGEON)
            GameManager.PlayerMe!.Data.KeyGameMode.DungeonMode.listRunes = runes;
        else
            PopupHiddenChallenge.listRunes = runes;

        Assert.Equal(0.21f, Runes.GetTotalRunePower(mode), 4);
        Assert.Equal(0f, Runes.GetTotalRunePower(GameMode.CAMPAIGN));
    }

    [Theory]
    [InlineData(EMatrixTile.BOSS, true)]
    [InlineData(EMatrixTile.EMPTY, false)]
    public void AVaultBattleOnTheBossTileTakesTheHardWaysRunes(EMatrixTile tile, bool hard)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var vault = GameManager.PlayerMe!.Data.KeyMatrix.matrix;
        var grid = new EMatrixTile[2, 3];
        grid[1, 2] = tile;
        vault.currentStageFloor = new() { stage = 1, floor = 0 };
        // The keys 1 and 0 match the stage and floor set above; the battle's tile is looked up
        // through them.
        vault.stages = new() { [1] = new() { floors = new() { [0] = new() { matrix = grid } } } };
        // Dragon Fury, a rune of the hard way only.
        vault.listRunes = [new() { id = 29 }];
        var previous = MatrixBoard.TILE_INDEX_BATTLE;
        Host.World.Ended += () => MatrixBoard.TILE_INDEX_BATTLE = previous;
        // The index counts tiles row by row: in a grid of 2 rows by 3 columns, 5 is row 1, column
        // 2, the cell filled above.
        MatrixBoard.TILE_INDEX_BATTLE = 5;
        Battle.gameMode = GameMode.MATRIX;

        Runes.ApplyRuneToHeroes();

        // No hero is in the battle, so the check is on the manager's own list, which takes the
        // rune only on the hard way.
        Assert.Equal(hard ? 1 : 0, Runes.runes.Count);
    }

    /// <summary>
    /// Counts the two update calls apart, since OnUpdateWeaknessHPTarget is meant for the runes of
    /// the weakest unit alone while OnUpdate goes to those of the living.
    /// </summary>
    sealed class Listening : RuneBehaviour
    {
        public int ticks;
        public int weakest;

        public override void OnUpdate(float dt, int timeBattleRemaining) => ticks++;

        public override void OnUpdateWeaknessHPTarget(float dt, int timeBattleRemaining) => weakest++;
    }

    [Fact]
    public void AFallenUnitsRunesRestAndTheWeakestIsFoundAmongTheLiving()
    {
        var (fallen, standing) = (Unit(0), Unit(1));
        Battle.heroesManager.Add(fallen);
        Battle.heroesManager.Add(standing);
        var (rests, acts) = (new Listening(), new Listening());
        fallen.LiveCharacter.listRunesActive.Add(rests);
        standing.LiveCharacter.listRunesActive.Add(acts);
        // Listed first at the same HP, it would be the weakest were the fallen counted.
        fallen.LiveCharacter.IsDied = true;

        // One update gives the standing unit one tick and one call as the weakest; the fallen one
        // gets neither.
        Runes.DoUpdate(0.1f);

        Assert.Equal((0, 0), (rests.ticks, rests.weakest));
        Assert.Equal((1, 1), (acts.ticks, acts.weakest));
    }

    /// <summary>
    /// A plain rune lists its value and then its duration, 4 and 3. A stackable one lists the value
    /// of one stack and that of a full set, 2 and 2 × 5 = 10. Without templates there is nothing to
    /// list, even if a maximum stack is set.
    /// </summary>
    public static TheoryData<ItemRuneData, float[]?> DescriptionNumbers =>
        new()
        {
            { new ItemRuneData(), null },
            {
                new ItemRuneStackableData { maxStack = 5 },
                null
            },
            {
                new ItemRuneData { attributes = [Template(RuneAttributeKey.Defense_Percent, 4f, 3f)] },
                [4f, 3f]
            },
            {
                new ItemRuneStackableData
                {
                    maxStack = 5,
                    attributes = [Template(RuneAttributeKey.Defense_Percent, 2f)],
                },
                [2f, 10f]
            },
        };

    /// <summary>
    /// The null-conditional call keeps null apart from an empty list, so a rune without templates
    /// must return null itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(DescriptionNumbers))]
    public void ARuneWithoutTemplatesHasNoDescriptionNumbers(ItemRuneData rune, float[]? numbers) =>
        Assert.Equal(numbers, rune.GetAttribute?.ToArray());
}
