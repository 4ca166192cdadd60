using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>One colosseum quest: what to do, how far along it is, its pass points, and its claim once done.</summary>
public sealed partial class ColosseumQuestRow : View
{
    Action? claim;

    public void Load(ConfigColosseumQuestRecord quest, ColosseumQuest? progress, Action onClaim)
    {
        var done = progress is not null && progress.Done >= quest.need;
        var claimed = progress is { IsClaimed: true };
        txtDescription.Value = string.Format(CultureInfo.InvariantCulture, Localization.Get(quest.name), quest.need);
        txtPoints.Value = quest.gainPoint.ToString(CultureInfo.InvariantCulture);
        btnClaim.Interactable = done && !claimed;
        claim = done && !claimed ? onClaim : null;
        txtButton.Value = Localization.Get(
            done && claimed ? "UI_CLAIMED"
            : done ? "UI_CLAIM"
            : "UI_INCOMPLETED"
        );
        // The bar holds a fraction past its ends (or of nothing) at its nearest end.
        bar.Value = progress is null ? 0f : progress.Done / (float)quest.need;
        txtProgress.Value =
            progress is null ? string.Format(CultureInfo.InvariantCulture, "0/{0}", quest.need)
            : progress.Done < quest.need
                ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress.Done, quest.need)
            : Localization.Get("UI_COMPLETED");
        SceneObject.Name = "quest_" + quest.id;
    }

    void OnClicked() => claim?.Invoke();
}
