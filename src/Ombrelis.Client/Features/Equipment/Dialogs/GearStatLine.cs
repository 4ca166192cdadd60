namespace Ombrelis.Features.Equipment;

/// <summary>A stat of the enhance dialog: its value now and, after an arrow, the value the chosen materials give.</summary>
public sealed class GearStatLine : StatChangeLine
{
    public void Show(string term, float current, float next, string suffix = "") =>
        ShowLine(term, GearStats.Number(current) + suffix, next > 0 ? GearStats.Number(next) + suffix : null);
}
