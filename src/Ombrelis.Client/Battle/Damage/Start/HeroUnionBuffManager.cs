namespace Ombrelis.Battle;

/// <summary>Gives every hero on the board the bonus of the union it belongs to.</summary>
public sealed class HeroUnionBuffManager : ManualSingletonMono<HeroUnionBuffManager>
{
    public static ClientDataPlayer? PlayerMe => ServerAPINetwork.GetPlayerMe();

    public static KeyHeroUnion? HeroUnion => PlayerMe?.Data.KeyHeroUnion;

    /// <summary>An error ends this link only; the battle start goes on.</summary>
    public void InitBattle() => InitBattle(HeroUnion);

    /// <summary>With the first side's unions given, as the runner fights with nobody signed in.</summary>
    public void InitBattle(KeyHeroUnion? first)
    {
        try
        {
            Give(first);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    static void Give(KeyHeroUnion? first)
    {
        if (GameManager.instance is not { gameMode: not GameMode.COLOSSEUM, heroesManager: { } board })
            return;
        var heroes = board.listHeroOnBoard;
        if (first is { } own)
            foreach (var hero in heroes)
                if (hero.Character is { IsPlayerUnit: true })
                    Buff(own, hero);
        if (board.opponentHeroUnion is not { } theirs)
            return;
        foreach (var hero in heroes)
            if (hero.Character is { IsPlayerUnit: false })
                Buff(theirs, hero);
    }

    static void Buff(KeyHeroUnion unions, AIController hero)
    {
        var character = hero.LiveCharacter;
        if (GameConfigManager.ConfigUnion.GetBuffByKeyHeroUnion(unions, character.Id) is { } bonus)
            bonus.BuffCharacter(character, false);
    }
}
