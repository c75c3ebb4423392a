/// <summary>The splash: loads the main scene and shows the first half of the loading bar.</summary>
public sealed partial class Opening : Component
{
    SceneLoad? _asyncOperation;

    public Image ProgressBar { get; set; } = null!;

    public Label LoadingText { get; set; } = null!;

    protected override void OnStart()
    {
        _asyncOperation = World.Current.Scenes.Load(SceneName.Main, replaceAll: true);
        _asyncOperation.AllowActivation = false;
    }

    protected override void OnUpdate()
    {
        if (_asyncOperation is { Progress: var progress })
        {
            _asyncOperation.AllowActivation = progress >= SceneLoad.ReadyProgress;
            ProgressBar.FillAmount = progress * 0.5f;
            LoadingText.Text = $"{progress * 50:n0}%";
        }
    }
}
