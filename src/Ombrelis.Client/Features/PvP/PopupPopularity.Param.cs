namespace Ombrelis.Features.PvP;

// What the heroes tab asks the popularity rankings to show.
public sealed partial class PopupPopularity
{
    public enum EnumPopularity
    {
        HERO = 0,
        TEAM = 1,
        GROWTH = 2,
        PET = 3,
    }

    public readonly record struct Param(EnumPopularity type);
}
