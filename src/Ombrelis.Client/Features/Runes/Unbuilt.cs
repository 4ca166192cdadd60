namespace Ombrelis.Features.Runes;

/// <summary>The list of runes that a side carries into a battle.</summary>
public sealed partial class PopupRune
{
    public sealed partial class Param
    {
        [Unbuilt]
        public List<int> runesId = [];

        [Unbuilt]
        public GameMode gameMode;

        [Unbuilt]
        public int type;
    }
}

/// <summary>The choice of one rune among those a dungeon victory offers.</summary>
public sealed partial class PopupChooseRune
{
    public sealed partial class Param
    {
        [Unbuilt]
        public List<int> runesId = [];

        [Unbuilt]
        public GameMode gameMode;
    }
}
