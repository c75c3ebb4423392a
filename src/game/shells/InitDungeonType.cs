/*
 * Names three ways a dungeon can begin, with Normal as default.
 */
namespace ZUB.Views;

public enum InitDungeonType { Normal, InitWin, InitLose }
