/*
 * Checks the typed name locally, sends it to the server, and on success announces the change and
 * closes. The caller passes the team's index and current name as Param, and Shown resets the field
 * on each opening.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>Gives one of the player's spare teams a new name.</summary>
public sealed partial class PopupChangeSubFormationName : UIDialog
{
    const int ShortestName = 3;
    const int LongestName = 12;

    public sealed class Param
    {
        public int givenFormationIdx;
        public string giveFormationName = "";
    }

    Param param = new();

    public override void Shown()
    {
        base.Shown();
        // Without a Param the dialog works on index 0 with an empty current name.
        param = Parameter as Param ?? new();
        inputField.Value = "";
    }

    public void OnClickedConfirm()
    {
        // Trimmed before the checks, so outer spaces count neither toward the length nor as a
        // change.
        var name = inputField.Value.Trim();
        if (RefusalOf(name, param.giveFormationName) is { } refusal)
        {
            if (refusal == BadName)
                UIManager.ShowMessage(Localization.Get(refusal));
            else
                UIManager.Instance.OrNull()?.AddFloatingText(refusal);
            return;
        }
        // Copied out of param, which another Shown could replace before the answer arrives; the
        // message then still carries the index that was sent.
        var index = param.givenFormationIdx;
        ServerAPINetwork.SendRequest(
            new SetupSubFormationNameRequest(index, name),
            (_, _) =>
            {
                MessageBus.Send(MessageType.OnChangeSubFormationName, this, (index, name));
                UIManager
                    .Instance.OrNull()
                    ?.AddFloatingText(Localization.Get("UI_CHANGE_NAME_SUCCESSFULLY"), Vector2.Zero, FloatingType.OK);
                // Closes only on success, so a name the server refuses stays in the field to be
                // corrected.
                CloseDialog();
            },
            (response, code) => ServerErrorHandler.HandleError(response, code)
        );
    }

    const string BadName = "UI_NICKNAME_BAD";

    /// <summary>Why a name cannot be given, in the order the player is told; null when it can.</summary>
    public static string? RefusalOf(string name, string current)
    {
        if (string.IsNullOrWhiteSpace(name))
            return "UI_BLANK_NICKNAME";
        // Both ends are allowed: 3 and 12 characters pass, 2 and 13 do not.
        if (name.Length is < ShortestName or > LongestName)
            return "UI_NICKNAME_TEAM_LENGTH";
        // The comparison is case-sensitive, so changing only the case counts as a new name.
        if (name == current)
            return "UI_NICKNAME_SAME_OLD";
        // Bad words lose their spaces and case, then match anywhere in the name: a row "B ad"
        // refuses "Abadi". Rows left empty are skipped, since every string contains the empty one.
        var lower = name.ToLowerInvariant();
        foreach (var row in GameConfigManager.configBadNickName.Records)
            if (
                row.word.Replace(" ", "").ToLowerInvariant() is { Length: > 0 } word
                && lower.Contains(word, StringComparison.Ordinal)
            )
                return BadName;
        return null;
    }
}
