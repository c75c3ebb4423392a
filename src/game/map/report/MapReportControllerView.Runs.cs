namespace ZUB.Views;

// The two unattended runs and their files.
public sealed partial class MapReportControllerView
{
    public const string LaunchAngleFile = "launch_angle_report.txt";
    public const string NodeCoinFile = "node_coin_report.txt";

    const string LaunchAngleHeader = "angle slot1 slot2 slot3 slot4 slot5 dungeon_hit_count max_node_coin";
    const int LastAngle = 180;

    StreamWriter? _writer;
    Action? _writePendingReport;

    /// <summary>The launches at each angle, and those of a node-coin run.</summary>
    public int ReportLaunchCount { get; set; } = 100;

    public int ReportAddAngle { get; set; } = 5;

    /// <summary>
    /// The game's speed during a run. Walkers, animations and the arrow move once a frame, so a host that can run frames faster than
    /// real time gets truer figures from a low value.
    /// </summary>
    public float RunTimeScale { get; set; } = 100;

    /// <summary>Where the files go: the working directory unless set.</summary>
    public string ReportFolder { get; set; } = "";

    public bool IsRunPending => _writePendingReport is not null;

    /// <summary>Plays every angle from <see cref="FixedLaunchAngle"/> on, and writes a line for each.</summary>
    public void GenerateReport()
    {
        OpenFile(LaunchAngleFile).WriteLine(LaunchAngleHeader);
        StartGenerateLaunchAngleReport(FixedLaunchAngle);
    }

    /// <summary>Plays with the sweeping arrow, and writes what each node has paid.</summary>
    public void GenerateNodeCoinReport()
    {
        UserService.ResetCoinRecord();
        OpenFile(NodeCoinFile);
        StartGenerateNodeCoinReport();
    }

    protected override void OnQuit() => CloseFile();

    protected override void OnDestroy() => CloseFile();

    void StartGenerateLaunchAngleReport(int angle)
    {
        if (!HasMapBall())
        {
            return;
        }

        BeginRun(WriteLaunchAngleReport);
        FixedLaunchAngle = angle;
        LaunchWithFixedAngle = true;
        _shootArrowSequence?.Kill();
        _shootArrowSequence = null;
        CheckLaunchBall();
    }

    void StartGenerateNodeCoinReport()
    {
        if (!HasMapBall())
        {
            return;
        }

        BeginRun(WriteNodeCoinReport);
        LaunchWithFixedAngle = false;
        Panel.UpdateAutoLaunch(true);
        CheckLaunchBall();
    }

    void BeginRun(Action writeReport)
    {
        TimeScale = RunTimeScale;
        RemainLaunchCount = ReportLaunchCount;
        _writePendingReport = writeReport;
    }

    void FinishRun()
    {
        if (_writePendingReport is { } writeReport)
        {
            _writePendingReport = null;
            TimeScale = 1;
            writeReport();
        }
    }

    void WriteLaunchAngleReport()
    {
        var slots = string.Join(' ', Panel.SlotDropCountArray);
        WriteLine($"{FixedLaunchAngle} {slots} {Panel.DungeonHitCount} {UserService.SingleShootMaxCoin}");
        UserService.ResetSingleShootMaxCoin();
        ClearScore();
        var next = FixedLaunchAngle + ReportAddAngle;
        if (next <= LastAngle)
        {
            StartGenerateLaunchAngleReport(next);
        }
        else
        {
            CloseFile();
        }
    }

    void WriteNodeCoinReport()
    {
        foreach (var (nodeId, record) in UserService.NodeCoinRecordDict.OrderBy(tally => tally.Key))
        {
            WriteLine($"{nodeId}, {record.RewardAmount}");
        }
        CloseFile();
    }

    StreamWriter OpenFile(string name)
    {
        CloseFile();
        var path = Path.Combine(ReportFolder, name);
        File.Delete(path);
        return _writer = new StreamWriter(path) { AutoFlush = true };
    }

    void WriteLine(string line)
    {
        Log.Info(line);
        _writer!.WriteLine(line);
    }

    void CloseFile()
    {
        _writer?.Dispose();
        _writer = null;
    }
}
