/*
 * Offers one PreferenceFile to the whole game, turning numbers to text and back. The file belongs
 * to Store, a system of the current world that is looked up at each call and loads the file when
 * it is constructed. Setters change memory alone until a save.
 */
using System.Globalization;

namespace Lagoon.Engine.Storage;

/// <summary>Small values by key in the player's folder. They reach the disk on <see cref="Save"/>, on pause and on quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static PreferenceFile Values => World.Current.Get<Store>().File;

    public static bool HasKey(string key) => Values.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Values.Get(key) ?? fallback;

    /// <summary>
    /// A missing key and a text that is no whole number, such as "1.5", both give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Values.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Values.Set(key, value);

    public static void SetInt(string key, int value) => Values.Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture writes 0.5 with a point in any locale, as GetFloat expects.
    /// </summary>
    public static void SetFloat(string key, float value) => Values.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => Values.Remove(key);

    public static void Save() => Values.Save();

    sealed class Store : FrameSystem
    {
        public PreferenceFile File { get; } = new(Path.Combine(Folders.Data, FileName));

        /// <summary>
        /// Saves whichever way the flag goes; without changes that costs nothing.
        /// </summary>
        protected internal override void OnPause(bool paused) => File.Save();

        protected internal override void OnQuit() => File.Save();
    }
}
