/*
 * Covers a signature with two sides: a healing ward placed when the battle opens, and shades
 * raised from units killed by the hero or by another shade. The ward tests let the host run and
 * watch the ward's timer, while the shade test raises OnKill by hand on foes that are still
 * standing. Both reach the signature through Sign, which needs a started battle, since the manager
 * lists signatures by their owner in it.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class RafikiSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Rafiki = 50;
    const int Tusker = 104;

    /// <summary>
    /// Single makes the lookup fail at once if the hero has no such signature or has two of them.
    /// </summary>
    static RafikiSign0 Sign(BaseCharacter rafiki) =>
        SignatureManager.Instance.listSignatureWithOwner[rafiki].OfType<RafikiSign0>().Single();

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void TheBattleOpensWithAMendingWardOnItsCellThatHealsInWaves(int level)
    {
        Start([Rafiki, Tusker, Tusker], [Tusker, Tusker], HeroLevel, level);
        var sign = Sign(Hero("Rafiki"));
        Host.StepUntil(() => sign._NetherWards.Count > 0, 2f);
        var (ward, timer) = sign._NetherWards.Single();
        Assert.Equal(BoardGeometryHexagon.KPointFromGrid(new Vector2Int(2, 3)), ward.PositionOfWard);

        Host.StepUntil(() => timer._Amount >= 2 || ward.IsCompleted(), 2f);
        Assert.Equal(2, timer._Amount);
        // At the second wave the timer has to read 0.1 to 0.2 past one interval, so a wave that
        // comes too early or too late fails here.
        Assert.InRange(timer._CurrentTime, sign.Interval + 0.1f, sign.Interval + 0.2f);
        Host.StepUntil(() => ward.IsCompleted(), ward.Duration + 1f);
        // The finished ward is given one more step in which the signature can drop it from its
        // table.
        Host.Step();
        Assert.Empty(sign._NetherWards);
    }

    [Fact]
    public void AWaveIsHisHealEvenWithNobodyByTheWard()
    {
        Start([Rafiki], [Tusker], HeroLevel, 0);
        var rafiki = Hero("Rafiki");
        var sign = Sign(rafiki);
        Host.StepUntil(() => sign._NetherWards.Count > 0, 2f);
        var (ward, timer) = sign._NetherWards.Single();
        // He stands alone, and a rule that leaves him out finds nobody about the ward.
        sign._Friends = new AOETerm(0f, 2f, RelationShip.Teamate);
        Assert.Empty(sign._Friends.Func(rafiki, ward.PositionOfWard));
        var heals = 0;
        rafiki.OnHealOthers += _ => heals++;

        // Waves that passed before the listener was added are subtracted: going from 1 to 3 must
        // give 2 heals.
        var waves = timer._Amount;
        Host.StepUntil(() => timer._Amount >= waves + 2 || ward.IsCompleted(), 3f);
        Assert.Equal(timer._Amount - waves, heals);
        // Without this, a ward that ended before another wave would pass as 0 equal to 0.
        Assert.True(heals >= 1);
    }

    [Fact]
    public void OthersCanStillListenToHisSkillsBesideTheSignature()
    {
        Start([Rafiki, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var rafiki = Hero("Rafiki");
        var used = 0;
        // The test adds its listener after Start, beside those already there; a cast has to reach
        // it too.
        rafiki.OnUseSkill += (_, _) => used++;

        UntilUltimates(rafiki, 1);
        Assert.True(used >= 1);
    }

    [Fact]
    public void WhoeverHeOrHisShadesKillLeavesAShadeButAnIllusionLeavesNone()
    {
        Start([Rafiki, Tusker], [Tusker, Tusker, Tusker], HeroLevel, 0);
        var rafiki = Hero("Rafiki");
        var sign = Sign(rafiki);
        // The shades are kept by the ability the signature refers to, so the counts below are read
        // from its Wards.
        var shades = Assert.IsType<RafikiAbility1>(sign._DeathWardReference);
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();

        rafiki.OnKill!(rafiki, foes[0]);
        var shade = Assert.Single(shades.Wards).LiveCharacter;
        Assert.Equal("Player", shade.SceneObject.Tag);
        // The shade's own kill has to raise a second shade, which shows that a new shade is given
        // the kill handler as well.
        shade.OnKill!(shade, foes[1]);
        Assert.Equal(2, shades.Wards.Count);

        // Only the victim's type differs from the earlier kills, and the count has to stay at 2.
        foes[2]._Type = CharacterType.Illusions;
        rafiki.OnKill!(rafiki, foes[2]);
        Assert.Equal(2, shades.Wards.Count);
    }
}
