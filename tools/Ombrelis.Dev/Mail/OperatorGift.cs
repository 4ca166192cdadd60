using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Mail;

/// <summary>What an operator mails a player: amounts of currencies and items, and how long the mail may wait.</summary>
sealed class OperatorGift
{
    public GiftPack Contents { get; } = new();
    public TimeSpan Life { get; init; } = TimeSpan.FromDays(30);
    public string? Title { get; init; }
    public string? Body { get; init; }

    /// <summary>Reads "GE=100", "GO=5000" or "EnhanceTokenCommon=3": an item or currency code and a positive amount.</summary>
    public OperatorGift Add(IEnumerable<string> amounts)
    {
        foreach (var each in amounts)
        {
            var parts = each.Split('=');
            if (
                parts.Length != 2
                || parts[0].Length == 0
                || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                || amount <= 0
            )
                throw new DevException($"'{each}' is not an amount such as GE=100.");
            Contents.AddItems(new() { [parts[0]] = amount });
        }
        return this;
    }

    /// <summary>Mails it to the player, named by id or by name, and gives back the mail's id.</summary>
    public string SendTo(ServerHost server, string player)
    {
        try
        {
            return server.SendGift(player, Contents, UtcTime.Now + Life, Title, Body);
        }
        catch (ArgumentException missing)
        {
            throw new DevException(missing.Message);
        }
    }
}
