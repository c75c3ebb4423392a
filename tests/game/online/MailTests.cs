/*
 * Tests fetching, storing and removing mails with a scripted server and a real save. The
 * constructor starts the shared mail service on the save's connection, and Fetch and RemoveMail
 * are then awaited through the game's Answer helper. Replies are handed out in the order in which
 * they were queued, so each test queues them before it makes its calls.
 */
using Tarlo.MailService;

namespace Lagoon.Game.Tests.Online;

public sealed class MailTests : IDisposable
{
    /// <summary>
    /// Holds irregular data on purpose: a bare 7 among the rewards, a value given as the text '2'
    /// and a second mail without rewards.
    /// </summary>
    const string TwoMails = "{'error_code':0,'data':[{'mail_id':9,'title':'Gift','reward_detail':"
        + "[{'type':'coin','value':5,'icon':'c'},7,{'type':'gem','value':'2','icon':'g'}]},{'mail_id':7,'title':'News'}]}";

    readonly OnlineGame _game = new();
    readonly MailService _mail;

    public MailTests() => _mail = Start(MailService.Instance);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Mails_are_stored_once_fetched_sparingly_and_survive_a_restart()
    {
        _game.Server.Reply(TwoMails, TwoMails);
        Fetch(force: false);
        // Too soon after the first fetch, so it is answered without a second request.
        Fetch(force: false);
        Assert.Single(_game.Server.Requests);
        _game.Game.Run(MailService.WAIT_NEXT_UPDATE_TIME);
        Fetch(force: false);

        var request = _game.Server.Requests.Last();
        Assert.Equal("/mail/dev/", request.Path);
        var fields = Json.ParseObject(request.Body)!.Value.Text("data");
        // The second request names mail 9, the highest id already stored. The same two mails come
        // back nevertheless and must not be stored twice.
        Assert.Equal("""{"game_code":"zub","user_id":"U","mail_id":9,"platform":"android"}""", fields);

        // A fresh service on the same connection stands for a restart: it can know the mails only
        // from the save.
        var restarted = new MailService().OnObject("Restarted");
        _game.Game.Stage(restarted.Object);
        var mails = Start(restarted).MailInfoList;
        Assert.Equal(["Gift", "News"], mails.Select(mail => mail.Title));
        // The bare 7 is skipped and the text '2' has become the number 2.
        Assert.Equal([new("coin", 5, "c"), new MailRewardInfo("gem", 2, "g")], mails[0].RewardList);
    }

    /// <summary>
    /// One bad mail spoils the whole reply: in the first row mail 1 is valid, but the entry without
    /// an id keeps it from being stored too. The others are an error code, data of the wrong shape,
    /// a list at the top and a broken answer.
    /// </summary>
    [Theory]
    [InlineData("{'data':[{'mail_id':1},{'title':'no id'}]}")]
    [InlineData("{'error_code':3,'data':[{'mail_id':1}]}")]
    [InlineData("{'data':{}}")]
    [InlineData("[]")]
    [InlineData(ScriptedServer.CutOff)]
    public void A_bad_reply_stores_nothing_and_leaves_no_transaction_open(string reply)
    {
        _game.Server.Reply(reply);

        _game.Game.ExpectErrors(() => Assert.Empty(Fetch(force: true)));

        // A transaction left open would hold up later writes to the save, so the failed store must
        // have closed it.
        Assert.False(_game.Connection.IsInTransaction);
        Assert.Empty(_game.Connection.ReadAll<UserServerMail>());
    }

    /// <summary>
    /// Only an explicit error code of 0 is agreement. A reply without the code counts as a refusal,
    /// and the mail stays.
    /// </summary>
    [Theory]
    [InlineData("{'error_code':0}", true)]
    [InlineData("{'error_code':1}", false)]
    [InlineData("{}", false)]
    public void A_mail_is_removed_only_when_the_server_agrees(string reply, bool removed)
    {
        _game.Server.Reply(TwoMails, reply);
        var gift = Fetch(force: true)[0];

        // The callback gets the removed mail, or null if it was kept.
        Assert.Equal(removed ? gift : null, _game.Answer<MailInfo?>(answer => _mail.RemoveMail(gift.MailId, answer)));
        Assert.Equal(removed ? 1 : 2, _game.Connection.ReadAll<UserServerMail>().Count);
    }

    /// <summary>
    /// Init answers through a callback, so the service is returned only after it has reported
    /// success.
    /// </summary>
    MailService Start(MailService mail)
    {
        Assert.True(_game.Answer<bool>(answer => mail.Init(_game.Connection, "U", "zub", answer)), "Starting the mail service answered false.");
        return mail;
    }

    List<MailInfo> Fetch(bool force) => _game.Answer<List<MailInfo>>(answer => _mail.GetMailList(answer, force));
}
