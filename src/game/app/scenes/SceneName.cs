/*
 * These strings are keys: SceneTemplates finds a scene's marked objects by them and appends them
 * to SceneLoader.Folder to name templates.
 */
namespace ZUB.Managers;

public static class SceneName
{
    public const string Opening = "Opening";
    public const string Main = "MainScene";
    public const string Map = "Map";
    public const string Dungeon = "Dungeon";
    public const string Trial = "Trial";
    public const string DailySpin = "DailySpin";
    public const string Tutorial = "Tutorial";
    public const string Intro = "Intro";
    public const string Refused = "Refused";
}
