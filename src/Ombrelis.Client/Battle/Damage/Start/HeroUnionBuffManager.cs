namespace Ombrelis.Battle;

/// <summary>Gives every hero on the board the bonus of the union it belongs to.</summary>
public sealed class HeroUnionBuffManager : ManualSingletonMono<HeroUnionBuffManager>
{
    public static ClientDataPlayer? PlayerMe => ServerAPINetwork.GetPlayerMe();

    public static KeyHeroUnion? HeroUnion => PlayerMe?.Data.KeyHeroUnion;

    /// <summary>An error ends this link only; the battle start goes on.</summary>
    public void InitBattle()
    {
        try
        {
            Give();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    static void Give()
    {
        if (GameManager.instance is not { gameMode: not GameMode.COLOSSEUM, heroesManager: { } board })
            return;
        var heroes = board.listHeroOnBoard;
        if (HeroUnion is { } own)
            foreach (var hero in heroes)
                if (hero.Character.IsPlayerUnit)
                    Buff(own, hero);
        if (board.opponentHeroUnion is not { } theirs)
            return;
        foreach (var hero in heroes)
            if (!hero.Character.IsPlayerUnit)
                Buff(theirs, hero);
    }

    static void Buff(KeyHeroUnion unions, AIController hero)
    {
        if (GameConfigManager.ConfigUnion.GetBuffByKeyHeroUnion(unions, hero.Character.Id) is { } bonus)
            bonus.BuffCharacter(hero.Character, false);
    }
}
