namespace Ombrelis.Features.PvP;

/// <summary>One league on the ladder's strip: its picture, larger while it is the one viewed; a tap views it.</summary>
public sealed partial class ColosseumLeagueButton : View
{
    const float ViewedScale = 1.5f;
    Action? chosen;

    public void Load(string league, Sprite? icon, bool viewed, Action onChosen)
    {
        imgIcon.Sprite = icon;
        marker.SetActive(viewed);
        RectTransform.LocalScale = viewed ? new(ViewedScale, ViewedScale, ViewedScale) : Vector3.One;
        SceneObject.Name = "league_" + league.ToLowerInvariant();
        chosen = onChosen;
    }

    void OnClicked() => chosen?.Invoke();
}
