/*
 * Tests Atharina in battle, with her passive mark, her storm ultimate and her rune skill, and then
 * the feather bookkeeping of RagingFeathersManager by itself. The battle tests poll the running
 * abilities until a state shows, while the last test builds its record by hand and calls the
 * manager directly.
 */
namespace Ombrelis.Roster.Tests;

public sealed class AtharinaTests : HeroBattleTest
{
    const int Atharina = 11;
    const int Akyla = 1;
    const int Bertha = 51;
    const int Ava = 13;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void AtharinaMarksWhomSheHurtsAndGainsNoFuryWhileHerStormStrikes(int skillLevel)
    {
        Start([Atharina, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Epic", skillLevel));
        var atharina = Hero("Atharina");
        var mark = (AtharinaAbility1)atharina.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        // Looked up anew at each call, since before the cast there may be no running storm; every
        // missing link gives null instead of throwing.
        AtharinaUltimateAbility? Storm() =>
            atharina.skillController.FindUltimateSkill()?._AbilityController?.CachingInit as AtharinaUltimateAbility;

        // Waits for the first tick, so that the fury is read while the storm is already striking.
        Host.StepUntil(() => Storm() is { Atha: not null, _AmountTick: >= 1 } || atharina.IsDied, 60f);
        var storm = Storm()!;
        Assert.Same(atharina, storm.Atha);
        var fury = atharina.Fury;
        Host.Wait(1f);
        // Fury may rise again once the storm is over, so the comparison counts only while it still
        // runs.
        Assert.True(storm.IsCompleted() || atharina.Fury <= fury, "no fury while the storm lasts");
        Assert.True(mark._CachingCharacter.Count > 0 || mark._Attack!.flatValue > 0f, "a hurt enemy was marked");

        UntilUltimates(atharina, 2);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void HerRuneSkillBuffsHerAsWatchedEnemiesFallAndWhileHerStormRunsFromNineRunes(int runes)
    {
        Start([Atharina, Bertha, Akyla], [Akyla, Akyla, Ava], HeroLevelFor("Epic", 5));
        var atharina = Hero("Atharina");
        var rune = StartRune<TheraRuneSkill>(atharina, "AtharinaRuneSkill", runes);
        var onDeath = (ModifierAttribute)rune.buffWhenAnEnemyDead[0]!;
        var whileStorm = (ModifierAttribute)rune.buffsWhenUlti[0]!;
        var stormBuffed = false;
        // The buff is read at the cast because it is gone once the storm ends; |= keeps a hit from
        // any cast.
        atharina.skillController!.FindUltimateSkill()!.OnUseSkill += _ =>
            stormBuffed |= whileStorm._caching.ContainsKey(atharina);

        Host.StepUntil(() => onDeath._caching.ContainsKey(atharina), 60f);
        Assert.True(onDeath._caching.ContainsKey(atharina), "a watched enemy fell");
        UntilUltimates(atharina, 1);
        Host.StepUntil(() => atharina.skillController.FindUltimateSkill()!.IsCompleted, 5f);
        Host.Step(1);

        // With 3 runes the storm buff must be absent, with 9 it must have been there.
        Assert.Equal(runes >= 9, stormBuffed);
        Assert.False(whileStorm._caching.ContainsKey(atharina));
    }

    /// <summary>
    /// Only the feather decides: a foe with an entry in JavelinList is forgotten whether dead or
    /// alive, and one without is kept either way.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void AWithdrawalForgetsOnlyAUnitThatShowedAFeather(bool dead, bool showed, bool kept)
    {
        Start([Atharina], [Akyla], HeroLevelFor("Epic", 1));
        var atharina = Hero("Atharina");
        var foe = Hero("Akyla", "Enemy");
        RagingFeathersManager feathers = new() { ManagerOwner = atharina };
        RagingFeathers record = new(3, 10f, foe, atharina);
        if (showed)
            record.JavelinList[foe] = [new SceneObject("feather")];
        feathers.AllRagingFeathersElement[foe] = record;
        // The death listeners are cleared before the flag is set, so that none of them can touch
        // the record ahead of the call under test.
        foe.OnDead = null;
        foe.IsDied = dead;

        feathers.RemoveRagingFeathers(foe);

        Assert.Equal(kept, feathers.AllRagingFeathersElement.ContainsKey(foe));
    }
}
