/*
 * Checks the hero and boss tables against RosterIds, which is taken as the truth. ProblemsOf tests
 * one row by itself, and Check adds the file and line and then the links between the tables: each
 * boss needs a hero row, and each hero that the roster marks as a boss needs a boss row. Last,
 * some hero must hold the default avatar's id.
 */
using Ombrelis.Config;

namespace Ombrelis.Dev.Lint;

/// <summary>
/// Hero and boss rows hold the ids that the roster fixed, with the names, tables and links it gives them, and every
/// awakened skill its name and description.
/// </summary>
sealed class RosterRule : LintRule
{
    const string Heroes = "Configs/Share/ConfigHero.tsv";
    const string Bosses = "Configs/Share/ConfigBoss.tsv";

    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        var heroes = ConfigTables.configHero.Records;
        var bosses = ConfigTables.configBoss.Records;
        foreach (var (row, line) in heroes.Select((row, index) => (row, index + 2)))
        {
            foreach (var problem in ProblemsOf(row, isBoss: false))
                yield return $"{Heroes}:{line}: {problem}";
        }
        foreach (var (row, line) in bosses.Select((row, index) => (row, index + 2)))
        {
            foreach (var problem in ProblemsOf(row, isBoss: true))
                yield return $"{Bosses}:{line}: {problem}";
            if (!heroes.Exists(hero => hero.id == row.id))
                yield return $"{Bosses}:{line}: boss {row.id} has no hero row";
        }
        foreach (var (row, line) in heroes.Select((row, index) => (row, index + 2)))
        {
            if (RosterIds.ById(row.id) is { } entry && entry.Traits.HasFlag(RosterTrait.Boss))
            {
                if (!bosses.Exists(boss => boss.id == row.id))
                    yield return $"{Heroes}:{line}: {entry.Name} is a boss too, but has no boss row";
            }
        }
        if (!heroes.Exists(row => row.id == DefaultAvatar))
            yield return $"{Heroes}:1: no hero holds id {DefaultAvatar}, the default avatar";
    }

    /// <summary>
    /// First throws when no roster entry has the trait, so the roster must always mark one.
    /// </summary>
    static int DefaultAvatar => RosterIds.All.First(entry => entry.Traits.HasFlag(RosterTrait.DefaultAvatar)).Id;

    static IEnumerable<string> ProblemsOf(ConfigHeroRecord row, bool isBoss)
    {
        // The later tests all compare the row with its roster entry, so an unknown id ends the
        // checks here.
        if (RosterIds.ById(row.id) is not { } entry)
        {
            yield return $"id {row.id} ({row.name}) is not in the roster";
            yield break;
        }
        if (entry.Name != row.name)
            yield return $"id {row.id} belongs to {entry.Name}, not {row.name}";
        // Tested for boss rows only, since a boss may have a hero row too; Check covers the
        // opposite direction.
        if (isBoss && !entry.Traits.HasFlag(RosterTrait.Boss))
            yield return $"{entry.Name} is not one of the roster's bosses";
        var awakened = entry.Traits.HasFlag(RosterTrait.Awakened);
        // Catches a mismatch either way: a marked hero whose column is not 1, and an unmarked one
        // whose column is 1.
        if (awakened != (row.isAwakenHero == 1))
            yield return $"{entry.Name} {(awakened ? "is" : "is not")} an awakened hero, isAwakenHero says otherwise";
        // The link is compared only when the roster knows the name in AwakenedFrom; otherwise
        // there is no id to expect.
        if (awakened && RosterIds.ByName(entry.AwakenedFrom)?.Id is { } from && row.linkHeroIdAwaken != from)
            yield return $"{entry.Name} awakens {entry.AwakenedFrom} ({from}), not {row.linkHeroIdAwaken}";
        // The formation's picker names the awakened skill and tells what it does, by these keys
        if (row.awakenSkill is { Length: > 0 } skill)
            foreach (var key in (string[])[$"UI_{skill.ToUpperInvariant()}_NAME", $"UI_{skill}_DESC"])
                if (Localization.Find(key) is null)
                    yield return $"{entry.Name}'s awakened skill {skill} has no text {key}";
    }
}
