/*
 * Checks BerthaAwaken's brand and pit by watching which units their debuffs hold at each moment.
 * The debuffs are ModifierAttribute actions whose _caching dictionary has the affected units as
 * keys. The brand is read from the passive's state, while the pit has to be found among the casts
 * recorded by a handler, since a cast need not open one. Once found, the pit is followed until it
 * completes, and the units it touched are gathered along the way.
 */
namespace Ombrelis.Roster.Tests;

public sealed class BerthaAwakenTests : HeroBattleTest
{
    const int BerthaAwaken = 86;
    const int Bertha = 51;
    const int Blaze = 16;
    const int Dinger = 21;
    const int Ava = 13;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void HerBrandDullsTheFoesItScorchesAndHerPitWeakensWhoeverWalksInUntilItBursts(int skillLevel)
    {
        Start([BerthaAwaken, Bertha, Ava], [Blaze, Ava, Dinger], HeroLevelFor("Legendary", skillLevel));
        var bertha = Hero("BerthaAwaken");
        var brand = (BerthaAwakenAbility1)bertha.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var slowed = (ModifierAttribute)brand.DebuffInZoneListUsed[0]!;
        var unwarded = (ModifierAttribute)brand.DebuffInZoneListUsed2[0]!;
        Host.StepUntil(() => slowed._caching.Count > 0, 30f);
        Assert.NotEmpty(brand._Teammates);
        // The two brand debuffs must hold the same units. They are compared as sets, since the
        // order of the keys does not matter.
        Assert.Equal(slowed._caching.Keys.ToHashSet(), unwarded._caching.Keys.ToHashSet());

        // A cast that a silence breaks never opens its pit, so the first pit that opens is watched.
        List<AbilityController> casts = [];
        bertha.skillController.FindUltimateSkill()!.OnUseSkill += skill => casts.Add(skill._AbilityController!);
        // Looks through the recorded controllers in cast order and answers the first whose current
        // state is the ultimate with time already run. It is null until such a cast exists, so it
        // serves as the wait condition as well.
        BerthaAwakenUltimateAbility? Opened() =>
            casts
                .Select(cast => cast.currentState)
                .OfType<BerthaAwakenUltimateAbility>()
                .FirstOrDefault(opened => opened._CurrentTime > 0f);
        Host.StepUntil(() => Opened() is not null, 30f);
        Assert.NotNull(Opened());
        var pit = Opened()!;
        Assert.Equal(BerthaAwakenUltimateAbility.UltimateTag, pit.A_Tag);
        var weakened = (ModifierAttribute)pit.DebuffInZoneListUsed[0]!;
        // Units leave the debuff's keys again before the pit ends, so each step adds the present
        // keys to this set. Reading them only at the end could miss those who walked in.
        HashSet<ICharacter> walkedIn = [];
        Host.StepUntil(
            () =>
            {
                walkedIn.UnionWith(weakened._caching.Keys);
                return pit.IsCompleted();
            },
            6f
        );
        Assert.NotEmpty(walkedIn);
        // Once the pit has burst, units still standing in its shape must no longer carry its
        // debuff.
        Assert.All(pit._Shape!.CharacterInPlace, inside => Assert.False(weakened._caching.ContainsKey(inside)));

        UntilUltimates(bertha, 2);
    }
}
