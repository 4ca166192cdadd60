/*
 * Carries the bounty type with which the bounty popup is opened.
 */
namespace Ombrelis.Features.PvE;

[Unbuilt]
public sealed partial class PopupBountyHunter
{
    public struct Param
    {
        public BountyType type;
    }
}
