/// <summary>
/// Tells map reports from daily spin reports; Map is the default.
/// </summary>
public enum MapReportType { Map, DailySpin }
