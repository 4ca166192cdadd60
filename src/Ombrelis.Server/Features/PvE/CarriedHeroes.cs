namespace Ombrelis.Server.Features;

/// <summary>The heroes a run carries from battle to battle, each with the health and mana the last battle left it.</summary>
static class CarriedHeroes
{
    /// <summary>
    /// The roster learns each fielded hero's health and mana as reported, within what the server allows: a fallen hero
    /// stays fallen, and a lost battle fells every hero that stood in it. Where health may not rise in a battle, a hero
    /// keeps at most the health it went in with; otherwise at most all of it.
    /// </summary>
    public static void Carry(
        List<BattleHeroInfo> roster,
        List<BattleHeroInfo>? reported,
        bool won,
        bool healthMayRise,
        int mostMana
    )
    {
        foreach (var hero in roster)
        {
            if (hero.status == HeroStatus.DIED || hero.idx < 0)
                continue;
            if (!won)
            {
                (hero.hpPercent, hero.mana, hero.status) = (0f, 0, HeroStatus.DIED);
                continue;
            }
            var seen = reported?.Find(report =>
                report is not null && report.instanceId == hero.instanceId && report.id == hero.id
            );
            if (seen is null)
                continue;
            var fell = seen.status == HeroStatus.DIED || !(seen.hpPercent > 0f);
            hero.status = fell ? HeroStatus.DIED : HeroStatus.ALIVE;
            hero.hpPercent = fell ? 0f : Math.Clamp(seen.hpPercent, 0f, healthMayRise ? 1f : hero.hpPercent);
            hero.mana = fell ? 0 : Math.Clamp(seen.mana, 0, mostMana);
        }
    }
}
