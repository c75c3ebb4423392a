/*
 * Turns a stored mail row into display data with no null texts, and parses its reward JSON once,
 * when the object is made.
 */
using System.Text.Json;

namespace Tarlo.MailService;

public sealed record MailRewardInfo(string RewardType, long RewardValue, string RewardIcon);

/// <summary>A mail as a screen shows it.</summary>
public sealed class MailInfo(UserServerMail mail)
{
    /// <summary>
    /// The number of the row in the local database, by which MailService finds and removes a mail.
    /// ServerMailId is the server's own number and is 0 for a purely local mail.
    /// </summary>
    public int MailId { get; } = mail.MailId;
    public int ServerMailId { get; } = mail.ServerMailId;
    public string Title { get; } = mail.Title ?? "";
    public string Message { get; } = mail.Message ?? "";
    public string MailType { get; } = mail.MailType ?? "";
    public string DisplayIcon { get; } = mail.DisplayIcon ?? "";
    public string SenderInfo { get; } = mail.SenderInfo ?? "";

    /// <summary>Empty for a mail whose stored rewards cannot be read.</summary>
    public List<MailRewardInfo> RewardList { get; } = Json.TryRead(() => ReadRewards(mail.Reward), out var rewards, out _) ? rewards : [];

    /// <summary>
    /// Skips entries that are not JSON objects and gives a missing icon as empty text. The list is
    /// filled before the method returns, so a reading error arises inside TryRead; a lazy query
    /// would raise it later, outside. One such error empties the whole list, not just its own
    /// entry.
    /// </summary>
    internal static List<MailRewardInfo> ReadRewards(string? reward) =>
    [
        .. from entry in Json.ParseObject(reward)?.Optional("reward_detail")?.ToList(entry => entry) ?? []
           where entry.ValueKind == JsonValueKind.Object
           select new MailRewardInfo(entry.Text("type"), entry.Long("value"), entry.Optional("icon")?.ToText() ?? ""),
    ];
}

/// <summary>The values of <see cref="MailRewardInfo.RewardType"/>.</summary>
public static class MailRewardType
{
    /// <summary>
    /// Compared with the "type" text of a reward entry, which ReadRewards passes on unchecked.
    /// </summary>
    public const string RewardCoin = "coin";
    public const string RewardGem = "gem";
    public const string RewardGemNoAds = "gem_no_ads";
    public const string RewardLearning = "learning";
    public const string RewardDecoration = "deco";
    public const string RewardPlayerCustom = "ps";
    public const string RewardToken = "token";
    public const string RewardTrader = "trader";
    public const string RewardJailTrader = "jail_trader";
}
