namespace Ombrelis.Features.Social;

// What the summon screens hand to the share dialog until it lands.
[Unbuilt]
public sealed partial class PopupShareFB
{
    public enum Type
    {
        Share1 = 0,
        Share10 = 1,
    }

    public sealed class Param
    {
        public Type type;
        public List<ConfigHeroRecord> heroes = [];
    }
}
