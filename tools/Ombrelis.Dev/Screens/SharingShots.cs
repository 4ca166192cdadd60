using Ombrelis.Dev.Shots;
using Ombrelis.Features.Social;

namespace Ombrelis.Dev.Screens;

/// <summary>One hero's card, caught before it is painted into a picture and shared.</summary>
class ShareHeroShot() : DialogShot(UIDialogName.PopupShareFB)
{
    protected static List<ConfigHeroRecord> Playable =>
        [.. ConfigTables.configHero.Records.Where(row => row.unplayable == 0 && row.isAwakenHero == 0)];

    protected override object? Sample =>
        new PopupShareFB.Param
        {
            type = PopupShareFB.Type.Share1,
            configs = [Playable.First(row => row.GetHeroRarity == ItemRarity.Epic)],
        };

    public override void Prepare()
    {
        base.Prepare();
        MenuShot.SignIn();
    }

    public override void Pose(HeadlessHost host) => host.Wait(0.6f);
}

/// <summary>A ten-hero summon fanned out: two Epic heroes in the middle, eight others to the sides.</summary>
sealed class ShareTenShot : ShareHeroShot
{
    protected override object? Sample =>
        new PopupShareFB.Param
        {
            type = PopupShareFB.Type.Share10,
            configs =
            [
                .. Playable.Where(row => row.GetHeroRarity < ItemRarity.Epic).Take(4),
                .. Playable.Where(row => row.GetHeroRarity == ItemRarity.Epic).Take(2),
                .. Playable.Where(row => row.GetHeroRarity < ItemRarity.Epic).Skip(4).Take(4),
            ],
        };
}
