namespace Ombrelis.Features.PvE;

/// <summary>The screen of one hidden challenge map.</summary>
public sealed partial class PopupHiddenChallenge
{
    /// <summary>The id of the map whose screen was opened last, which the battle's end opens again.</summary>
    public static int mapIndex;

    /// <summary>The runes of the stage previewed last, which strengthen its enemies in the battle.</summary>
    public static List<PFItemRune> listRunes = [];
}
