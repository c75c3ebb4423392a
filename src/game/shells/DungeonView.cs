/*
 * Gives dungeon views a common base with three trial pools, which start empty and can be filled
 * but not replaced.
 */
namespace ZUB.Views;

public class DungeonView : BaseView
{
    public void Init(int mapId, int trialRarity) { }
    public void InitForcedStage(int mapId, int trialRarity, Template stage) { }
    public Template GetTrialStageTemplate() => null!;
    public List<Template> Trial2Pool { get; } = [];
    public List<Template> Trial3Pool { get; } = [];
    public List<Template> Trial4Pool { get; } = [];
}
