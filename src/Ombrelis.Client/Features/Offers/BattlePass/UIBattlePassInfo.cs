namespace Ombrelis.Features.Offers;

/// <summary>What a pass is and how it rises, over the pass view; a tap on the shade or the button puts it away.</summary>
public sealed partial class UIBattlePassInfo : View
{
    public Action? Closed { get; set; }

    public void Show(string title, string content)
    {
        txtTitle.Value = title;
        txtContent.Value = content;
        SceneObject.SetActive(true);
    }

    public void OnCloseClicked()
    {
        SceneObject.SetActive(false);
        Closed?.Invoke();
    }
}
