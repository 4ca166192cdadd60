/*
 * Declares a nested struct that carries a list of hero records.
 */
namespace Ombrelis.Features.Summon;

[Unbuilt]
public sealed partial class PopupNewHero
{
    public struct Param
    {
        public List<ConfigHeroRecord> configs;
    }
}
