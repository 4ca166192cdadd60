namespace Ombrelis.Features.PvE;

/// <summary>The screen of one hidden challenge.</summary>
public sealed partial class PopupHiddenChallenge
{
    /// <summary>The challenge whose screen was last open.</summary>
    [Unbuilt]
    public static int mapIndex => 0;
}
