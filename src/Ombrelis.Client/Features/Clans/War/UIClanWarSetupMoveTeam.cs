namespace Ombrelis.Features.Clans;

/// <summary>
/// Moves one defence team to another base of the clan: onto a free base anyone may move their own; an officer may also
/// swap two teams. Every own tower shows its name over its bases.
/// </summary>
public sealed partial class UIClanWarSetupMoveTeam : ClanWarPanel<UIClanWarSetupMoveTeam>
{
    const int BasePoints = 200;

    int towerIdEdit;
    ClanTowerDefenseBasePlayer? defBaseEdit;

    public void LoadUI(int towerId, ClanTowerDefenseBasePlayer defBase)
    {
        isLegionWar = false;
        (towerIdEdit, defBaseEdit) = (towerId, defBase);
        if (ClientClanManager.myClan?.clanWar is not { } war)
        {
            Log.Info("Clan Not Found");
            return;
        }
        ClanWarCards.Load(playerInfoComp, defBase);
        contentTowerPlayer.Show(
            war.listTowerDefenseStatus ?? [],
            (block, entry) =>
                block.Load(
                    ClanWarLook.TowerName(entry.Key, false),
                    entry.Value.Count > 0 ? entry.Value : Placeholders(entry.Key),
                    (cell, each) => cell.LoadUI(entry.Key, each, towerIdEdit, defBaseEdit)
                )
        );
    }

    /// <summary>Brings the panel up once its caller has loaded it.</summary>
    public void Show() => SceneObject.Parent?.SetActive(true);

    static List<ClanTowerDefenseBasePlayer> Placeholders(int tower) =>
        [
            .. Enumerable
                .Range(1, ConfigClanWar.GetTowerBase(tower)?.maxBase ?? 0)
                .Select(id => new ClanTowerDefenseBasePlayer { id = id, conquestPoint = BasePoints }),
        ];

    protected override void OnClanWarUpdate(BusMessage message)
    {
        if (isLegionWar)
        {
            ReloadLegion();
            return;
        }
        if (defBaseEdit is null)
            return;
        var fresh = ClientClanManager.myClan?.clanWar.GetOwnTowerDefenseBase(towerIdEdit, defBaseEdit.id);
        var wasMine = defBaseEdit.IsHeldBy(ClientClanManager.Player?.PlayerId);
        if (
            fresh?.memberAssigned?.playFabId is not { Length: > 0 } holder
            || wasMine && holder != ClientClanManager.Player?.PlayerId
        )
        {
            Hide();
            return;
        }
        LoadUI(towerIdEdit, fresh);
    }
}
