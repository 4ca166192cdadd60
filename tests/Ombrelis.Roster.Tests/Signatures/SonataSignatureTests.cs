/*
 * Checks at the four signature levels that a friend Sonata brings back gains a blessing which
 * raises attack damage, and that her death takes it away. The test calls the signature's
 * Resurrects handler itself instead of waiting for a revival in battle, then steps the host until
 * the blessing's effects are gone.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SonataSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Sonata = 70;
    const int Tusker = 104;
    const int Cobble = 101;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void AFriendSheBringsBackReturnsBlessedAndBolderUntilSheFalls(int level)
    {
        Start([Sonata, Tusker, Cobble], [Tusker, Tusker, Tusker], HeroLevel, level);
        var sonata = Hero("Sonata");
        var sign = Assert.IsType<SonataSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[sonata]));
        // Which blessing is current follows from the ultimate's skill level, not the signature
        // level: 3 or more selects the Lv3 asset.
        var mastered = sonata.skillController!.FindUltimateSkill()!.skillLevel >= 3;
        Assert.Same(mastered ? sign.sonataBlessingLv3 : sign.sonataBlessing, sign.currentSonataBlessing);

        var friend = Hero("Cobble");
        var other = Hero("Tusker");
        var attack = friend.AttackDamage;
        // A revival credited to Tusker must leave the blessing's effects empty; only the next call
        // names Sonata as the reviver.
        sign.Resurrects(other, friend, friend.GridPoint);
        Assert.Empty(sign.currentSonataBlessing!._Effect);
        sign.Resurrects(sonata, friend, friend.GridPoint);
        Assert.Single(sign.currentSonataBlessing._Effect[friend]);
        Assert.True(friend.AttackDamage > attack, "her signature gave no attack");

        sonata.ImDead();
        Host.StepUntil(() => sign.currentSonataBlessing._Effect.Count == 0, 2f);
        Assert.Empty(sign.currentSonataBlessing._Effect);
    }
}
