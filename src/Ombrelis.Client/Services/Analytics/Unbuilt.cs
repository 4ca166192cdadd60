/*
 * Both methods have empty bodies, so calling them reports nothing.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    [Unbuilt]
    public static void CharacterLevelUp(string? heroCatalogId, int level) { }

    [Unbuilt]
    public static void SpendHeroExp(long value, string context) { }
}
