using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One raid floor in the list: its banner, name, faces and share of claimed steps, with a red dot while something waits;
/// the placeholder at the end reads "coming soon".
/// </summary>
public sealed partial class UIRaidBossFloorComp : View
{
    /// <summary>Where the banner sits on a real floor; the placeholder's sits higher, with nothing over it.</summary>
    public Vector3 posBanner = new(0f, -54f, 0f);

    Action? onClick;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public void LoadUI(ConfigRaidBossRecord row, Action clicked)
    {
        onClick = clicked;
        var banner = imgBanner.RectTransform;
        if (!row.isActive)
        {
            imgBanner.Sprite = SpriteResource.Instance.OrNull()?.GetSprite("img_comming_soon");
            banner.AnchoredPosition = banner.AnchoredPosition with { Y = 0f };
            HideUI(true);
            return;
        }
        HideUI(false);
        banner.AnchoredPosition = banner.AnchoredPosition with { Y = posBanner.Y };
        imgBanner.Sprite = SpriteResource.Instance.OrNull()?.GetSprite(row.banner);
        var icons = row.iconChar.Split(';');
        charContent.SceneObject.SetActive(icons.Length > 0);
        charContent.Show(
            icons,
            (icon, name) =>
            {
                if (name.Length > 0)
                    icon.Sprite = SpriteResource.Instance.OrNull()?.GetSprite(name);
            }
        );
        txtName.Value = Localization.Get(row.title);
        txtProgress.Value = "0%";
        imgProgress.Value = 0f;
        var data = Player?.Data.KeyGameMode.RaidBoss.floorsData.GetValueOrDefault(row.id);
        if (data?.listRewardsClaimed is { Count: > 0 } claimed)
        {
            var p = Progress(claimed, row.ListReward.Count);
            txtProgress.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", p * 100f);
            imgProgress.Value = p;
            noti.SetActive(claimed.Count < (data.listRewardsUnlocked?.Count ?? 0) || p == 0f);
            return;
        }
        noti.SetActive(true);
    }

    /// <summary>The share of a floor's requirement steps claimed, to two places, the final step left out.</summary>
    public static float Progress(List<int> claimed, int steps)
    {
        var done = claimed.Count - (claimed.Contains(GameModeRaidBoss.FinalReward) ? 1 : 0);
        var share = steps > 1 ? done / (float)(steps - 1) : 0f;
        return MathF.Round(share, 2, MidpointRounding.ToEven);
    }

    public void HideUI(bool isHide)
    {
        foreach (
            var part in new[] { frame, noti, txtName.SceneObject, txtProgress.SceneObject, charContent.SceneObject }
        )
            part.SetActive(!isHide);
        progressBar.SetActive(!isHide);
        btnClick.Interactable = !isHide;
        txtCommingSoon.SetActive(isHide);
    }

    public void OnClicked() => onClick?.Invoke();
}
