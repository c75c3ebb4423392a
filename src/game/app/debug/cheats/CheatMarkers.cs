namespace ZUB.Views;

// Components without behaviour, with which a scene can mark the objects that belong to a developer's shortcut.

public sealed class CheatShowDungeon : BaseView;

public sealed class CheatShowTrial : BaseView;

public sealed class CheatShowMap : BaseView;

public sealed class CheatShowStage : BaseView;

public sealed class CheatAddRune : BaseView;

public sealed class CheatReloadMap : BaseView;

public sealed class CheatEditorFunctions : BaseView;

public sealed class CheckBalancing : BaseView;

public sealed class CheatSaveTemplate : Component;
