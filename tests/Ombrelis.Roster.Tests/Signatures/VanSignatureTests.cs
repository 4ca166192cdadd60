/*
 * Covers VanSign0, which counts Van's cuts and then fires a bullet that raises his attack speed in
 * flight and lowers its victim's physical resistance. One test lets a real battle run and watches
 * currentBullet appear and vanish. The other raises OnReachPointAttack by hand while he is busy in
 * different ways, to see when readyToShoot is set. The count in currentAttackStack must outlive a
 * busy spell, so that an earned shot is delayed and not lost.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class VanSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Van = 73;
    const int Tusker = 104;

    /// <summary>
    /// Reaches the passive instance that is running in the battle; a change to its teleport action
    /// is therefore seen by the signature.
    /// </summary>
    static VanAbility1 Passive(BaseCharacter van) =>
        (VanAbility1)van.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void AfterHisCutsHeFiresABulletThatSteadiesHimInFlightAndBreachesItsVictim(int level)
    {
        Start([Van, Tusker], [Tusker, Tusker], HeroLevel, level);
        var van = Hero("Van");
        var signs = SignatureManager.Instance.listSignatureWithOwner[van];
        Assert.Equal("VanSign0", string.Join(",", signs.Select(sign => sign.Name)));
        var pistol = signs.OfType<VanSign0>().Single();
        var speed = van.AttackSpeed;

        Host.StepUntil(() => pistol.currentBullet is not null, 30f);
        var victim = Assert.IsAssignableFrom<BaseCharacter>(pistol.target);
        Assert.True(van.AttackSpeed > speed, "no steadiness while the bullet flies");
        // Resistance is read and the listener added while the bullet is still in the air, since
        // both effects come with its landing. The listener counts only attacks by Van, so his
        // ally's blows do not pass for the bullet.
        var resist = victim.PhysicResist;
        var received = 0;
        victim.OnReceiveNormalAttack += (_, attacker) => received += attacker == van ? 1 : 0;

        Host.StepUntil(() => pistol.currentBullet is null, 5f);
        Assert.True(received >= 1, "the bullet did not land as a basic attack");
        Assert.True(victim.PhysicResist < resist, "the bullet left no breach");
        Assert.Equal(speed, van.AttackSpeed, 3);
    }

    /// <summary>
    /// Each case sets just one state that could block him. An ultimate or a blink holds the shot
    /// back, while a bullet in flight does not.
    /// </summary>
    [Theory]
    // what might hold him back: nothing, his ultimate, a blink, a bullet still flying (it does not)
    [InlineData("", true)]
    [InlineData("ultimate", false)]
    [InlineData("blink", false)]
    [InlineData("bullet", true)]
    public void HisCountArmsAShotOnlyWhenHeIsFreeToFire(string busy, bool armed)
    {
        Start([Van], [Tusker, Tusker], HeroLevel, 0);
        var van = Hero("Van");
        var pistol = SignatureManager.Instance.listSignatureWithOwner[van].OfType<VanSign0>().Single();
        var ultimate = van.skillController!.FindUltimateSkill()!;
        ultimate._isUsing = busy == "ultimate";
        if (busy == "blink")
            Passive(van).currentTeleportAction = new TeleportAction();
        if (busy == "bullet")
            pistol.currentBullet = (LinearProjectile)pistol.bullet!.DeepCopy();
        // Flag and count are cleared, so that nothing left from the start of the battle can arm
        // the shot early.
        pistol.readyToShoot = false;
        pistol.currentAttackStack = 0;

        // Exactly as many cuts as a shot costs, so the last one is the first that can arm it.
        for (var hit = 0; hit < pistol.attackStackToShoot; hit++)
            van.OnReachPointAttack!.Invoke(van);
        Assert.Equal(armed, pistol.readyToShoot);

        // Once he is free, the very next cut arms what the count already earned.
        ultimate._isUsing = false;
        Passive(van).currentTeleportAction = null;
        pistol.currentBullet = null;
        // One cut is enough after a block, which shows that the full count was kept. In the cases
        // already armed, the flag just has to stay set.
        van.OnReachPointAttack!.Invoke(van);
        Assert.True(pistol.readyToShoot);
    }
}
