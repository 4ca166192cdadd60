using System.Globalization;

namespace Ombrelis.Features.Runes;

/// <summary>Mode runes counted by rarity, legendary, epic and rare, as the rune dialog and the team set-ups show them.</summary>
public struct RuneTally
{
    int legend;
    int epic;
    int rare;

    /// <summary>Counts a rune of the table's rarity: 3 legendary, 2 epic, 1 rare; any other counts nowhere.</summary>
    public void Add(int? rarity)
    {
        switch (rarity)
        {
            case 3:
                legend++;
                break;
            case 2:
                epic++;
                break;
            case 1:
                rare++;
                break;
        }
    }

    public readonly void Show(Text legendary, Text epics, Text rares)
    {
        legendary.Value = legend.ToString(CultureInfo.InvariantCulture);
        epics.Value = epic.ToString(CultureInfo.InvariantCulture);
        rares.Value = rare.ToString(CultureInfo.InvariantCulture);
    }
}
