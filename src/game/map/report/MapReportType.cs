/// <summary>Which board the balancing report plays.</summary>
public enum MapReportType
{
    Map,
    DailySpin,
}
