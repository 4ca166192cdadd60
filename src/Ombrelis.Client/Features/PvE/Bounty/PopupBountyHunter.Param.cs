namespace Ombrelis.Features.PvE;

public sealed partial class PopupBountyHunter
{
    public struct Param
    {
        /// <summary>The board shown first.</summary>
        public BountyType type;
    }
}
