/*
 * Checks by name that the art exists which configuration rows lead to, then that the clips of the
 * banner and the earned chest are short enough for the time given to them. ExpectClip does the
 * latter for one rig and clip. The tutorial overlays are looked up last, inside a played game.
 */
using static TransitionAnimationType;

namespace Lagoon.Workbench;

/// <summary>Proves the art that the battle's screen, the reward pop-ups and the tutorial choose by a row, and their timings.</summary>
sealed class BattleScreenCheck : ICheck
{
    const float BannerTime = 2.5f;

    public void Run(Report report)
    {
        var tables = new ConfigTables();
        // Range(2, 3) means a start and a count, so the trial rarities are 2, 3 and 4.
        string[] sprites =
        [
            .. tables.Maps.SelectMany(map => new[] { $"icon_boss_{map.MapId}", $"result_icon_dungeon_{map.MapId}" }),
            .. Enumerable.Range(2, 3).SelectMany(rarity => new[] { $"trial_icon_{rarity}", $"reward_trial_{rarity}" }),
            .. tables.Chests.Select(chest => $"chest_{chest.IconId}"),
            .. tables.Rewards.Select(reward => $"reward_{reward.RewardType.ToLowerInvariant()}").Distinct(),
        ];
        foreach (var sprite in sprites)
        {
            report.Expect(Sprites.Has(sprite), $"there is no sprite {sprite}");
        }

        foreach (var clip in new[] { TransitionIn1, TransitionIn3, TransitionIn4 })
        {
            ExpectClip(report, "Battle/finish_banner", clip, BannerTime);
        }

        var chest = SkeletonPaths.RigName(SkeletonPaths.Chest(EarnChestPanelView.ChestSkeletonId));
        ExpectClip(report, chest, ChestAnimationType.TransitionIn, EarnChestPanelView.DropTime);
        ExpectClip(report, chest, ChestAnimationType.OpenChest, EarnChestPanelView.OpenTime);
        report.Play("tutorial", _ =>
        {
            foreach (var id in tables.Tutorials.Select(step => step.TutorialId))
            {
                report.Expect(Templates.Find(TutorialListView.OverlayPath + id) is not null, $"step {id} has no overlay");
            }
        });
    }

    /// <summary>
    /// A missing rig or clip makes the length null, and null compared with a number is false, so
    /// absence fails like excess length. The 0.001 absorbs float rounding: 2.5005 still passes for
    /// 2.5.
    /// </summary>
    static void ExpectClip(Report report, string rig, string clip, float longest) =>
        report.Expect(Rigs.Find(rig)?.FindClip(clip)?.Length <= longest + 0.001f,
            $"{rig} needs a clip {clip} of at most {longest} seconds");
}
