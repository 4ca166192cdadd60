namespace Ombrelis.Features.Clans;

/// <summary>One threshold of check-ins and the chest it brings every member who checked in.</summary>
public sealed partial class UIClanCheckInComp : View
{
    public void LoadData(int threshold, GiftPack chest, int position)
    {
        txtThreshold.Value = $"{threshold}";
        itemGrid.giftPack = chest;
        background.Alpha = position % 2 == 0 ? 1f : 0f;
    }
}
