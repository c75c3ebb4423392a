/*
 * Finds members of the game and the engine that no compiled code names, by reading assemblies
 * instead of source. Run first locates the other programs' binaries and stops if one is absent. It
 * then makes two passes with CompiledCode: the first gathers the keys of members named in any
 * reader, the second collects the judged members that have none of those keys. The result is
 * compared with NamedButUncalled in both directions, so the list must match the unused members
 * exactly.
 */
using System.Globalization;
using System.Reflection;
using System.Reflection.Metadata;

namespace Lagoon.Workbench;

/// <summary>
/// Every public or internal field, property and method of the game and the engine is named by some code: of the game, the engine,
/// the program, the content build, the workbench or the tests. A virtual member counts as used, as does one that carries a mark that reflection finds,
/// a column of a table, and what the compiler writes itself. Constants cannot be judged, since the compiler copies their values.
/// </summary>
sealed class UnusedMembersCheck : ICheck
{
    // Members that the game's design names, each with its duty, and that nothing calls: most of them it says so itself.
    static readonly string[] NamedButUncalled =
    [
        "BaseAnimator.SetTimeScale()",
        "BaseVerticalLayout.ChildAlignment", "BaseVerticalLayout.Padding", "BaseVerticalLayout.Spacing",
        "BaseVerticalLayout.UpdateLayout()",
        "CommonFunction.ColorToHex()", "CommonFunction.GetFilePath()", "CommonFunction.RandomRange()",
        "Converters.GetSpriteResize()",
        "EnemyPopover.SetDisableHPBar()",
        "IPhoneXAnchor.AdjustType", "IPhoneXAnchor.Anchoring",
        "LoopingTween.RestartSequence()",
        "Map5VolcanoAnimator.AddAnimatorEvent()",
        "MinionView.IsShielded",
        "ReadOnlyDictionary`2.Item",
        "RectExtensions.SetSize()", "RectExtensions.SetWidth()",
        "SelectMapListBox.GetCurrentContentID()", "SelectMapListBox.ShowBoxInfo()",
        "StreamExtensions.CopyTo()",
        "Tarlo.AdsService.AppLovinMaxService.GetZoneId()", "Tarlo.AdsService.AppLovinMaxService.RequestAd()",
        "Tarlo.AdsService.ClientAppLovinMaxConfig.isAgeRestrictedUser", "Tarlo.AdsService.ClientAppLovinMaxConfig.isLocatedEEA",
        "Tarlo.AdsService.ClientDisabledAdsConfig.AppVersion", "Tarlo.AdsService.ClientDisabledAdsConfig.GetZoneIdArr()",
        "Tarlo.AdsService.ClientDisabledAdsConfig.IronSourceAppKey", "Tarlo.AdsService.ClientDisabledAdsConfig.IsDebug",
        "Tarlo.AdsService.ClientDisabledAdsConfig.UserId",
        "Tarlo.AdsService.DisabledAdsService.GetZoneId()",
        "Tarlo.AdsService.RewardedAdsService.RewardedVideoAdClosedEvent()",
        "Tarlo.AdsService.RewardedAdsService.RewardedVideoAdEndedEvent()",
        "Tarlo.ApplicationDetails.Has()",
        "Tarlo.GameTime.Reset()",
        "Tarlo.IAPService.IAPService.ContinuePromotionalPurchases()", "Tarlo.IAPService.IAPService.SetTriggerPromotionCB()",
        "Tarlo.MailService.MailInfo.DisplayIcon", "Tarlo.MailService.MailInfo.MailType", "Tarlo.MailService.MailInfo.Message",
        "Tarlo.MailService.MailInfo.SenderInfo", "Tarlo.MailService.MailInfo.ServerMailId",
        "Tarlo.MailService.MailService.SetSQLiteConnection()",
        "Tarlo.ZUB.ServerService.ServerAttackTargetInfo.Name",
        "Tarlo.ZUB.ServerService.ServerCBCardData.ServerCardDataList",
        "Tarlo.ZUB.ServerService.ServerCBCardSetData.List",
        "Tarlo.ZUB.ServerService.ServerChestResultData.ChestType", "Tarlo.ZUB.ServerService.ServerChestResultData.FromPet",
        "Tarlo.ZUB.ServerService.ServerResult.GetDictionary()", "Tarlo.ZUB.ServerService.ServerResult.GetDoubleValue()",
        "Tarlo.ZUB.ServerService.ServerResult.GetIntValue()", "Tarlo.ZUB.ServerService.ServerResult.GetListValue()",
        "Tarlo.ZUB.ServerService.ServerResult.GetLongValue()", "Tarlo.ZUB.ServerService.ServerResult.GetStringValue()",
        "Tarlo.ZUB.ServerService.ServerResult.GetUpdatedData()", "Tarlo.ZUB.ServerService.ServerResult.IsKeyExist()",
        "Tarlo.ZUB.ServerService.ZUBServerService.UpdateServerData()",
        "TrackEventData.CreateAdClosed()", "TrackEventData.CreateAdImpression()", "TrackEventData.CreateAdPrompt()",
        "TrackEventData.CreateAdRequest()", "TrackEventData.CreateAdShow()",
        "TranslateAnimation.DelayCallback",
        "ZUB.Business.Reward.IsNew",
        "ZUB.Business.UserDailyDeal.CardRewardIsNew",
        "ZUB.Business.UserData.LastRefreshTime",
        "ZUB.Managers.SoundManager.PlayMusicPlaylist()", "ZUB.Managers.SoundManager.StopAll()",
        "ZUB.Managers.TimeManager.DateTimeToUnixTimestamp()",
        "ZUB.Managers.ViewManager.IntroCutscenePanelView",
        "ZUB.Models.SingleRecordDao`2.Remove()",
        "ZUB.Services.DungeonRewardInfo.RemainTime",
        "ZUB.Services.IAPService.HasIAPProducts()", "ZUB.Services.IAPService.PrintAllProducts()", "ZUB.Services.IAPService.Restore()",
        "ZUB.Services.NodeCoinRecord.RewardType",
        "ZUB.Services.UserService.AssignTriggerSkillPetId()", "ZUB.Services.UserService.CanWatchVideo()",
        "ZUB.Services.UserService.CheckPetLevel()", "ZUB.Services.UserService.CheckUpdateNextBundlePackConfig()",
        "ZUB.Services.UserService.FinishQuestExpAnimation()", "ZUB.Services.UserService.GetDungeonNode()",
        "ZUB.Services.UserService.GetNode()", "ZUB.Services.UserService.GetObstacle()", "ZUB.Services.UserService.GetTalent()",
        "ZUB.Services.UserService.GetTutorial()", "ZUB.Services.UserService.GetVideoSlotReward()",
        "ZUB.Services.UserService.InitLanguage()", "ZUB.Services.UserService.MarkUsedCheat()",
        "ZUB.Services.UserService.ResetConnection()", "ZUB.Services.UserService.SetLanguage()",
        "ZUB.Services.UserService.ShowTutorialChargeStage", "ZUB.Services.UserService.SkipInitTutorial()",
        "ZUB.Services.UserService.TypeAQuest",
        "ZUB.Services.ZUBFacebookService.HasSaveToRestore", "ZUB.Services.ZUBFacebookService.SetHadLogined()",
        "ZUB.Services.ZUBFacebookService.SharePost()",
        "ZUB.Views.BaseNodeView.EarnStarSpot",
        "ZUB.Views.BaseUIView.UITextList",
        "ZUB.Views.BaseView.TrackEventService",
        "ZUB.Views.DungeonPanelView.OnRetryButtonClick()", "ZUB.Views.DungeonPanelView.OnRetryCloseButtonClick()",
        "ZUB.Views.DungeonPanelView.OnVideoRetryButtonClick()",
        "ZUB.Views.EarnRewardElementView.PlayEarnStarAnimation()",
        "ZUB.Views.FlipperSelectPanelView.UpdateSelectedFlipper()",
        "ZUB.Views.IntroCutscenePanelView.Init()",
        "ZUB.Views.MapMenuPanelView.OnGachaButtonClick()",
        "ZUB.Views.MapPanelView.OnGachaButtonClick()", "ZUB.Views.MapPanelView.OnInventoryButtonClick()",
        "ZUB.Views.RuneSelectPanelView.UpdateSelectedRune()",
        "ZUB.Views.StoreProductPanelView.OnCoinButtonClick()",
        "ZUB.Views.TutorialView.UICamera",
    ];

    // Built beside the workbench, each in a folder of its own.
    static readonly string[] Others = ["Lagoon.Pipeline", "Lagoon.Engine.Tests", "Lagoon.Game.Tests", "Lagoon.Journeys"];

    public void Run(Report report)
    {
        // The workbench runs from a folder such as bin/Lagoon.Workbench/debug, and two steps up
        // from there is bin, which holds a folder for each project.
        var binaries = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", ".."));
        // This is the last folder's name, such as debug. The separator at the end has to go first,
        // because GetFileName returns an empty string for a path that ends in one.
        var pivot = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        // With pivot debug, the first entry becomes Lagoon.Pipeline/debug/Lagoon.Pipeline.dll
        // under binaries. The others must therefore have been built in the same configuration as
        // the workbench.
        var others = Others.Select(name => Path.Combine(binaries, name, pivot, name + ".dll")).ToList();
        // This has to come before any judging, since a reader left out would turn its uses into
        // false failures. Only the first missing file is named, and the check ends there.
        if (others.FirstOrDefault(path => !File.Exists(path)) is { } missing)
        {
            // The folder is in lower case while the build's configuration is capitalised, so debug
            // is shown as Debug in the command.
            report.Fail($"Without {missing}, what only it uses would look unused: build the tests too, with "
                + $"`dotnet build -c {CultureInfo.InvariantCulture.TextInfo.ToTitleCase(pivot)}`, and check again.");
            return;
        }

        // Only these two assemblies are judged. One type from each is enough to find its assembly.
        Assembly[] judged = [typeof(SC).Assembly, typeof(World).Assembly];
        // The judged assemblies are readers as well, because a member used only inside its own
        // assembly still counts as used. Any new program that calls the game or the engine has to
        // join this list, most simply through Others, or what only it uses will be reported.
        string[] readers = [.. judged.Select(assembly => assembly.Location), Path.Combine(AppContext.BaseDirectory, "OrbitLagoon.dll"),
            typeof(UnusedMembersCheck).Assembly.Location, .. others];
        // One set serves all the readers, so a single use in any of them is enough.
        var used = new HashSet<string>();
        foreach (var path in readers)
        {
            // Each file is closed at the end of its turn, before the next is opened.
            using var code = new CompiledCode(path);
            used.UnionWith(code.NamedMembers());
        }

        // Ordinal order keeps the report the same from run to run and on any system language.
        // Being a set, it holds a name once even if several members yield it, and one unused
        // member is enough to put the name in.
        var unused = new SortedSet<string>(StringComparer.Ordinal);
        // This pass cannot be merged with the one above: a member judged early might be named only
        // by a reader that comes later.
        foreach (var assembly in judged)
        {
            using var code = new CompiledCode(assembly);
            // A member can be known by several keys, and one used key clears it. It is kept only
            // when none of them is in the set.
            unused.UnionWith(code.JudgedMembers().Where(member => !member.Keys.Any(used.Contains)).Select(member => member.Name));
        }

        // Names are compared as exact text, including the brackets of a method and the arity mark
        // of a generic type. An entry written Tarlo.GameTime.Reset without its brackets would not
        // cover the method, and would fail in both loops.
        foreach (var member in unused.Except(NamedButUncalled))
        {
            report.Fail($"{member} is used by nothing.");
        }
        // The other direction keeps the list from going stale. A listed member that is renamed but
        // still uncalled fails twice, under its new name above and under its old one here.
        foreach (var kept in NamedButUncalled.Except(unused))
        {
            report.Fail($"{kept}, which is kept unused because it is named, is now used, or gone: take it off the list.");
        }
    }
}
