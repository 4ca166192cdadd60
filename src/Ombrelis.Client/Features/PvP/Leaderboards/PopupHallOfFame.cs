namespace Ombrelis.Features.PvP;

/// <summary>The first players of the seven honoured boards; a card opens its board and its milestones.</summary>
public sealed partial class PopupHallOfFame : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        foreach (var card in comps)
            card.Setup();
    }

    public void OnHOFLoadingData() => content.SetActive(comps.TrueForAll(card => card.isDoneLoading));

    public void OnExitClick() => CloseDialog();
}
