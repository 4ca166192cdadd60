/*
 * Follows the hero's ultimate through its effects: a heal for part of the lost health, an
 * immunity, and a damage reduction that an enemy's death switches on. Level 0 has only the base
 * signature and heals nothing, so that case ends early. From level 10 a second signature does the
 * work, and the test moves it along by raising the skill's callback, sending death messages and
 * finally calling Completed.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class PharmacistSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Pharmacist = 47;
    const int Tusker = 104;

    [Theory]
    [InlineData(0, "PharmacistSign0", false)]
    [InlineData(10, "PharmacistSign0,PharmacistSign10", true)]
    [InlineData(20, "PharmacistSign0,PharmacistSign10", true)]
    [InlineData(30, "PharmacistSign0,PharmacistSign10", true)]
    public void HisDraughtMendsWhatHeLostAndHoldsOffCrowdControlUntilItEnds(int level, string started, bool mends)
    {
        Start([Pharmacist, Tusker], [Tusker, Tusker], HeroLevel, level);
        var pharmacist = Hero("Pharmacist");
        var signs = SignatureManager.Instance.listSignatureWithOwner[pharmacist];
        Assert.Equal(started, string.Join(",", signs.Select(sign => sign.Name)));
        // The heal is a share of missing health, so he has to be wounded first. With 40 % left, 60
        // % is missing, and 0.3 * 60 gives 18 %.
        pharmacist.CurrentHp = pharmacist.MaxHP * 0.4f;
        var hp = pharmacist.CurrentHp;
        var ultimate = pharmacist.skillController!.FindUltimateSkill()!;
        // Raising the callback reaches the signature's handler without waiting for a real cast, so
        // no battle time passes between the two health readings.
        ultimate.OnUseSkill?.Invoke(ultimate);
        Assert.Equal(mends, pharmacist.CurrentHp > hp);
        if (!mends)
            return;
        var second = signs.OfType<PharmacistSign10>().Single();
        // At 40 % health a share of 0.3 of what is lost mends 18 % of the whole.
        Assert.InRange(pharmacist.CurrentHp, hp + 0.18f * pharmacist.MaxHP - 2f, hp + 0.18f * pharmacist.MaxHP + 2f);
        Assert.True(second._IsUltimatedUsing);
        Assert.NotNull(second._Immune);

        // An enemy's fall while the draught lasts switches the reduction on; a friend's does not.
        var friend = Hero("Tusker");
        MessageBus.Send(MessageType.OnHeroDied, friend, friend.SceneObject);
        // The reduction already exists while the ultimate lasts, but at 0. An enemy's death
        // changes its value rather than creating it.
        Assert.Equal(0f, second._DecreaseDamaged!.flatValue);
        var foe = Hero("Tusker", "Enemy");
        MessageBus.Send(MessageType.OnHeroDied, foe, foe.SceneObject);
        Assert.Equal(second.PercentDecreaseDamaged, second._DecreaseDamaged.flatValue);

        // Completion has to undo everything: the flag, the immunity and the reduction, even though
        // the reduction was switched on just before.
        second.Completed();
        Assert.False(second._IsUltimatedUsing);
        Assert.Null(second._Immune);
        Assert.Null(second._DecreaseDamaged);
    }
}
