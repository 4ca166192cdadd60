/*
 * Proves by reflection that deep-copying a skill also copies the actions held in its named fields.
 * Skills supplies a type with its field names, Designed loads the shipped assets of that type, and
 * Actions flattens a field's value into a plain list of actions. The test flattens the same field
 * on the asset and on its copy, then compares the two lists position by position. Nothing is
 * fought here: the content assets alone drive the checks.
 */
using System.Collections;
using System.Reflection;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// A copy of these skills casts, changes or hears the actions it names: each copy takes copies of its own, since an
/// action keeps the units it touched and two units of one kind would otherwise share one action's state.
/// </summary>
public sealed class OwnActionCopyTests : HeroBattleTest
{
    /// <summary>
    /// A row pairs a skill type with the names of its public instance fields that hold actions. The
    /// names are looked up as text, so renaming a field does not break the build; the lookup then
    /// gives null and the row fails when it runs. A skill that gains such a field is only covered
    /// once the name is added here.
    /// </summary>
    public static TheoryData<Type, string[]> Skills =>
        new()
        {
            { typeof(AresRuneSkill), ["buffsAfterDash"] },
            { typeof(TheraRuneSkill), ["buffsWhenUlti", "buffWhenAnEnemyDead"] },
            { typeof(AvaRuneSkill), ["alternativeBuffsListForUltis", "abilityBuffsLv1", "abilityBuffsLv2"] },
            { typeof(ClockRuneSkill), ["debuffsEnemiesWhenShieldBreak", "debuffsEnemiesWhenUltiTargetFound"] },
            { typeof(DiggyRuneSkill), ["buffsWhenShielded"] },
            { typeof(LeoricRuneSkill), ["buffsAfterResr"] },
            { typeof(SuccubusRuneSkill), ["buffsForMesmerizedEnemies"] },
            { typeof(LoganRuneSkill), ["buffsWhenUseUlti"] },
            { typeof(RebelRuneSkill), ["debuffsAfterStun", "buffsWhenEnemyDeadWhenUlti"] },
            { typeof(RiderRuneSkill), ["debuffsWhenReceiveCC"] },
            {
                typeof(SyllabearRuneSkill),
                [
                    "buffsEachHitWhenEnpowered",
                    "buffsWhenReachHitCount",
                    "teamatesActsWhenUltiLv2",
                    "teamatesActsWhenUltiLv3",
                ]
            },
            { typeof(SonataRuneSkill), ["buffsForTeamateWhenIgnoreDamage"] },
            { typeof(VanRuneSkill), ["buffsAfterTeleport", "buffsStackSameTarget", "buffsStackSameUndeadTarget"] },
            { typeof(AstarothRuneSkill), ["buffsWhenUltiHit"] },
            { typeof(TidusAbility1), ["buffsWhenTriggerSkill"] },
            { typeof(LeHyAbility1), ["Level3BuffList"] },
            { typeof(SunAbility1), ["BuffList", "BuffListWhenMoonFound"] },
            { typeof(ViktorAbility1), ["Damaged"] },
            { typeof(MrsHazardAbility1), ["Damaged"] },
            { typeof(RagnukAbility1), ["Damaged", "BuffHP"] },
            {
                typeof(RebelAbility1),
                [
                    "specialProjectileActionsOnTarget",
                    "specialProjectileActionsOnOtherEnemies",
                    "specialProjectileActionsOTOnTarget",
                    "specialProjectileActionsOTOnOtherEnemies",
                ]
            },
            { typeof(AresAwakenUltimate), ["AOEDamaged", "DamageForTarget"] },
            { typeof(BlazeAbility), ["fireBallActionsToTarget", "fireBallActionsToAoeTargets"] },
            { typeof(BlazeUltimateAbility), ["CompleteZoneActionsToTargets"] },
            { typeof(VanAbility1), ["teleportAction"] },
            { typeof(AkylaAbility1), ["WoodDamage"] },
            { typeof(AkylaUltimateAbility), ["Damaged", "ExplosionDamaged"] },
            { typeof(AstarothAbility1), ["createDamageViaCode", "buffs"] },
            { typeof(AstarothSign0), ["thirdStrikeDamage"] },
            { typeof(BerthaSign0), ["_Damged", "_ExplosionDamged"] },
            { typeof(BomberUltimateAbility), ["Damaged"] },
            { typeof(DingerUltimateAbility), ["WhenHit", "_ActionLv2", "_ActionLv3"] },
            { typeof(GolemusUltimateAbility), ["_Damaged"] },
            { typeof(HazeUltimateAbility), ["Damaged"] },
            { typeof(JeatahAwakenUltimate), ["_buffHP"] },
            { typeof(SethUltimateAbility), ["Damaged"] },
            { typeof(TolanSign0), ["AdditionalUltiDamage"] },
            { typeof(PetSmokeTailPassive), ["buffsTeamatesLevel3", "buffsTeamatesLevel9", "buffsTeamatesLevel18"] },
            {
                typeof(PetSmokeTailUltimate),
                [
                    "debuffsEnemiesLv0",
                    "debuffsEnemiesLv6",
                    "buffsTeamatesLv6",
                    "debuffsEnemiesLv12",
                    "debuffsEnemiesLv18",
                ]
            },
            { typeof(PetTwinkleToesAbility), ["buffsTeamatesLv3", "buffsTeamatesLv9", "buffsTeamatesLv18"] },
            { typeof(PetTwinkleToesUltimate), ["buffsTeamatesLv0", "buffsTeamatesLv6", "buffsTeamatesLv12"] },
            {
                typeof(PetVoltStrikeUltimate),
                [
                    "voltStrikeBuffProj",
                    "buffsTeamatesLv0",
                    "debuffsEnemiesLv6",
                    "buffsTeamatesLv12",
                    "debuffsEnemiesLv12",
                ]
            },
            {
                typeof(PetVoltStrikePassive),
                [
                    "buffsForAOETeamatesFromUltiLv3",
                    "debuffsForAOEEnemiesFromUltiLv9",
                    "buffsForTeamatesWhenHighestAtkTeamateUlti",
                ]
            },
            { typeof(PetChickenBomerUltimate), ["_Damaged"] },
            { typeof(PetRabbitUltimate), ["_Damaged"] },
        };

    [Theory]
    [MemberData(nameof(Skills))]
    public void EachCopyCastsActionsOfItsOwn(Type kind, string[] fields)
    {
        // GetField returns null for a name that is misspelt or not public, and that surfaces as a
        // failure at the first GetValue below.
        var named = fields.Select(name => kind.GetField(name, BindingFlags.Instance | BindingFlags.Public)!).ToList();
        // Counts the compared pairs over all assets and fields of the row. One asset may leave a
        // field empty without failing, but a row that compares nothing would otherwise pass
        // without proving anything.
        var compared = 0;
        // Designed yields distinct assets whose type is exactly this kind, so a subclass is not
        // checked under its base type's row.
        foreach (var designed in Designed(kind))
        {
            // The whole skill is copied once, and the fields are then read from both objects, so
            // the test sees what a copied skill would really use.
            var copy = (KScriptableObject)designed.DeepCopy();
            foreach (var field in named)
            {
                List<KScriptableObject> ours = [.. Actions(field.GetValue(designed))];
                List<KScriptableObject> theirs = [.. Actions(field.GetValue(copy))];
                // Has to come before the pairwise checks, because Zip stops at the shorter list:
                // with 3 designed actions and 2 copied ones it would compare two pairs and miss
                // the lost third.
                Assert.Equal(ours.Count, theirs.Count);
                // Compares references, not contents: a copied list that still holds the designed
                // action objects fails here, even though the list itself is new.
                Assert.All(ours.Zip(theirs), pair => Assert.NotSame(pair.First, pair.Second));
                // Guards the other direction, that the separate object is still an action of the
                // same type at the same position.
                Assert.All(ours.Zip(theirs), pair => Assert.Equal(pair.First.GetType(), pair.Second.GetType()));
                compared += ours.Count;
            }
        }
        Assert.True(compared > 0, $"no {kind.Name} of the content names an action in those fields");
    }

    /// <summary>Every asset of the kind in the heroes' and the pets' content, at each level.</summary>
    static IEnumerable<KScriptableObject> Designed(Type kind) =>
        Resources
            .AssetPaths("Heroes")
            .Concat(Resources.AssetPaths("Pet"))
            .Select(path => Resources.Load(kind, path))
            .OfType<KScriptableObject>()
            .Where(asset => asset.GetType() == kind)
            .Distinct();

    // Every action the value holds: itself, or those of its lists, wrapped lists and records of lists.
    static IEnumerable<KScriptableObject> Actions(object? value)
    {
        // The order of the cases matters. An action is returned as it is and not opened, so
        // actions nested inside another action are not compared by this test. A null value matches
        // no case and yields nothing.
        switch (value)
        {
            case KScriptableObject action:
                yield return action;
                break;
            // Strings are enumerable too and are left out, so their characters are not walked one
            // by one. Items may themselves be lists or wrappers, which is why the method calls
            // itself for them.
            case IEnumerable items when value is not string:
                foreach (var item in items)
                foreach (var action in Actions(item))
                    yield return action;
                break;
            // Opens wrapper objects through their public instance fields. Types under System are
            // skipped, so the walk stays out of library internals. For a type without a namespace
            // the comparison is null rather than false, so it is not opened either, and neither
            // are structs.
            case not null when value.GetType().IsClass && value.GetType().Namespace?.StartsWith("System") == false:
                foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                foreach (var action in Actions(field.GetValue(value)))
                    yield return action;
                break;
        }
    }
}
