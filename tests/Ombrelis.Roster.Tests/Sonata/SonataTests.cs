/*
 * Checks Sonata's two gifts to her friends: bringing the fallen back and laying blessings that
 * soften big hits. The revival is read from her passive skill and the hymn from her ultimate, and
 * both are watched while the host steps the battle. Other tests build a SonataBlessing by hand and
 * feed it damage, to pin down its trigger, rounding and layers. The last one starts her rune at
 * several counts and checks what it adds to both.
 */
namespace Ombrelis.Roster.Tests;

public sealed class SonataTests : HeroBattleTest
{
    const int Sonata = 70;
    const int Tusker = 104;
    const int Cobble = 101;

    /// <summary>
    /// The revival belongs to her passive skill, although its class is called SonataUltimate. The
    /// casts and null-forgiving marks rely on the battle having been started with her in it.
    /// </summary>
    static SonataUltimate Encore(BaseCharacter sonata) =>
        (SonataUltimate)sonata.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// The result is a snapshot of the player's side without Sonata, so a friend who falls later
    /// stays in it and can still be checked.
    /// </summary>
    List<BaseCharacter> Friends(BaseCharacter sonata) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit =>
                    unit.SceneObject.Tag == "Player" && unit.LiveCharacter != sonata
                )
                .Select(unit => unit.LiveCharacter),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AFallenFriendStandsAgainAndHerHymnBlessesEveryLivingFriend(int skillLevel)
    {
        Start([Sonata, Tusker, Cobble], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var sonata = Hero("Sonata");
        var encore = Encore(sonata);
        var friend = Hero("Cobble");

        friend.ImDead();
        Host.StepUntil(() => encore.waitToRebornList.Count > 0, 2f);
        Assert.Equal([friend], encore.waitToRebornList);
        Host.StepUntil(() => !friend.IsDied, encore.WaitToReborn + 1f);
        Assert.False(friend.IsDied, "her friend did not come back");
        // The battle goes on around the revival, so the health share may be off by two hundredths
        // either way.
        Assert.InRange(friend.CurrentHp / friend.MaxHP, encore.PercentMaxHp - 0.02f, encore.PercentMaxHp + 0.02f);

        SonataAbility1? hymn = null;
        // The hook is set before the cast is awaited, because the hymn instance is captured as the
        // ability starts.
        sonata.skillController!.FindUltimateSkill()!.OnUseSkill += used =>
            used._AbilityController!.OnAbilityAfterStart += (_, ability) => hymn = ability as SonataAbility1;
        UntilUltimates(sonata, 1);
        Host.StepUntil(() => hymn is not null, 3f);
        var living = Friends(sonata).Where(unit => !unit.IsDied).ToList();
        Assert.Equal(living.Count, hymn!.sonataBlessing._Effect.Count);
        Assert.All(living, unit => Assert.Equal(hymn.blessingAmount, hymn.sonataBlessing._Effect[unit].Count));
        Assert.False(hymn.sonataBlessing._Effect.ContainsKey(sonata));
    }

    [Theory]
    [InlineData(0.3f, 0.5f, 0.3f, 1f, 0)] // exactly the trigger: a layer spent, half the hit taken away
    [InlineData(0.3f, 0.5f, 0.29f, 0f, 1)] // below it: nothing spent
    [InlineData(0f, 0.5f, 301f, 150f, 0)] // halves round to even
    [InlineData(0f, 0.5f, 303f, 152f, 0)]
    public void ABlessingSoftensOnlyABigEnoughHit(float trigger, float reduce, float hit, float spared, int left)
    {
        Start([Sonata, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var sonata = Hero("Sonata");
        var friend = Hero("Tusker");
        var foe = Hero("Tusker", "Enemy");
        var blessing = new SonataBlessing
        {
            PercentDamagedTrigger = trigger,
            percentReduce = reduce,
            _Owner = sonata,
        };
        blessing.Setup(friend);
        // Sonata is the blessing's owner, so setting it up on her must leave no entry, as the last
        // assert checks.
        blessing.Setup(sonata);
        // With a trigger above zero, hit is a share of maximum health and spared is a 0 or 1
        // switch. With a zero trigger, hit is plain damage and spared the exact result: 301 halved
        // is 150.5, which rounds to 150, while 303 gives 151.5 and so 152.
        var damage = trigger > 0f ? hit * friend.MaxHP : hit;
        var expected = trigger > 0f ? MathF.Round(spared * reduce * damage, MidpointRounding.ToEven) : spared;

        Assert.Equal((int)expected, blessing._Recalculate(damage, DamageType.Physical, false, foe, friend));
        // An entry goes away with its last layer, so a missing one counts as 0.
        Assert.Equal(left, blessing._Effect.GetValueOrDefault(friend)?.Count ?? 0);
        Assert.False(blessing._Effect.ContainsKey(sonata));
    }

    [Fact]
    public void TwoLayersTakeTwoHitsAndADeathSpendsOnlyOne()
    {
        Start([Sonata, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var friend = Hero("Tusker");
        var foe = Hero("Tusker", "Enemy");
        var completed = 0;
        var blessing = new SonataBlessing { PercentDamagedTrigger = 0.1f, percentReduce = 1f };
        blessing.OnComplete += () => completed++;
        // Three layers are laid. The first hit, at twice the trigger, leaves two, the death leaves
        // one, and the second hit takes the last, which raises OnComplete once.
        blessing.Setup(friend);
        blessing.Setup(friend);
        blessing.Setup(friend);

        var big = friend.MaxHP * 0.2f;
        Assert.True(blessing._Recalculate(big, DamageType.Physical, false, foe, friend) > 0);
        Assert.Equal(2, blessing._Effect[friend].Count);
        friend.OnRealDead!(friend);
        Assert.Single(blessing._Effect[friend]);
        Assert.True(blessing._Recalculate(big, DamageType.Physical, false, foe, friend) > 0);
        Assert.Empty(blessing._Effect);
        Assert.Equal(1, completed);
        // Once its layers are used up, the blessing must no longer be hooked to the friend's
        // damage event. An event without handlers is null and counts as an empty list.
        Assert.DoesNotContain(
            blessing,
            friend.OnCharacterReceiveDamage?.GetInvocationList().Select(hook => hook.Target) ?? []
        );
    }

    [Fact]
    public void FriendsFallenWithinTheWaitComeBackTogetherAndTheCountIsKept()
    {
        Start([Sonata, Tusker, Cobble, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 4));
        var sonata = Hero("Sonata");
        var encore = Encore(sonata);
        Assert.Equal(2, encore.maxResurrectedCount);
        var friends = Friends(sonata);

        friends[0].ImDead();
        // The condition is never true, so this simply lets half the waiting time pass between the
        // first death and the next two.
        Host.StepUntil(() => false, encore.WaitToReborn / 2f);
        friends[1].ImDead();
        friends[2].ImDead();
        Host.StepUntil(() => encore.waitToRebornList.Count > 1, 1f);
        Assert.Equal(2, encore.waitToRebornList.Count);
        Assert.Same(friends[0], encore.waitToRebornList[0]);
        // Two friends fall together but only one place is left under the cap of two, so the second
        // is taken from the list rather than assumed.
        var second = encore.waitToRebornList[1];
        Host.StepUntil(() => !friends[0].IsDied, encore.WaitToReborn);
        Assert.False(friends[0].IsDied);
        // The second friend fell half a wait later yet must stand up along with the first: the
        // wait is shared and not restarted.
        Assert.False(second.IsDied, "the second death did not join the first one's return");
        Assert.Single(friends, unit => unit.IsDied);
        Assert.Equal(encore.manaRestored, second.Fury);
        Assert.True(encore._IsCompleted);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    public void HerRuneStrengthensABlessedFriendAndAtNineBlessesThoseAroundAReturn(int runes)
    {
        Start([Sonata, Tusker, Cobble], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var sonata = Hero("Sonata");
        var rune = StartRune<SonataRuneSkill>(sonata, "SonataRuneSkill", runes);
        var friend = Hero("Tusker");
        var foe = Hero("Tusker", "Enemy");

        UntilUltimates(sonata, 1);
        // Below three runes no hymn is expected, so the second half of the condition ends the wait
        // at once.
        Host.StepUntil(() => rune.sonataUltimateAbility is not null || runes < 3, 3f);
        Assert.Equal(runes >= 3, rune.sonataUltimateAbility is not null);
        var attack = friend.AttackDamage;
        // With two runes the field is null and nothing is called, so her friend's attack stays as
        // it was. From three on, a hit worth full health spends a layer and must raise it.
        rune.sonataUltimateAbility?.sonataBlessing._Recalculate(friend.MaxHP, DamageType.Physical, false, foe, friend);
        Assert.Equal(runes >= 3, friend.AttackDamage > attack);

        Hero("Cobble").ImDead();
        Host.StepUntil(() => !Hero("Cobble").IsDied, Encore(sonata).WaitToReborn + 1f);
        // A missing blessing compares as false, so fewer than nine runes may leave it null or
        // empty.
        Assert.Equal(runes >= 9, rune.currentSonataBlessing?._Effect.Count > 0);
    }
}
