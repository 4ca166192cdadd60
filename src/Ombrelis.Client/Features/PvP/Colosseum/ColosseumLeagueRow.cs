namespace Ombrelis.Features.PvP;

/// <summary>One league with its picture, its points and what it pays.</summary>
public sealed partial class ColosseumLeagueRow : View
{
    Action? tapped;

    public void Load(Sprite? icon, string title, string points, GiftPack? rewards, Action? onTap = null)
    {
        tapped = onTap;
        imgIcon.Sprite = icon;
        imgIcon.SceneObject.SetActive(icon is not null);
        txtName.Value = title;
        txtPoints.Value = points;
        // The season's tiers and the clans' rows name no points; their row has no points line.
        pointsLine.SetActive(points.Length > 0);
        grid.giftPack = rewards ?? new();
        grid.SceneObject.SetActive(rewards is not null);
    }

    void OnTapped() => tapped?.Invoke();
}
