namespace Ombrelis.Features.PvE;

// What the battle flow needs of the tower and arena trial screens before they have them.
public sealed partial class PopupTowerRace
{
    public sealed partial class Param
    {
        [Unbuilt]
        public bool showTowerUI;
    }
}

public sealed partial class PopupArenaTrial
{
    public sealed partial class Param
    {
        [Unbuilt]
        public string heroCatalogId = "";
    }
}
