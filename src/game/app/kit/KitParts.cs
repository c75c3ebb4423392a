namespace ZUB.Views;

// What the kit's composite pieces hand to the views that fill them.

/// <summary>A ribbon, tag, badge or heading.</summary>
public sealed class Captioned : UIComponent
{
    public required Label Caption { get; init; }
}

/// <summary>An amount with the icon of what is counted.</summary>
public sealed class IconText : UIComponent
{
    public required Image Icon { get; init; }

    public required Label Caption { get; init; }
}

public sealed class KitBar : UIComponent
{
    /// <summary>Set its <see cref="Image.FillAmount"/>.</summary>
    public required Image Fill { get; init; }

    public required Label Caption { get; init; }
}

public sealed class KitTab : Button
{
    /// <summary>Shown while the tab is the selected one.</summary>
    public required SceneObject Highlight { get; init; }

    public required Label Caption { get; init; }
}

/// <summary>A line of a table of figures: icon, name, value and a green gain.</summary>
public sealed class StatLine : UIComponent
{
    public required Image Icon { get; init; }

    public required Label NameText { get; init; }

    public required Label ValueText { get; init; }

    /// <summary>Hidden at first; the value moves aside while it shows.</summary>
    public required Label GainText { get; init; }
}

/// <summary>Stars that stay centred however many of them are shown.</summary>
public sealed class StarRow : UIComponent
{
    public required List<Image> Stars { get; init; }

    public void Show(int count)
    {
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].SetActive(i < count);
        }
    }
}

/// <summary>The card of a flipper, a rune or a reward. Everything else lies inside the frame and vanishes with it.</summary>
public sealed class ItemCard : UIComponent
{
    public required Image Frame { get; init; }

    public required Image Icon { get; init; }

    /// <summary>A rune's set emblem, over the icon; without a sprite at first.</summary>
    public required Image Emblem { get; init; }

    public required Label LevelText { get; init; }

    public required StarRow Stars { get; init; }

    /// <summary>The badge in the top right corner: a flipper's rank frame or a rune's stat; without a sprite at first.</summary>
    public required Image Corner { get; init; }

    /// <summary>The rank, on <see cref="Corner"/>.</summary>
    public required Label CornerText { get; init; }
}

/// <summary>A framed sheet of paper under a ribbon, with a column of content.</summary>
public sealed class KitWindow : UIComponent
{
    public required StackLayout Body { get; init; }

    public required Captioned Ribbon { get; init; }

    public Label Title => Ribbon.Caption;

    /// <summary>Hidden in a window that was given no way to close.</summary>
    public required KitButton CloseButton { get; init; }

    /// <summary>
    /// Hides the close button while another window stands in front, so that the screen shows one way to close, the front one's.
    /// </summary>
    public bool IsCovered
    {
        set
        {
            // A window that was never covered draws its button as it always has, without a group of its own.
            if (CloseButton.Object.Get<Group>() is not { } group)
            {
                if (!value)
                {
                    return;
                }
                group = CloseButton.Object.Add(new Group());
            }
            (group.Alpha, group.TakesPointer) = value ? (0, false) : (1, true);
        }
    }
}
