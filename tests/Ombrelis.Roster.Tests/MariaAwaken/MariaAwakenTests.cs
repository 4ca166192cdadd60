/*
 * Plays battles with unit 88 against Tuskers and checks her ultimate, ward, rune and awakening on
 * live units. A test calls Start first, because Hero, Side and the skill controllers read the
 * board that Start fills. From there it either steps the Host until a cast reaches a state, or
 * adds an ability with Extra and raises hooks by hand, so that one effect is seen without waiting
 * for the fight. Baselines such as health or damage reduction are read before the effect and
 * compared after it.
 */
namespace Ombrelis.Roster.Tests;

public sealed class MariaAwakenTests : HeroBattleTest
{
    const int MariaAwaken = 88;
    const int Tusker = 104;

    /// <summary>
    /// Reads the board afresh at each call and keeps its order, so an index such as [0] or [1]
    /// names the same unit only while the board stays unchanged. The side is the scene object's
    /// tag, "Player" or "Enemy".
    /// </summary>
    List<BaseCharacter> Side(string side) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>
    /// Adds the ability without starting it, so a caller can still change Copy's finder or
    /// thresholds before it calls StartAbility on Controller. A wrong asset name or type argument
    /// fails here and not in a later assertion.
    /// </summary>
    static (AbilityController Controller, T Copy) Extra<T>(BaseCharacter hero, string asset)
        where T : BaseAbility
    {
        var controller = AbilityManager.AddExtraAbility(hero, AbilityManager.GetAbility(asset)!)!;
        return (controller, (T)controller.CachingInit!);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerTimedTauntHardensHerPerFoeAndTellsItsEndFromBothExits(int skillLevel)
    {
        Start([MariaAwaken, Tusker, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Legendary", skillLevel));
        var maria = Hero("MariaAwaken");
        var ultimate = maria.skillController!.FindUltimateSkill()!;
        var ward = maria.skillController.FindPassiveSkill()!;
        // Read before the first ultimate, as the value that the taunt must add to and later give
        // back.
        var plain = maria.PercentDecreaseDamge;

        UntilUltimates(maria, 1);
        var cast = Assert.IsType<MariaAwakenUltimate>(ultimate._AbilityController!.CachingInit);
        var ends = 0;
        // Hooked only once the cast exists, since the event belongs to the cast's own object and
        // not to the skill.
        cast.OnEndUlti += _ => ends++;
        Host.StepUntil(() => cast.Timer is not null, 2f);
        // The reduction grows with the taunted foes: a cast that holds two of them adds twice
        // PercentReduceDamage to the plain value.
        Assert.Equal(plain + cast.PercentReduceDamage * cast.targets.Count, maria.PercentDecreaseDamge, 3);

        Host.StepUntil(() => cast.IsCompleted() && !ultimate._isUsing, 15f);
        // One step beyond the wait, so that an end told just after the skill is released is
        // counted too.
        Host.Step();
        // Timed out, the cast is left from its own tick and again by the framework: its end is told twice.
        Assert.Equal(2, ends);
        // Although the end is told twice, the reduction must come off once; a second removal would
        // leave her below the plain value.
        Assert.Equal(plain, maria.PercentDecreaseDamge, 3);
        Host.StepUntil(
            () => ward._AbilityController?.CachingInit is MariaAwakenAbility1 { ShieldInGame: not null },
            12f
        );
        Assert.IsType<MariaAwakenAbility1>(ward._AbilityController!.CachingInit);
    }

    /// <summary>
    /// All three foes are taunted in both rows, so only the threshold differs: 3 of 3 is enough,
    /// which makes the limit inclusive, and 3 of 4 is not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void EnoughTauntedFoesMakeHerUntouchable(int required, bool immune)
    {
        Start([MariaAwaken], [Tusker, Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var maria = Hero("MariaAwaken");
        var (controller, cast) = Extra<MariaAwakenUltimate>(maria, "MariaAwakenUltimate_Lv1");
        // A range of 99 takes in the three foes wherever they stand, so the count does not hang on
        // the board's layout. It has to be set before the start, which fills targets.
        cast.targetsFinder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        cast.TargetNumberRequireToImmune = required;

        controller.StartAbility();

        Assert.Equal(3, cast.targets.Count);
        // Her side's opening immunity comes from her awakening; the ultimate's is her own.
        Assert.Equal(immune, maria.IgnoreAllDamage.Effected.ContainsKey(maria));
    }

    // Copies of the ward share the asset's name, whoever cast them: a new ward ends her last one and the other side's.
    [Fact]
    public void HerWardEndsEveryStandingWardOfItsKindTheOtherSidesToo()
    {
        Start([MariaAwaken, Tusker], [MariaAwaken, Tusker], HeroLevelFor("Legendary", 1));
        var (left, right) = (Hero("MariaAwaken"), Hero("MariaAwaken", "Enemy"));
        // Adds a new extra ability at each call, so the three casts below hold separate wards and
        // an earlier one can still be asked whom it covers after a later one has ended it.
        MariaAwakenAbility1 Cast(BaseCharacter maria)
        {
            var (controller, ward) = Extra<MariaAwakenAbility1>(maria, "MariaAwakenAbility1_Lv1");
            ward.targetsFinder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
            controller.StartAbility();
            return ward;
        }

        var first = Cast(left);
        Assert.True(first.ShieldInGame!.IsContains(left));
        var theirs = Cast(right);
        Assert.False(first.ShieldInGame.IsContains(left), "the other side's ward left hers standing");
        Assert.True(theirs.ShieldInGame!.IsContains(right));
        // The third cast turns the sides round: first the right side's ward ended the left one's,
        // now the left side's must end the right one's.
        var again = Cast(left);

        Assert.False(theirs.ShieldInGame.IsContains(right), "her ward left the other side's standing");
        Assert.True(again.ShieldInGame!.IsContains(left));
    }

    /// <summary>
    /// Two runes hook nothing, three add the heal to the ultimate, and nine add the shield hook as
    /// well. The two flags say which hooks must be present.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HerRuneHealsAtEachTauntAndAtNineDimsTheFuryOfPlainHitters(int runes, bool heals, bool dims)
    {
        Start([MariaAwaken], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var maria = Hero("MariaAwaken");
        var rune = StartRune<MariaAwakenRuneSkill>(maria, "MariaAwakenRuneSkill", runes);
        var (plainHitter, critHitter) = (Side("Enemy")[0], Side("Enemy")[1]);
        var ultimate = maria.skillController!.FindUltimateSkill()!;
        // Comparing the handler's target with this rune leaves out other subscribers, and "==
        // true" turns an event without subscribers, which yields null, into false.
        Assert.Equal(heals, ultimate.OnUseSkill?.GetInvocationList().Any(hook => hook.Target == rune) == true);
        Assert.Equal(dims, maria.OnOwnerCreateShield?.GetInvocationList().Any(hook => hook.Target == rune) == true);
        // Half health leaves room for the heal to show; at full health there would be nothing to
        // gain.
        maria.CurrentHp = maria.MaxHP / 2;
        var hp = maria.CurrentHp;
        // Called directly and with no targets, so the heal is checked in the two-rune row too,
        // where the ultimate does not call it, and is shown not to need a taunted foe.
        rune.OnTaunt([]);
        Assert.True(maria.CurrentHp > hp, "a taunt did not heal her");

        var shield = new ShieldBasedOnMaxHp { Name = "Any" };
        // Only at nine runes does the rune hear of this shield, and the hits that follow are meant
        // to land while it stands.
        maria.OnOwnerCreateShield?.Invoke(shield);
        Assert.Equal(
            0,
            maria.OnCharacterReceiveDamage?.Invoke(50f, DamageType.Physical, false, plainHitter, maria) ?? 0
        );
        maria.OnCharacterReceiveDamage?.Invoke(50f, DamageType.Physical, true, critHitter, maria);
        // A hit without an attacker has nobody to dim, so it must pass without an error and leave
        // the damage as it is.
        Assert.Equal(0, rune.OnCharacterGetDamaged(50f, DamageType.Physical, false, null, maria));

        // At nine runes the plain hitter's gain of 15 fury comes out as 9, while the critical
        // hitter keeps 15. Where nothing is hooked, the fallback of 15 stands for an unchanged
        // gain.
        Assert.Equal(dims ? 9 : 15, plainHitter.PrevExecuteManaChange?.Invoke(15) ?? 15);
        Assert.Equal(15, critHitter.PrevExecuteManaChange?.Invoke(15) ?? 15);
        shield.Break(maria);
        var late = Side("Enemy").Last();
        rune.OnCharacterGetDamaged(50f, DamageType.Physical, false, late, maria);
        // The cut outlives the shield: after the break the first hitter still gets 9 of 15 in the
        // nine-rune row.
        Assert.Equal(dims ? 9 : 15, plainHitter.PrevExecuteManaChange?.Invoke(15) ?? 15);
    }

    [Fact]
    public void HerAwakeningShieldsHerSideAndSharesHerSignaturesDrawAndHeals()
    {
        Start([MariaAwaken, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1), 0);
        var maria = Hero("MariaAwaken");
        // The battle starts one awakening for the side, as the team setup chose it.
        var skill = AbilityManager
            .Instance.AllAbilityInGame.Select(each => each.CachingInit)
            .OfType<MariaAwakenSkill>()
            .Single();
        // She is left out because the buffs below are measured on her friends, and the heal is
        // reckoned by their number.
        var friends = Side("Player").Where(unit => unit != maria).ToList();
        Assert.All(Side("Player"), unit => Assert.True(unit.IsIgnoreAllDamage, "a friend was left open"));

        var shield = new ShieldBasedOnMaxHp();
        maria.OnOwnerCreateShield?.Invoke(shield);
        // Raising the hook by hand lets the awakening fill the empty shield's target list, which
        // must hold the whole side, herself included.
        Assert.Equal(Side("Player").Count, shield.listTarget.Count);

        // The signature's sign is made in answer to this hook, so CachSign can be read only after
        // it.
        maria.OnSignatureInit?.Invoke(maria);
        var sign = Assert.IsType<MariaAwakenSign0>(skill.CachSign);
        // ToList fixes the numbers now; a lazy query would read the buffed values later and
        // compare them with themselves.
        var defense = friends.Select(friend => friend.Defense).ToList();
        var attack = friends.Select(friend => friend.AttackDamage).ToList();
        sign.OnMariaGetBuff!(0, 4f, 20f);
        Assert.All(friends.Zip(defense), pair => Assert.True(pair.First.Defense > pair.Second));
        // The second draw replaces the first and does not stack: defense falls back to the
        // snapshot and attack rises. Two friends therefore leave two tracked buffs, both with id
        // 1, and not four.
        sign.OnMariaGetBuff!(1, 4f, 20f);
        Assert.All(friends.Zip(defense), pair => Assert.Equal(pair.Second, pair.First.Defense, 3));
        Assert.All(friends.Zip(attack), pair => Assert.True(pair.First.AttackDamage > pair.Second));
        Assert.Equal(friends.Count, skill.CachMariaBuffForAlly.Count);
        Assert.All(skill.CachMariaBuffForAlly, track => Assert.Equal(1, track.BuffID));

        // A quarter of her health leaves room for the full heal. Two friends at 10 percent of her
        // maximum give 20 percent, which brings her to about 45 percent, and the margin of 2
        // allows for rounding.
        maria.CurrentHp = maria.MaxHP / 4;
        var hp = maria.CurrentHp;
        sign.OnMariaHealed!(10f);
        Assert.InRange(
            maria.CurrentHp - hp,
            friends.Count * maria.MaxHP * 0.1f - 2f,
            friends.Count * maria.MaxHP * 0.1f + 2f
        );
    }
}
