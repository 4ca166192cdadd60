/*
 * Covers the signatures of Succubus and of her awakened form, which are separate classes with
 * separate rules. For the first, souls from wounded friends heal her, spare healing becomes fury
 * at level 30, and marks burn charmed foes from level 20. For the second, a hold damages the foe,
 * and her charm heals her side and may give it fury. Each test starts a small battle and takes the
 * live signature from SignatureManager. Some then step the host, while others call the signature's
 * handlers directly, so that one rule can be seen without waiting for the battle to reach it.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SuccubusSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Succubus = 27;
    const int SuccubusAwaken = 92;
    const int Tusker = 104;
    const int Capling = 100;

    List<BaseCharacter> Side(string side) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>
    /// DoUpdate needs the controller that runs this very signature, so the match is on the
    /// CachingInit instance. First throws when no controller holds it.
    /// </summary>
    static AbilityController ControllerOf(BaseAbility copy) =>
        AbilityManager.Instance.AllAbilityInGame.First(each => each.CachingInit == copy);

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(10, false, false)]
    [InlineData(20, true, false)]
    [InlineData(30, true, true)]
    public void EachWoundOfAFriendSendsASoulThatHealsHer(int level, bool marks, bool overheals)
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevel, level);
        var succubus = Hero("Succubus");
        var signs = SignatureManager.Instance.listSignatureWithOwner[succubus];
        var souls = Assert.Single(signs.OfType<SuccubusSign0>());
        Assert.Equal(overheals, souls.isSign30);
        Assert.Equal(marks, signs.OfType<SuccubusSign20>().Any());

        // Half health leaves room for the soul's healing to show as a rise in CurrentHp.
        succubus.CurrentHp = succubus.MaxHP / 2;
        var hp = succubus.CurrentHp;
        var friend = Hero("Tusker");
        friend.CurrentHp -= 400f;
        Host.StepUntil(() => succubus.CurrentHp > hp, 3f);
        Assert.True(succubus.CurrentHp > hp, "no soul came home");

        // A friend that heals sends nothing, and one hurt after her fall loses its hook.
        var healed = souls.soulProjectileAction!.projectileCaching.Count;
        // The count of cached soul projectiles stands for souls sent: a rise in the friend's
        // health must leave it unchanged, and so must a wound taken after she has died.
        friend.CurrentHp += 100f;
        Assert.Equal(healed, souls.soulProjectileAction.projectileCaching.Count);
        succubus.ImDead();
        friend.CurrentHp -= 100f;
        Assert.Equal(healed, souls.soulProjectileAction.projectileCaching.Count);
    }

    [Fact]
    public void AtThirtyOverhealingTurnsIntoCappedFuryOnceACooldown()
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevel, 30);
        var succubus = Hero("Succubus");
        var souls = SignatureManager.Instance.listSignatureWithOwner[succubus].OfType<SuccubusSign0>().Single();
        succubus.Fury = 0f;
        // The same full-health absorb is tried three times. With the elapsed time at zero it gives
        // no fury; set to the whole cooldown it pays out; straight afterwards it adds nothing,
        // since the payout started the wait again.
        souls.currentDuration = 0f;
        souls.OnAbsorbHP(0f, succubus.MaxHP, succubus);
        Assert.Equal(0f, succubus.Fury);

        souls.currentDuration = souls.HpToManaCooldown;
        souls.OnAbsorbHP(0f, succubus.MaxHP, succubus);
        var capped = succubus.Fury;
        // The cap is a percent of MaxFury: a maxPercentHpToMana of 20 would allow at most a fifth
        // of the bar, even though a whole MaxHP was absorbed.
        Assert.InRange(capped, 1f, succubus.MaxFury * souls.maxPercentHpToMana / 100f);
        souls.OnAbsorbHP(0f, succubus.MaxHP, succubus);
        Assert.Equal(capped, succubus.Fury);
    }

    [Fact]
    public void AtTwentyHerUltimatesHitsMarkTheCharmedWhoBurnEachInterval()
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevel, 20);
        var succubus = Hero("Succubus");
        var marks = SignatureManager.Instance.listSignatureWithOwner[succubus].OfType<SuccubusSign20>().Single();
        var (charmed, free) = (Side("Enemy")[0], Side("Enemy")[1]);
        charmed.DoMesmerize(new CCValueTimer(3f), this);
        // A hit before the ultimate is used must leave no mark, even on a foe already charmed.
        // OnUseSkillUltimate has to come first for the next hits to count.
        marks.OnAbilityHitTargets(succubus, [charmed]);
        Assert.Empty(marks.markCharacters);

        marks.OnUseSkillUltimate(succubus.skillController!.FindUltimateSkill()!);
        marks.OnAbilityHitTargets(succubus, [charmed, free]);
        var (hp, whole) = (charmed.CurrentHp, free.CurrentHp);
        // Both foes are marked here but only one is charmed, so this single update shows the burn
        // and the dropping of the other mark.
        marks.DoUpdate(ControllerOf(marks), 0.1f);
        Assert.True(charmed.CurrentHp < hp, "the first tick did not fall on the next update");
        // A foe that is not charmed loses its mark unhurt.
        Assert.Equal(whole, free.CurrentHp);
        Assert.Equal([charmed], marks.markCharacters.Select(mark => mark.character).ToList());
        // The tick that dropped the last mark does not count, so the next update strikes again; then the interval holds.
        hp = charmed.CurrentHp;
        marks.DoUpdate(ControllerOf(marks), 0.1f);
        Assert.True(charmed.CurrentHp < hp);
        hp = charmed.CurrentHp;
        marks.DoUpdate(ControllerOf(marks), 0.1f);
        Assert.Equal(hp, charmed.CurrentHp);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AwakenedHerCharmHealsHerSidePerFoeAndAHoldStingsOnceACooldown(int level)
    {
        // Three foes against a side of two puts the charm count above the side's size, which the
        // fury check at the end relies on.
        Start([SuccubusAwaken, Tusker], [Tusker, Capling, Tusker], HeroLevel, level);
        var succubus = Hero("SuccubusAwaken");
        var sign = Assert.IsType<SuccubusAwakenSign0>(SignatureManager.Instance.listSignatureWithOwner[succubus][0]);
        var foes = Side("Enemy");
        var foe = foes[1];
        var before = foe.CurrentHp;
        foe.DoStun(new CCValueTimer(0.5f), this);
        var stung = foe.CurrentHp;
        // The second stun comes with no time passed, so it falls within the cooldown and health
        // must stay where the first left it.
        foe.DoStun(new CCValueTimer(0.5f), this);
        Assert.True(stung < before, "the first hold did not sting");
        Assert.Equal(stung, foe.CurrentHp);

        var charm = new SuccubusAwakenUltimate { Duration = 2f, MesmerDamageFactor = 150f };
        var friend = Hero("Tusker");
        friend.CurrentHp = friend.MaxHP / 2;
        var hp = friend.CurrentHp;

        charm.Act(succubus, [.. foes], null);
        Host.Step();
        var healed = friend.CurrentHp - hp;
        // Healing is a percent for each charmed foe, taken of half his maximum because he stands
        // at half health. At 5 percent and three foes that would be 15 percent of the half; the
        // tolerance is 2 percent of his full maximum.
        Assert.Equal(friend.MaxHP / 2 * sign.HealAmountPerEnemy * foes.Count / 100f, healed, friend.MaxHP * 0.02f);

        // Three charmed against two of her side: each gets fury for every foe.
        friend.Fury = 0f;
        sign.CheckUltiFinish(sign);
        Assert.Equal(sign.ManaRegenPerEnemyMesmer * foes.Count, friend.Fury, 3);
    }

    [Fact]
    public void AwakenedAFewerCharmThanHerSideGivesNoFury()
    {
        // Two charmed foes against a side of three is the opposite case to the one above: the
        // charm count falls short of the side's size, so the finished ultimate must leave fury at
        // zero.
        Start([SuccubusAwaken, Tusker, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var succubus = Hero("SuccubusAwaken");
        var sign = (SuccubusAwakenSign0)SignatureManager.Instance.listSignatureWithOwner[succubus][0];
        var charm = new SuccubusAwakenUltimate { Duration = 2f };
        charm.Act(succubus, [.. Side("Enemy")], null);
        Side("Player").ForEach(unit => unit.Fury = 0f);

        sign.CheckUltiFinish(sign);

        Assert.All(Side("Player"), unit => Assert.Equal(0f, unit.Fury));
    }
}
