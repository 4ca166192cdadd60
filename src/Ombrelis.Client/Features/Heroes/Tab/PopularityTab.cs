using Ombrelis.Features.PvP;

namespace Ombrelis.Features.HeroScreens;

/// <summary>The page of the heroes tab that leads to what other players field most: heroes, teams, growth and pets.</summary>
public sealed partial class PopularityTab : View, ITabBehavior
{
    /// <summary>Run whenever the page is shown.</summary>
    public Action? InvokeOnEnable;

    protected override void OnEnable() => OnTabEnable();

    public void OnTabEnable() => InvokeOnEnable?.Invoke();

    public void OnTabDisable() { }

    public void LoadUI() { }

    public new void SetActive(bool active)
    {
        if (canvasGroup.OrNull() is not { } group)
        {
            Log.Error("canvasGroup null");
            SceneObject.SetActive(active);
            return;
        }
        (group.Alpha, group.Interactable, group.BlocksPointer) = (active ? 1f : 0f, active, active);
        if (!active)
            return;
        InvokeOnEnable?.Invoke();
        SceneObject.SetActive(true);
    }

    public void OnClickedSelectPopularity(int type) =>
        UIManager.ShowDialog(
            UIDialogName.PopupPopularity,
            new PopupPopularity.Param((PopupPopularity.EnumPopularity)type)
        );
}
