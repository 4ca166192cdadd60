namespace Ombrelis.Server;

/// <summary>One player, for the length of one request. Change anything: it is saved and the client is told.</summary>
sealed partial class Player
{
    readonly Account accountBefore;
    readonly List<GiftPack> announcedRewards = [];
    bool profileChanged;

    public Player(Realm realm, Account account)
    {
        (Realm, Account, accountBefore) = (realm, account, account with { });
        Statistics = new(realm.Db, account);
        Wallet = new(realm.Db, Id, Statistics);
        Inventory = new(realm, Id);
        Private = new(new(realm.Db, Id, "private"));
    }

    public string Id => Account.Id;
    public Realm Realm { get; }
    public Account Account { get; }
    public Wallet Wallet { get; }
    public Statistics Statistics { get; }
    public Inventory Inventory { get; }

    /// <summary>The records that the client has a copy of.</summary>
    public Blocks Blocks => blocks ??= new(new(Realm.Db, Id, "blocks"));

    /// <summary>Records that the client never sees, such as a battle under way.</summary>
    public Documents Private { get; }

    /// <summary>What the client stores for itself. Never trust it.</summary>
    public Shelf UserData => new(Realm.Db, Id, "client");
    public Friends Friends => new(Realm.Db, Id);

    /// <summary>Set on the player who sent the request.</summary>
    public Connection? Connection { get; set; }

    /// <summary>False between signing up and the first login to the API.</summary>
    public bool HasEntered => Account.Server > 0;

    /// <summary>One of the realm's residents: online, offline and acting only by the realm clock.</summary>
    public bool IsResident => Account.Resident;
    public string Name => Account.Name ?? GameConst.PREFIX_DEFAULT_NICK_NAME;
    public int Level => Statistics[PFConstants.STAT_LEVEL];
    public int VipLevel => Statistics[PFConstants.STAT_VIP_LEVEL];
    public int Stage => Statistics[PFConstants.STAT_STAGE];
    public int Avatar => Statistics[PFConstants.STAT_AVATAR];
    public int Frame => Statistics[PFConstants.STAT_FRAME];

    /// <summary>Sent after the commit, if the player is online.</summary>
    public void Push(INetData message) => Realm.AfterCommit(() => Realm.Server.Api.Send(Id, message));

    /// <summary>For a change to the sign-ins. A change to the account's name or picture is noticed without it.</summary>
    public void PushProfile() => profileChanged = true;

    public void Raise(Moment moment)
    {
        foreach (var hook in Realm.Server.Features.Hooks[moment])
            hook(this);
    }

    /// <summary>Runs the resets that are due. It has been done for the sender of a request, but not for others.</summary>
    public void CatchUp()
    {
        var (last, today) = (Account.LastDay, UtcTime.ToDay);
        if (last >= today)
            return;

        Account.LastDay = today;
        if (last < UtcTime.NextMonth.AddMonths(-1))
            Raise(Moment.NewMonth);
        if (last < UtcTime.PreviousMonday)
            Raise(Moment.NewWeek);
        Raise(Moment.NewDay);
    }
}
