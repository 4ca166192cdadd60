namespace Ombrelis.Dev.Screens;

/// <summary>A keeper part-way up the campaign, with a team, a skin and frames earned.</summary>
static class ProfileSamples
{
    public static void Fill()
    {
        HeroSamples.Fill();
        var player = GameManager.PlayerMe;
        player.Statistic.Frame = 1;
        (player.Statistic.TowerLevel, player.Statistic.PowerCampaign, player.Statistic.PeakArenaRank) = (
            27,
            48_200,
            14
        );
        player.Data.KeyFormation.camp.l = new()
        {
            [0] = "sample-hero-0",
            [1] = "sample-hero-1",
            [2] = "sample-hero-2",
            [3] = "sample-hero-3",
            [4] = "sample-hero-4",
        };
        foreach (var frame in ConfigTables.configAvatarFrame.Records.Take(3))
            player.Inventory.Set(
                new()
                {
                    ItemInstanceId = $"sample-{frame.itemId}",
                    ItemId = frame.itemId,
                    ItemClass = PFConstants.CLASS_AVATAR,
                }
            );
        if (ConfigTables.configHeroSkin.Records.FirstOrDefault() is { } skin)
            player.Inventory.Set(
                new()
                {
                    ItemInstanceId = "sample-skin",
                    ItemId = $"heroSkin_{skin.id}",
                    ItemClass = PFConstants.CLASS_SKIN,
                }
            );
        MenuScene.BuildWithoutTutorial();
    }

    /// <summary>Another keeper, as a tap on their avatar fetches them.</summary>
    public static ClientDataPlayer Stranger()
    {
        ClientDataPlayer other = new("5A1E7C0FFEE0B0A7");
        other.Profile.DisplayName = "Marlow";
        (other.Statistic.Stage, other.Statistic.Level, other.Statistic.Avatar, other.Statistic.Frame) = (612, 34, 5, 4);
        (other.Statistic.TowerLevel, other.Statistic.PowerCampaign, other.Statistic.PeakArenaRank) = (80, 212_000, 3);
        var mine = GameManager.PlayerMe.Inventory.Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO);
        // Heroes of their own: copies of some of ours, under instance ids of theirs.
        foreach (var (slot, ours) in mine.Skip(5).Take(5).Index())
        {
            ItemInstance hero = new()
            {
                ItemId = ours.ItemId,
                ItemInstanceId = $"stranger-hero-{slot}",
                ItemClass = ours.ItemClass,
                CustomData = ours.CustomData is null ? null : new(ours.CustomData),
            };
            other.Inventory.Set(hero);
            (other.Data.KeyFormation.camp.l ??= [])[slot] = hero.ItemInstanceId;
        }
        // Their defences: the campaign team in the arena, and in the tournament split over two of the three teams.
        var camp = other.Data.KeyFormation.camp.l ?? [];
        other.Data.KeyFormation.arena.defFormation = new(camp);
        other.Data.KeyFormation.tournament.defTeam =
        [
            new(camp.Where(pair => pair.Key < 3)),
            new(camp.Where(pair => pair.Key >= 3)),
        ];
        return other;
    }
}

/// <summary>The own card, on its first tab.</summary>
sealed class ProfileShot() : DialogShot(UIDialogName.PopupProfile)
{
    protected override object? Sample =>
        new PopupProfile.Param
        {
            Player = GameManager.PlayerMe,
            ActiveTabs = [PopupProfile.Tab.Info, PopupProfile.Tab.Setting],
        };

    public override void Prepare() => ProfileSamples.Fill();
}

/// <summary>The own card's settings.</summary>
sealed class ProfileSettingsShot() : DialogShot(UIDialogName.PopupProfile)
{
    protected override object? Sample =>
        new PopupProfile.Param
        {
            Player = GameManager.PlayerMe,
            ActiveTabs = [PopupProfile.Tab.Info, PopupProfile.Tab.Setting],
            StartupTab = PopupProfile.Tab.Setting,
        };

    public override void Prepare() => ProfileSamples.Fill();
}

/// <summary>Another keeper's card, its info tab beside the given one, opened on the startup tab.</summary>
abstract class StrangerProfileShot(PopupProfile.Tab tab, PopupProfile.Tab startup)
    : DialogShot(UIDialogName.PopupProfile)
{
    ClientDataPlayer? stranger;

    protected override object? Sample =>
        new PopupProfile.Param
        {
            Player = stranger!,
            ActiveTabs = [PopupProfile.Tab.Info, tab],
            StartupTab = startup,
        };

    public override void Prepare()
    {
        ProfileSamples.Fill();
        stranger = ProfileSamples.Stranger();
    }
}

/// <summary>Another keeper's card, with their arena team.</summary>
sealed class ProfileStrangerShot() : StrangerProfileShot(PopupProfile.Tab.Formation_Arena, PopupProfile.Tab.Info);

/// <summary>Another keeper's card, on their arena defence.</summary>
sealed class ProfileArenaShot()
    : StrangerProfileShot(PopupProfile.Tab.Formation_Arena, PopupProfile.Tab.Formation_Arena);

/// <summary>Another keeper's card, on their tournament defence.</summary>
sealed class ProfileTournamentShot()
    : StrangerProfileShot(PopupProfile.Tab.Formation_Tournament, PopupProfile.Tab.Formation_Tournament);

/// <summary>The avatars to choose from.</summary>
sealed class ChangeAvatarShot() : DialogShot(UIDialogName.PopupChangeAvatar)
{
    public override void Prepare() => ProfileSamples.Fill();
}

/// <summary>The frames, the locked ones greyed.</summary>
sealed class ChangeFrameShot() : DialogShot(UIDialogName.PopupChangeAvatar)
{
    public override void Prepare() => ProfileSamples.Fill();

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupChangeAvatar)!;
        var tab = dialog
            .SceneObject.GetComponentsInChildren<Toggle>()
            .First(toggle => toggle.SceneObject.Name == "tab_frames");
        host.Tap(tab.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}
