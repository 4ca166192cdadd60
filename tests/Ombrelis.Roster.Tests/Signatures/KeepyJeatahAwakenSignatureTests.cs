/*
 * Checks how Keepy, her awakened form and the awakened Jeatah grow stronger in battle, and how
 * Keepy's marks decide whose hits get through. Health given back is fed to the signature through
 * Check, or through Keepy's own store with UseStore, and the attack is then compared with a
 * reading taken beforehand. The mark tests deliver hits by raising an event or calling Checked,
 * then question the shared KeppyMarkedManager. The Jeatah tests raise her hit event and inspect
 * the hit counter and the handlers attached to her.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class KeepyJeatahAwakenSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Keepy = 10;
    const int KeepyAwaken = 85;
    const int JeatahAwaken = 87;
    const int Cobble = 101;
    const int Tusker = 104;

    T Sign<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().Single();

    bool Has<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().Any();

    /// <summary>Gives back health from Keepy's own running store, the way a walk across the board does.</summary>
    static float UseStore(BaseCharacter keepy, KeepyAbility1 store, float hp)
    {
        // Wounding her by one point more than the store holds lets the whole amount be given back
        // without reaching her maximum.
        keepy.CurrentHp = keepy.MaxHP - hp - 1f;
        store._HpCached = hp;
        // A distance equal to Hex makes the walk long enough for HealCheck to pay out, so it must
        // be set before that call.
        store._DistanceMoved = store.Hex;
        var before = keepy.CurrentHp;
        store.HealCheck();
        return keepy.CurrentHp - before;
    }

    [Theory]
    [InlineData(0, 0.25f, 2)]
    [InlineData(10, 0.09f, 0)]
    [InlineData(20, 0.5f, 5)]
    [InlineData(30, 1.5f, 10)]
    public void EachFullTenthOfHerBaseHealthGivenBackRaisesHerAttackUpToTheFullBar(int level, float share, int steps)
    {
        Start([Keepy], [Tusker], HeroLevel, level);
        var keepy = Hero("Keepy");
        var sign = Sign<KeppySign0>(keepy);
        Assert.NotNull(sign._CurrentAbility1);
        var attack = keepy.OriginAttackDamge;
        var baseHp = keepy.AttributeRef.baseAttr.maxHP;

        // The total is split in two: the store gives back about 5 percent of base health and Check
        // supplies the rest. With 1000 base health and a share of 0.25 that is 50 + 200 = 250, or
        // two full tenths.
        var healed = UseStore(keepy, sign._CurrentAbility1, baseHp * 0.05f);
        sign.Check(keepy, baseHp * share - healed);

        // Taking away what Check was given must leave the store's heal, which shows that the
        // signature heard it by itself.
        Assert.Equal(healed, sign._CacheHp - (baseHp * share - healed), 0.5f);
        // Partial tenths count for nothing, so a share of 0.09 gives 0 steps, and the count stops
        // at 10, so 1.5 gives 10 and not 15.
        Assert.Equal(attack * (1f + sign.percentAttackPerHp * steps / 100f), keepy.OriginAttackDamge, 0.01f);
        Assert.Equal(level >= 20, Has<KeppySign20>(keepy));
    }

    [Theory]
    [InlineData(0, 0.3f, 3)]
    [InlineData(10, 0.05f, 0)]
    [InlineData(20, 0.72f, 7)]
    [InlineData(30, 3f, 10)]
    public void TheAwakenedStoreRaisesHerAttackAndHerAttackSpeedByStep(int level, float share, int steps)
    {
        Start([KeepyAwaken], [Tusker], HeroLevel, level);
        var keepy = Hero("KeepyAwaken");
        var sign = Sign<KeepyAwakenSign0>(keepy);
        // IsType accepts no derived or base type, so the ability held must be exactly the awakened
        // one.
        Assert.IsType<KeepyAwakenAbility1>(sign._CurrentAbility1);
        var (attack, speed) = (keepy.OriginAttackDamge, keepy.OriginAttackSpeed);

        // The whole amount goes in at once here: a share of 0.72 holds seven full tenths, and 3 is
        // held down to ten. The same step count then drives both attack and attack speed.
        sign.Check(keepy, keepy.AttributeRef.baseAttr.maxHP * share);

        Assert.Equal(attack * (1f + sign.percentAttackPerHp * steps / 100f), keepy.OriginAttackDamge, 0.01f);
        Assert.Equal(speed * (1f + sign.percentAttackSpeedPerHp * steps / 100f), keepy.OriginAttackSpeed, 0.001f);
        Assert.Equal(level >= 20, Has<KeepyAwakenSign20>(keepy));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    public void HerUltimateMarksWhatItHitsAndOnlyHerSideOfTheMarkGetsThrough(int level)
    {
        Start([Keepy, Cobble, Cobble], [Tusker, Tusker], HeroLevel, level);
        var keepy = Hero("Keepy");
        var sign = Sign<KeppySign20>(keepy);
        var friends = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam == keepy.IdTeam && unit != keepy)
            .ToList();
        var (near, far) = (friends[0], friends[1]);
        // One friend stands on Keepy's spot and the other 30 units away, so distance is what
        // separates the two when IsHitted is asked below.
        near.Transform.Position = keepy.Position;
        far.Transform.Position = keepy.Position + new Vector3(30f, 0f, 0f);
        var enemies = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != keepy.IdTeam)
            .ToList();

        // Raising the event instead of calling the signature also proves that it listens to her
        // skills. The second hit below goes straight to Checked.
        keepy.skillController!.OnAnotherAbility!.Invoke(keepy, [enemies[0]]);
        var first = KeppyMarkedManager.Instance._AllMarked.Single();
        // The mark has to age first, or a restart could not be told from a mark left alone.
        Host.StepUntil(() => first.CurrentTime >= 1f, 2f);
        var aged = first.CurrentTime;
        sign.Checked(keepy, [enemies[0]]);

        // Single also requires that the second hit left one mark on the enemy and did not add
        // another.
        var mark = KeppyMarkedManager.Instance._AllMarked.Single();
        Assert.True(mark.CurrentTime < aged, "a second hit did not restart the mark");
        Assert.True(KeppyMarkedManager.Instance.IsHitted(keepy, enemies[0]));
        Assert.True(KeppyMarkedManager.Instance.IsHitted(near, enemies[0]));
        Assert.False(KeppyMarkedManager.Instance.IsHitted(far, enemies[0]));
        Assert.False(KeppyMarkedManager.Instance.IsHitted(keepy, enemies[1]));
        Host.StepUntil(() => KeppyMarkedManager.Instance._AllMarked.Count == 0, sign.TimeMarked + 0.5f);
        Assert.Empty(KeppyMarkedManager.Instance._AllMarked);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    public void TheAwakenedMarkIsToldToHerRuneCracksTheArmourAndLetsEveryHitThrough(int level)
    {
        Start([KeepyAwaken, Cobble], [Tusker, Tusker], HeroLevel, level);
        var keepy = Hero("KeepyAwaken");
        var sign = Sign<KeepyAwakenSign20>(keepy);
        // The position matters as well as the presence: this signature must be second in her list.
        Assert.Same(sign, SignatureManager.Instance.listSignatureWithOwner[keepy][1]);
        var enemy = Hero("Tusker", "Enemy");
        var far = Hero("Cobble");
        far.Transform.Position = keepy.Position + new Vector3(30f, 0f, 0f);
        var told = new List<ICharacter>();
        sign.OnKeepyAwakenMark += told.Add;
        var resist = enemy.PhysicResist;

        sign.Checked(keepy, [enemy]);

        Assert.Equal([enemy], told);
        Assert.True(enemy.PhysicResist < resist, "the mark laid no debuff on the enemy");
        // The same 30 units that shut a friend out of the plain mark make no difference to the
        // awakened one.
        Assert.True(KeppyMarkedManager.Instance.IsHitted(far, enemy));
        Assert.True(KeppyMarkedManager.Instance.IsMarked(enemy));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void EachOfTheAwakenedJeatahsFirstTenHitsQuickensHer(int level)
    {
        Start([JeatahAwaken], [Tusker], HeroLevel, level);
        var jeatah = Hero("JeatahAwaken");
        var sign = Sign<JeatahAwakenSign0>(jeatah);
        var enemy = Hero("Tusker", "Enemy");
        var speed = jeatah.AttackSpeed;
        // The battle's start may already have counted hits for her; with no entry yet this reads
        // 0.
        var tracked = sign._Tracking!.beAdded.GetValueOrDefault(jeatah);

        // Twelve hits run past the limit, so the count must stop there.
        for (var hit = 0; hit < 12; hit++)
            jeatah.WhenAttackHit?.Invoke(jeatah, enemy);

        Assert.Equal(sign.TrackingTrigger!.Limit, sign._Tracking.beAdded[jeatah]);
        Assert.True(tracked < sign._Tracking.Limit, "she had reached the limit before these hits");
        Assert.True(jeatah.AttackSpeed > speed, "her hits did not quicken her");
        // Counting happens on a tracker of the signature's own, so TrackingTrigger is not the
        // object that fills up.
        Assert.NotSame(sign.TrackingTrigger, sign._Tracking);
    }

    [Fact]
    public void TheAwakenedJeatahsSignatureHearsHerHitsUntilItEnds()
    {
        Start([JeatahAwaken], [Tusker], HeroLevel, 0);
        var jeatah = Hero("JeatahAwaken");
        var sign = Sign<JeatahAwakenSign0>(jeatah);
        // With no handlers left the event is null, the chain yields null and the comparison turns
        // that into false.
        bool Hears() => jeatah.OnNormalAttackWhenHit?.GetInvocationList().Any(hook => hook.Target == sign) == true;
        Assert.True(Hears());

        sign.Exit(null!);

        Assert.False(Hears());
    }
}
