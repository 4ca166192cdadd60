/*
 * Covers defence cuts that stack per victim and lapse with time, and the ledger of free board
 * cells. The constructor puts the stack manager into the scene before each test, because
 * EffectStackable.AttackHit reaches it without being handed it. Cuts are applied, then DoUpate is
 * ticked by hand, and the results are read from the victims' Defense and from AllStackable.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class StackAndSpawnTests : UnitTest
{
    readonly EffectStackableMananger stacks;

    public StackAndSpawnTests() => stacks = new SceneObject("stacks").AddComponent<EffectStackableMananger>();

    [Fact]
    public void HitsStackADefenceCutUpToItsCapAndItLapsesWithoutRenewal()
    {
        var attacker = Fighter("00").LiveCharacter;
        var victim = Fighter("05", team: 1).LiveCharacter;
        // The base defence is set before the modifier sets are created, so the cuts are taken from
        // 100.
        victim.OriginDefense = 100f;
        victim.CreateModifierSets();
        var cut = new DecreaseDefenseStackable
        {
            TimeExist = 2f,
            Amount = 3,
            PercentPerStack = 10f,
        };

        // Four hits meet a cap of three: 100 falls by 10 percent a stack to 70 and the fourth cuts
        // no deeper. All of them share one entry.
        for (var hit = 0; hit < 4; hit++)
            stacks.Apply(attacker, victim, cut);
        Assert.Equal((70f, 1), (victim.Defense, stacks.AllStackable.Count));

        // Two seconds make 120 ticks, with one more allowed for rounding; the limit of 200 ends
        // the loop if the cut never lapses.
        var ticks = 0;
        while (victim.Defense < 100f && ticks++ < 200)
            stacks.DoUpate(1f / 60f);
        // On the tick that restores the defence the entry is still listed; the following tick
        // drops it.
        Assert.Equal((true, 1), (ticks is >= 120 and <= 121, stacks.AllStackable.Count));
        stacks.DoUpate(1f / 60f);
        Assert.Empty(stacks.AllStackable);
    }

    [Fact]
    public void EachUnitTheOwnerHitsKeepsItsOwnStacksWhenSheSwitchesTargets()
    {
        var attacker = Fighter("00").LiveCharacter;
        var (first, second) = (Fighter("05", team: 1).LiveCharacter, Fighter("15", team: 1).LiveCharacter);
        foreach (var victim in (BaseCharacter[])[first, second])
        {
            victim.OriginDefense = 100f;
            victim.CreateModifierSets();
        }
        var ability = new EffectStackable
        {
            _Decrease = new()
            {
                TimeExist = 2f,
                Amount = 3,
                PercentPerStack = 10f,
            },
        };
        ability._DecreaseIngame = (DecreaseDefenseStackable)ability._Decrease.DeepCopy();

        ability.AttackHit(attacker, first, new BasicAttackData(), 1f);
        ability.AttackHit(attacker, first, new BasicAttackData(), 1f);
        ability.AttackHit(attacker, second, new BasicAttackData(), 1f);
        // Returning to the first target must give its third stack, 70; if switching had cleared
        // its count, it would stand at 90.
        ability.AttackHit(attacker, first, new BasicAttackData(), 1f);

        Assert.Equal((70f, 90f), (first.Defense, second.Defense));
        Assert.Equal(2, stacks.AllStackable.Count);
        // 130 ticks go past the two seconds and also cover the later tick that drops the lapsed
        // entries.
        for (var tick = 0; tick < 130; tick++)
            stacks.DoUpate(1f / 60f);
        Assert.Equal((100f, 100f), (first.Defense, second.Defense));
        Assert.Empty(stacks.AllStackable);
    }

    [Fact]
    public void ARemovedObjectGivesItsCellBackOnceAndInactiveCellsAreNeverFree()
    {
        // The cell is switched off before InitGridList, which is when the ledger gathers its free
        // cells.
        Board.Pieces[5, 0].SceneObject.SetActive(false);
        var ledger = new SpawnObjectManager();
        ledger.InitGridList(Board);
        var free = ledger.GridList.Count;
        var orb = new SpawnObject(new(2, 3), null, Fighter("00").LiveCharacter);

        ledger.AddObject(orb);
        Assert.True(ledger.IsGridUsed(new(2, 3), null));
        ledger.RemoveObject(orb);
        // The second removal must change nothing; giving the cell back again would leave one more
        // free cell than at the start.
        ledger.RemoveObject(orb);

        Assert.Equal(free, ledger.GridList.Count);
        Assert.DoesNotContain(new Vector2Int(5, 0), ledger.GridList);
    }
}
