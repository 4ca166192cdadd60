/*
 * Names tags as constants whose text is the identifier itself, through nameof. Renaming one
 * therefore changes the tag's text, and an object still tagged with the old text would no longer
 * match. Being constants, they can serve as switch cases.
 */
namespace DRAV.GameDefine;

/// <summary>Tags of scene objects.</summary>
public static class GameTag
{
    public const string MainCamera = nameof(MainCamera);
    public const string Player = nameof(Player);
    public const string Enemy = nameof(Enemy);
    public const string Projectile = nameof(Projectile);
    public const string ChessBoard = nameof(ChessBoard);
    public const string MatrixBoard = nameof(MatrixBoard);
    public const string StoreUI = nameof(StoreUI);
    public const string FortressUI = nameof(FortressUI);
    public const string CampaignUI = nameof(CampaignUI);
    public const string HeroesUI = nameof(HeroesUI);
    public const string SocialUI = nameof(SocialUI);
    public const string TopInfoUI = nameof(TopInfoUI);
    public const string SlideButtonUI = nameof(SlideButtonUI);
    public const string DialogUI = nameof(DialogUI);
}
