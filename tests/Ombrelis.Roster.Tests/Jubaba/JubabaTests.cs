/*
 * Battles built around Jubaba check the wards her ultimate summons, the hex of her passive and the
 * rune that passes part of her friends' damage on to the wards. Most ward tests wait for the first
 * ultimate and then until the cast's Wards list is filled, because wards appear only after the
 * cast has begun. From there they age, kill or remove wards by hand and look at the cast, the
 * board, the battle log or the damage listeners. The rune pairs each ward with a friend in
 * TrackingSkeletonAndHeroes, so the state of the cast decides who shares damage.
 */
namespace Ombrelis.Roster.Tests;

public sealed class JubabaTests : HeroBattleTest
{
    const int Jubaba = 34;
    const int Tusker = 104;

    static JubabaAbility1 Hex(BaseCharacter jubaba) =>
        (JubabaAbility1)jubaba.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Reads whatever instance the controller holds at the time of the call. Tests keep the result
    /// in a local once wards have risen, so that later steps act on that same cast.
    /// </summary>
    static JubabaUltimateAbility Wards(BaseCharacter jubaba) =>
        (JubabaUltimateAbility)jubaba.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HerWardsRiseRootedWithAShareOfHerAndHoldHerFuryWhileTheyStand(int skillLevel)
    {
        Start([Jubaba, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var jubaba = Hero("Jubaba");
        var summoned = new List<BaseCharacter>();
        var fury = new List<int>();
        var ultimate = jubaba.skillController!.FindUltimateSkill()!;
        void Started(AbilityController _, BaseAbility? ability)
        {
            // Skips other abilities, and starts of the cast that have no wards yet, so units and
            // fury are recorded only when there is something to check.
            if (ability is JubabaUltimateAbility cast && cast.Wards.Count > 0)
            {
                summoned.AddRange(cast.Wards.Select(ward => ward.LiveCharacter));
                // Asks the fury filter directly what is left of a gain of 30; while wards stand
                // the answer must be 0.
                fury.Add(jubaba.PrevExecuteManaChange!(30));
            }
        }
        ultimate.OnUseSkill += skill =>
        {
            // Removing before adding keeps a single subscription if the same controller serves
            // several casts; otherwise each ward would be recorded twice.
            skill._AbilityController!.OnAbilityAfterStart -= Started;
            skill._AbilityController.OnAbilityAfterStart += Started;
        };

        UntilUltimates(jubaba, 2);
        Host.StepUntil(() => fury.Count >= 2, 3f);

        var wards = Wards(jubaba);
        Assert.NotEmpty(summoned);
        Assert.All(fury, gain => Assert.Equal(0, gain));
        foreach (var ward in summoned)
        {
            Assert.Equal(CharacterType.Summon, ward._Type);
            Assert.Same(jubaba, ward.owerHero);
            // Her own reach in the copied attributes; the ward's data is told a reach of 3.
            Assert.Equal(jubaba.AttributeRef.atkRange, ward.AttributeRef.atkRange);
            Assert.Equal(3f, ward.Data!.charAttr.atkRange);
            // The ward's health is a share of her base maximum, rounded up: a share of 0.25 of
            // 1001 would give 251.
            Assert.Equal(
                (long)MathF.Ceiling(wards.PercentMaxHP * jubaba.AttributeRef.baseAttr.maxHP),
                ward.AttributeRef.baseAttr.maxHP
            );
        }
    }

    [Fact]
    public void WardsThatAgeOutLeaveAndHerFuryFlowsAgainWhileTheCastRunsOn()
    {
        Start([Jubaba, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => Wards(jubaba).Wards.Count > 0, 3f);
        var wards = Wards(jubaba);
        // A copy, because the update below empties the cast's own list.
        var risen = wards.Wards.ToList();
        Assert.NotEmpty(risen);
        var removed = new List<AIController>();
        wards.OnWardRemoved += removed.Add;

        // Passes the wards' whole lifetime as one step of time, so they age out in a single
        // update.
        wards.DoUpdate(null!, wards.TimeExsist);

        Assert.False(wards.IsCompleted(), "wards that aged out ended the cast as if they had fallen");
        Assert.Empty(wards.Wards);
        Assert.Equal(risen, removed);
        Assert.All(risen, ward => Assert.True(ward.LiveCharacter.IsDied));
        // Looks only for a filter that belongs to this cast, since others may be present; with no
        // filters left the delegate is null and the empty list stands in.
        Assert.DoesNotContain(
            jubaba.PrevExecuteManaChange?.GetInvocationList() ?? [],
            filter => filter.Target == wards
        );
    }

    [Fact]
    public void TheCastEndsOnceEveryWardItSummonedHasFallen()
    {
        Start([Jubaba, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => Wards(jubaba).Wards.Count > 0, 3f);
        var wards = Wards(jubaba);
        Assert.Equal(wards.AmountWardSummon, wards.Wards.Count);

        wards.Wards[0].LiveCharacter.ImDead();
        // No time passes, so wards cannot age out here and only the fallen ones can end the cast.
        wards.DoUpdate(null!, 0f);
        // With a single ward the first death already ends the cast; with more, the cast must go
        // on.
        Assert.Equal(wards.AmountWardSummon == 1, wards.IsCompleted());

        // Fallen wards stay in the list until they are removed, so those already dead are skipped.
        foreach (var ward in wards.Wards)
            if (!ward.LiveCharacter.IsDied)
                ward.LiveCharacter.ImDead();
        wards.DoUpdate(null!, 0f);
        Assert.True(wards.IsCompleted());
    }

    // Her wards count for her while they stand; the log of an ended battle keeps them as they stood at its end, however
    // long after the last blow it is read.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HerLogCountsHerWardsOnTheBoardAndKeepsThemOnceTheBattleHasEnded(bool ended)
    {
        Start([Jubaba, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => Wards(jubaba).Wards.Count > 0, 3f);
        var wards = Wards(jubaba);
        // Waits until a ward has been hurt, otherwise the log with wards and the log without them
        // could show the same figures.
        Host.StepUntil(() => wards.Wards.Exists(ward => ward.LiveCharacter.totalTakeDamage > 0), 6f);
        if (ended)
            Battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        var before = Log();
        Assert.True(before.takeDamage > jubaba.totalTakeDamage, "no ward was struck");

        // Walks over a copy, so the loop holds even if a ward leaves the list as it departs.
        foreach (var ward in wards.Wards.ToList())
            Battle.heroesManager.Depart(ward);

        // After the end the log must keep the figures with the wards in them; during a battle it
        // falls back to her own totals once they are gone.
        var after = ended ? (before.dealDamage, before.takeDamage) : (jubaba.totalDealDamage, jubaba.totalTakeDamage);
        Assert.Equal(after, (Log().dealDamage, Log().takeDamage));

        // Single also checks that she has exactly one entry, so her wards are counted into it and
        // not listed under her number again.
        BattleStatisticsHeroData Log() =>
            Assert.Single(Battle.GetUnitStatistics(), entry => entry.Record.heroId == Jubaba).Record;
    }

    // A ward that falls or whose time is up lies a while and fades like any fallen unit, and is not whisked away.
    [Theory]
    [InlineData("stands", false)]
    [InlineData("falls", true)]
    [InlineData("ages out", true)]
    public void AWardStandsOnTheBoardUntilItFallsOrItsTimeIsUpAndThenGoesTheWayOfTheFallen(string fate, bool gone)
    {
        Start([Jubaba, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => Wards(jubaba).Wards.Count > 0, 3f);
        var wards = Wards(jubaba);
        var ward = wards.Wards[0];
        Assert.True(ward.SceneObject.ActiveInHierarchy, "a new ward is not on the board");

        // The case "stands" takes neither branch and serves as the control: no death and no
        // fading.
        if (fate == "falls")
            ward.LiveCharacter.ImDead();
        else if (fate == "ages out")
            wards.DoUpdate(null!, wards.TimeExsist);

        Assert.True(ward.SceneObject.ActiveInHierarchy, "the ward left the board the moment it fell");
        // A ward that never fell may have no DeathTween at all, and comparing with true turns that
        // null into false.
        Assert.Equal((gone, gone), (ward.LiveCharacter.IsDied, ward.DeathTween?.IsRunning == true));
    }

    // A fallen ward leaves its cell at once; the cast's end must not free it again under whoever has stepped in.
    [Fact]
    public void TheCastsEndLeavesTheUnitThatSteppedIntoAFallenWardsCell()
    {
        Start([Jubaba, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => Wards(jubaba).Wards.Count > 0, 3f);
        var wards = Wards(jubaba);
        var ward = wards.Wards[0].LiveCharacter;
        var cell = ward.GridPoint;
        var enemy = Hero("Tusker", "Enemy");

        ward.ImDead();
        Assert.True(BoardSet.IsFree(cell), "a fallen ward still holds its cell");
        // The enemy gives up its old cell before it is set on the ward's, so it does not hold two.
        BoardSet.Release(enemy);
        BoardSet.Set(enemy, cell);
        // Called without a ward, this is the clearing done at the end of a cast, run here after
        // the cell has changed hands.
        wards.RemoveAward();

        Assert.Same(enemy, BoardSet.Current!.GetPiece(cell)!.chessCharacter);
        Assert.False(BoardSet.IsFree(cell));
    }

    [Fact]
    public void AStruckWardKeepsItsPlaceOnTheBoard()
    {
        Start([Jubaba, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => Wards(jubaba).Wards.Count > 0, 3f);
        var ward = Wards(jubaba).Wards[0].LiveCharacter;
        var place = ward.Position;
        // If the ward stood at the origin, a shake that wrongly put it back there would go
        // unnoticed.
        Assert.NotEqual(Vector3.Zero, place);

        ward.LocalShake();
        // The condition is never true, so this simply plays the full half second and lets the
        // shake finish.
        Host.StepUntil(() => false, 0.5f);

        Assert.Equal(place, ward.Position);
    }

    [Fact]
    public void AUnitIsHexedNoMoreOftenThanTheCapAndASummonNever()
    {
        Start([Jubaba, Tusker], [Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        var hex = Hex(jubaba);
        var enemy = Hero("Tusker", "Enemy");
        var told = 0;
        hex.OnEnemyHexed += (_, _) => told++;
        hex.HexAmountPerEnemy = 2;
        // Hexes from the battle so far would use up part of the cap, so the counts start afresh.
        hex.TrackingSkeletonAndHeroes.Clear();

        // Three tries against a cap of two: the third must neither raise the event nor add to the
        // count.
        for (var i = 0; i < 3; i++)
            hex.DoHex(enemy, jubaba);
        var friend = Hero("Tusker");
        // Turns an ordinary unit into a summon, so that only its type can explain why it is
        // refused.
        friend._Type = CharacterType.Summon;
        hex.DoHex(friend, jubaba);

        Assert.Equal(2, told);
        Assert.Equal(2, hex.TrackingSkeletonAndHeroes[enemy]);
        Assert.False(hex.TrackingSkeletonAndHeroes.ContainsKey(friend));
    }

    /// <summary>
    /// The raise comes at nine runes exactly: eight leave the cap at 2, nine make it 3.
    /// </summary>
    [Theory]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    public void OnlyNineImmortalRunesRaiseTheHexCap(int runes, int cap)
    {
        Start([Jubaba, Tusker], [Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");

        StartRune<JubabaRuneSkill>(jubaba, "JubabaRuneSkill", runes);

        Assert.Equal(cap, Hex(jubaba).HexAmountPerEnemy);
    }

    [Fact]
    public void AWardTakesItsShareOfItsFriendsDamageOnceHoweverOftenSheCasts()
    {
        Start([Jubaba, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        var rune = StartRune<JubabaRuneSkill>(jubaba, "JubabaRuneSkill", 3);
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => Wards(jubaba).Wards.Count > 0, 3f);
        var wards = Wards(jubaba);
        Assert.NotEmpty(wards.Wards);
        var controller = jubaba.skillController!.FindUltimateSkill()!._AbilityController!;

        // A second start of the same cast must not hear the friend twice.
        rune._Check(controller, wards);
        rune._Check(controller, wards);

        var (ward, friend) = rune.TrackingSkeletonAndHeroes.First();
        Assert.Single(NotifyDamage.Instance.VictimNotify.ListOf(friend)!, listener => listener == rune);
        var wardHp = ((BaseCharacter)ward).CurrentHp;
        var hit = new DamagedHasVistior(1000f, DamageType.Physical);
        rune._Hurt(Hero("Tusker", "Enemy"), friend, hit);
        // The rune lowers the hit's value in place. The share is in percent, so at 25 a hit of
        // 1000 would leave 750 for the friend.
        Assert.Equal(1000f * (1f - rune.percentDamageTransfer / 100f), hit._Value, 2);
        Assert.True(((BaseCharacter)ward).CurrentHp < wardHp, "the ward took none of it");

        // Removing the ward from the cast must also end the rune's listening to the friend it was
        // paired with.
        wards.RemoveAward(wards.Wards[0]);
        Assert.DoesNotContain(rune, NotifyDamage.Instance.VictimNotify.ListOf(friend) ?? []);
    }

    [Fact]
    public void EveryFriendFoundIsHeardThoughOnlyThoseWithAWardPassOnAShare()
    {
        Start([Jubaba, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        var rune = StartRune<JubabaRuneSkill>(jubaba, "JubabaRuneSkill", 3);
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => rune.TrackingSkeletonAndHeroes.Count > 0, 3f);
        var wards = Wards(jubaba);
        // One ward left standing for the friends found.
        wards.Wards.RemoveRange(1, wards.Wards.Count - 1);
        rune._Check(jubaba.skillController!.FindUltimateSkill()!._AbilityController!, wards);
        Assert.True(rune.listAlly.Count > 1, "one friend found");

        // Pairs follow the order of the lists, so with one ward the friend at index 1 is the first
        // without a partner.
        var unpaired = rune.listAlly[wards.Wards.Count];
        var hit = new DamagedHasVistior(1000f, DamageType.Physical);
        rune._Hurt(Hero("Tusker", "Enemy"), unpaired, hit);

        Assert.All(rune.listAlly, ally => Assert.Contains(rune, NotifyDamage.Instance.VictimNotify.ListOf(ally) ?? []));
        Assert.Equal(wards.Wards.Count, rune.TrackingSkeletonAndHeroes.Count);
        // A friend without a ward is still heard, but the hit must reach him at its full 1000.
        Assert.Equal(1000f, hit._Value);
    }

    [Fact]
    public void AWardThatFellBeforeItsTimeShouldersNoMoreOfItsFriendsDamage()
    {
        Start([Jubaba, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var jubaba = Hero("Jubaba");
        var rune = StartRune<JubabaRuneSkill>(jubaba, "JubabaRuneSkill", 3);
        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => rune.TrackingSkeletonAndHeroes.Count > 0, 3f);
        var (ward, friend) = rune.TrackingSkeletonAndHeroes.First();

        ((BaseCharacter)ward).ImDead();
        var hit = new DamagedHasVistior(1000f, DamageType.Physical);
        rune._Hurt(Hero("Tusker", "Enemy"), friend, hit);

        // A dead ward takes no share, so the friend bears the whole hit even though the cast
        // itself has not ended.
        Assert.Equal(1000f, hit._Value);
    }
}
