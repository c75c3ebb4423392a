/// <summary>Keys of stored preferences.</summary>
public static class CommonString
{
    /// <summary>
    /// Each value is the name a preference is stored under, so changing one cuts existing players
    /// off from their stored setting.
    /// </summary>
    public const string CloudDB = "cloud_db";
    public const string CheatEnabled = "cheat_enabled";
    public const string AppVersion = "zub_app_version";
    public const string InitTutorialFinish = "init_tutorial_finish";
    public const string Language = "language";
    public const string LastCloudSaveDate = "last_cloud_save_date";
}
