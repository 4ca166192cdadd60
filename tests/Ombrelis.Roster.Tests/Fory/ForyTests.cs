/*
 * Tests Fory's two skills and her rune: ForyAbility1, which blocks ordinary fury gains and hooks
 * other units' OnUseSkill, and ForyUltimateAbility, which pours her fury into friends pulse by
 * pulse. Some tests wait for a real ultimate. Others add the ability as an extra one and either
 * start it or call a single pulse through DoActions. The rune test calls AddExtraPower itself and
 * counts the hooks it leaves.
 */
using DRAV.GameDefine;

namespace Ombrelis.Roster.Tests;

public sealed class ForyTests : HeroBattleTest
{
    const int Fory = 29;
    const int Tusker = 104;

    static ForyAbility1 Flame(BaseCharacter fory) =>
        (ForyAbility1)fory.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ForyFillsHerOwnBarAndPoursItIntoHerFriends(int skillLevel)
    {
        Start([Fory, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var fory = Hero("Fory");
        var flame = Flame(fory);
        // The passive's ManaAmount and the size of her bar have to agree.
        Assert.Equal(flame.ManaAmount, fory.MaxFury);
        var before = fory.Fury;
        // An ordinary gain goes through her filter and comes to nothing.
        Assert.Equal(0, fory.PrevExecuteManaChange!(30));

        UntilUltimates(fory, 1);
        var pour = (ForyUltimateAbility)fory.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Host.StepUntil(() => pour.IsCompleted(), 6f);
        Assert.True(pour.IsCompleted(), "the pour never ended");
        // The first pulse comes with the start, so a second one shows that the interval timer ran
        // as well.
        Assert.True(pour.amount >= 2, $"{pour.amount} pulses");
    }

    [Fact]
    public void HerPourRunsItsFullTimeEvenAfterSheFalls()
    {
        Start([Fory, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var fory = Hero("Fory");
        var controller = AbilityManager.AddExtraAbility(fory, AbilityManager.GetAbility("ForyUltimate_Lv1")!)!;
        controller.StartAbility();
        var pour = (ForyUltimateAbility)controller.CachingInit!;
        // StartAbility has already given the first pulse before any step is taken.
        Assert.Equal(1f, pour.amount);

        fory.ImDead();
        // The limit is the pour's own length plus a second, so a pour that her death had frozen
        // would fail here instead of hanging.
        Host.StepUntil(() => pour.IsCompleted(), pour.TimeExists + 1f);

        Assert.True(pour.IsCompleted(), "her pour never ended");
        // The two Tuskers keep her side alive; the end of the battle must not be what finished the
        // pour.
        Assert.Equal(GamePhase.BATTLE, Battle.gamePhase);
        Assert.True(pour.currentOverTime >= pour.TimeExists, $"her pour ended after {pour.currentOverTime} s");
        // One pulse at the start and one for each whole interval: a pour of 5 s with an interval
        // of 2 s would give 2 + 1 = 3.
        Assert.Equal(MathF.Floor(pour.TimeExists / pour.Interval) + 1f, pour.amount);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void APulseSplitsHerShareOfFuryEvenlyAndCostsItWithNobodyToTakeIt(int friends)
    {
        Start([Fory, Tusker, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var fory = Hero("Fory");
        var allies = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam == fory.IdTeam && unit != fory)
            .ToList();
        var pour = (ForyUltimateAbility)
            AbilityManager.AddExtraAbility(fory, AbilityManager.GetAbility("ForyUltimate_Lv1")!)!.CachingInit!;
        (pour._Owner, pour.Range, pour.ManaPercentSharedPerInterval) = (fory, friends > 0 ? 30 : 0, 40f);
        // A full bar would cast her ultimate at once and spend it: the split is shown on half a bar.
        fory.Fury = 50f;
        allies.ForEach(ally => ally.Fury = 0f);

        // Called directly with no battle step before the checks, so one pulse is all that moves
        // fury.
        pour.DoActions(null!, 0f);

        // Forty percent of 50 is 20, and she pays it whether or not anyone is there to take it: 50
        // - 20 = 30. Two friends get 10 each; out of range they keep 0.
        Assert.Equal(30f, fory.Fury);
        Assert.All(allies, ally => Assert.Equal(friends > 0 ? 10f : 0f, ally.Fury));
    }

    [Fact]
    public void HerShareReachesAFriendWhoseOwnSkillRefusesOrdinaryFury()
    {
        Start([Fory, Tusker, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var fory = Hero("Fory");
        // The list pattern demands exactly two friends and names them, so a changed line-up stops
        // here with a clear message.
        var (refusing, taking) = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam == fory.IdTeam && unit != fory)
            .ToList() switch
        {
            [var first, var second] => (first, second),
            _ => throw new InvalidOperationException("two friends were fielded"),
        };
        // As Turk's ultimate and Jubaba's wards hold their caster's fury: her pour sets fury outright, past them.
        refusing.PrevExecuteManaChange += _ => 0;
        var pour = (ForyUltimateAbility)
            AbilityManager.AddExtraAbility(fory, AbilityManager.GetAbility("ForyUltimate_Lv1")!)!.CachingInit!;
        (pour._Owner, pour.Range, pour.ManaPercentSharedPerInterval) = (fory, 30, 40f);
        fory.Fury = 50f;
        (refusing.Fury, taking.Fury) = (0f, 0f);

        pour.DoActions(null!, 0f);

        Assert.Equal(30f, fory.Fury);
        // Both friends get the same 10, half of the 20 she gives up, so the filter on one neither
        // lowers his share nor passes it to the other.
        Assert.Equal(10f, refusing.Fury);
        Assert.Equal(10f, taking.Fury);
    }

    [Fact]
    public void HerListenerOutlivesHerEndSoALaterRespawnIsStillLinked()
    {
        Start([Fory, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var fory = Hero("Fory");
        var flame = Flame(fory);
        var stranger = Hero("Tusker", "Enemy");

        flame.Exit(fory.skillController!.FindPassiveSkill()!._AbilityController!);
        // Sent after Exit, so a hook on the stranger shows that her message listener is still
        // subscribed. He is an enemy, so the link does not depend on being her friend.
        MessageBus.Send(MessageType.OnTestHeroRespawn, null, stranger);
        Host.Step();

        Assert.Contains(stranger.OnUseSkill?.GetInvocationList() ?? [], d => d.Target == flame);
    }

    // Her end puts out the links in flight only: her own fury stays blocked and a friend's skill still reaches her.
    [Fact]
    public void HerEndKeepsHerFuryBlockAndHerFriendsLinks()
    {
        Start([Fory, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var fory = Hero("Fory");
        var flame = Flame(fory);
        var friend = Hero("Tusker");

        flame.Exit(fory.skillController!.FindPassiveSkill()!._AbilityController!);

        // Her filter still turns a gain of 30 into 0 after Exit.
        Assert.Equal(0, fory.PrevExecuteManaChange!(30));
        Assert.Contains(friend.OnUseSkill?.GetInvocationList() ?? [], d => d.Target == flame);
        Assert.Empty(flame.LinkProjectile);
    }

    [Fact]
    public void AtNineRunesACastAboveTheMarkBuffsHerFriendsForTheRestOfTheBattle()
    {
        Start([Fory, Tusker, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var fory = Hero("Fory");
        var ultimate = fory.skillController!.FindUltimateSkill()!;
        // Her first real cast is over before the rune is attached, so it cannot add to the hooks
        // counted below.
        UntilUltimates(fory, 1);
        var rune = StartRune<ForyRuneSkill>(fory, "ForyRuneSkill", 9);
        // Counts the handlers on her OnAnotherAbility that belong to this rune; a null event
        // counts as 0.
        int Hooks() => fory.skillController.OnAnotherAbility?.GetInvocationList().Count(d => d.Target == rune) ?? 0;

        // A quarter of her health lies below the mark, so this cast must leave no hook.
        fory.CurrentHp = fory.MaxHP / 4;
        rune.AddExtraPower(ultimate);
        Assert.Equal(0, Hooks());

        fory.CurrentHp = fory.MaxHP;
        // Two casts at full health must still leave a single hook, or the buff would be given
        // twice for each ability.
        rune.AddExtraPower(ultimate);
        rune.AddExtraPower(ultimate);
        Assert.Equal(1, Hooks());

        fory.CurrentHp = fory.MaxHP / 4;
        rune.AddExtraPower(ultimate);
        // A later cast below the mark does not take the hook away again.
        Assert.Equal(1, Hooks());
    }
}
