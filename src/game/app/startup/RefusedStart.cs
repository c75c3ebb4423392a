/// <summary>
/// The scene of a start that this computer refused: the title's backdrop, and a notice of why that quits. Nothing here touches
/// the data folder, which may be the reason.
/// </summary>
public sealed partial class RefusedStart : Component
{
    protected override void OnStart() =>
        World.Current.Scenes.Find(SceneName.Refused)!.Find<StartRefusedPanelView>(includeInactive: true)!.Init(World.Current.ExitMessage!);
}
