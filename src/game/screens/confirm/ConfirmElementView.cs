namespace ZUB.Views;

/// <summary>The card of an item that the player is asked about giving up.</summary>
public sealed class ConfirmElementView : GearElementView
{
    public static readonly Template ElementTemplate = TemplateOf<ConfirmElementView>();

    /// <summary>Small enough that ten cards stand in two rows of five.</summary>
    public static readonly Template FodderTemplate = TemplateOf<ConfirmElementView>(0.78f);

    protected override bool IsForBrowsing => false;

    public void Init(UserFlipper userFlipper) => Init(new FlipperGear(UserService, userFlipper));

    public void Init(UserRune userRune) => Init(new RuneGear(UserService, userRune));

    protected override void OnClick() => OnInfoButtonClick();
}
