namespace ZUB.Views;

/// <summary>A view that is part of the UI.</summary>
public abstract class BaseUIView : BaseView
{
    public List<Label> UITextList { get; } = [];

    public virtual void RefreshLanguage()
    {
    }
}
