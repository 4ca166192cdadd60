namespace Ombrelis.Features.HeroScreens;

/// <summary>A hero's signature item: what it gives at each level.</summary>
[Unbuilt]
public sealed partial class PopupSignatureInfo
{
    public struct Param
    {
        public ClientDataPlayer? user;
        public ItemInstance? heroInstance;
    }
}

/// <summary>Activates a hero's signature item.</summary>
[Unbuilt]
public sealed partial class PopupSignatureActivate
{
    public struct Param
    {
        public ClientDataPlayer? owner;
        public ItemInstance? hero;
    }
}
