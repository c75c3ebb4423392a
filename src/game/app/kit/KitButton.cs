namespace ZUB.Views;

/// <summary>The kit's button: it sinks while held and turns grey while it is not interactable.</summary>
public sealed class KitButton(Image background, StackLayout content, Label caption, Image icon) : Button
{
    const float SinkDepth = 3;

    public Image Background => background;

    /// <summary>The row of icon and caption on the face; further pieces can join it.</summary>
    public StackLayout Content => content;

    public Label Caption => caption;

    /// <summary>Hidden unless the button was made with an icon.</summary>
    public Image Icon => icon;

    public ButtonScale PressScale { get; } = new() { TargetObject = background };

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = PressScale.Enabled = value;
            background.Greyed = icon.Greyed = !value;
        }
    }

    public override bool IsDown
    {
        get;
        protected set
        {
            field = value;
            background.Rect.Y = value ? -SinkDepth : 0;
        }
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Object.Add(PressScale);
    }
}
