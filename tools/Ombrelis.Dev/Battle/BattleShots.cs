using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// Saves pictures of one battle: when the fight begins, every few seconds of it, a moment after each ultimate, and at
/// the end. It only looks: the battle goes the same way with or without it.
/// </summary>
sealed class BattleShots(HeadlessHost host, string folder, int index, GameManager battle)
{
    const long Every = 5 * Time.StepsPerSecond;

    // Long enough for an ultimate's own effects to show and not only the ring that every cast shares: most casts
    // take half a second before their effect appears.
    const long AfterUltimate = Time.StepsPerSecond;

    readonly HashSet<UltimateSkill> heard = [];
    readonly List<(long Tick, string Caster)> ultimatesDue = [];
    long fightStart = -1;
    long nextSecondShot = Every;

    /// <summary>Called after every frame until the end.</summary>
    public void Look()
    {
        if (battle.gamePhase != GamePhase.BATTLE)
            return;
        if (fightStart < 0)
        {
            fightStart = Time.Ticks;
            Save("start");
        }
        HearUltimates();
        var fought = Time.Ticks - fightStart;
        if (fought >= nextSecondShot)
        {
            Save($"at-{Seconds(nextSecondShot)}s");
            nextSecondShot += Every;
        }
        for (var i = ultimatesDue.Count - 1; i >= 0; i--)
        {
            if (Time.Ticks < ultimatesDue[i].Tick)
                continue;
            Save($"ultimate-{Seconds(fought)}s-{ultimatesDue[i].Caster}");
            ultimatesDue.RemoveAt(i);
        }
    }

    public void End() => Save("end");

    // Skills are given as the fight starts, so each ultimate is heard once it exists.
    void HearUltimates()
    {
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull()?.Character is not { skillController.AllSkills: { } skills } hero)
                continue;
            foreach (var skill in skills)
            {
                if (skill is UltimateSkill ultimate && heard.Add(ultimate))
                    ultimate.OnUseSkill += _ => ultimatesDue.Add((Time.Ticks + AfterUltimate, hero.Name));
            }
        }
    }

    void Save(string moment)
    {
        var name = $"battle-{(index + 1).ToString(CultureInfo.InvariantCulture)}-{moment}.png";
        host.SaveScreenshot(Path.Combine(folder, name));
    }

    static string Seconds(long ticks) =>
        (ticks / (float)Time.StepsPerSecond).ToString("00.0", CultureInfo.InvariantCulture);
}
