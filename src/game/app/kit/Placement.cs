namespace ZUB.Views;

/// <summary>The words that place and dress a piece of UI in a template. Each returns its piece, so they chain. Pixels, y up.</summary>
public static class Placement
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Puts the piece's middle at an offset from its parent's middle.</summary>
        public T At(float x, float y)
        {
            UIRect.Of(piece).AnchoredPosition = new(x, y);
            return piece;
        }

        /// <summary>Puts one of the piece's edges or corners at an offset from the same one of its parent.</summary>
        public T At(Align edge, float x = 0, float y = 0)
        {
            UIRect.Of(piece).Anchor(edge, new(x, y));
            return piece;
        }

        /// <summary>
        /// Puts the piece's middle at an offset from an edge or corner of its parent, where it can grow and turn in place.
        /// </summary>
        public T Pinned(Align edge, float x = 0, float y = 0)
        {
            UIRect.Of(piece.At(edge, x, y)).Pivot = new(0.5f);
            return piece;
        }

        /// <summary>Fixes the size. A text then shrinks to fit it, and a row or column gathers inside it.</summary>
        public T Sized(float width, float height)
        {
            StopFitting(piece);
            UIRect.Of(piece).Size = new(width, height);
            return piece;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(Padding margin = default)
        {
            StopFitting(piece);
            UIRect.Of(piece).Stretch(margin);
            return piece;
        }

        /// <summary>Leaves the piece where it was put although its parent is a row, column or grid.</summary>
        public T Floating() => piece.Also(static it => UIRect.Of(it).IgnoresLayout = true);

        public T Scaled(float scale) => piece.Also(it => it.Object.LocalScale = new(scale));

        public T Mirrored() => piece.Also(static it => it.Object.LocalScale *= new Vector2(-1, 1));

        public T Turned(float degrees) => piece.Also(it => it.Object.LocalAngle = degrees);

        public T Named(string name) => piece.Also(it => it.Object.Name = name);

        public T Hidden() => piece.Also(static it => it.SetActive(false));

        /// <summary>Lifts the piece, for the eye and the pointer, to a depth of its own.</summary>
        public T Lifted(Depth depth, int order = 0) => piece.With(new Canvas { SortOrder = (int)depth + order });

        public T Holding(params IEnumerable<SceneObject> children) => piece.Also(it => it.Object.Holding(children));

        public T With(params ReadOnlySpan<Component> components)
        {
            piece.Object.With(components);
            return piece;
        }

        /// <summary>Runs an action on the piece in mid-chain, typically to hand its parts to a view.</summary>
        public T Also(Action<T> action)
        {
            action(piece);
            return piece;
        }

        /// <summary>Gives the piece a group, to fade it as a whole.</summary>
        public Group AsGroup(float alpha = 1) => piece.Object.Add(new Group { Alpha = alpha });

        /// <summary>Makes any piece, such as a card or a picture, a button that shrinks while held.</summary>
        public Button AsButton(Action? onClick)
        {
            var button = piece.Object.Add(new Button()).With(new ButtonScale());
            button.Clicked += onClick;
            return button;
        }
    }

    extension<T>(T drawable) where T : Drawable
    {
        public T Tinted(Color color) => drawable.Also(it => it.Color = color);
    }

    extension(Label label)
    {
        public Label Aligned(Align align) => label.Also(it => it.Align = align);

        /// <summary>Lets the label follow its text up to a width, beyond which the text shrinks.</summary>
        public Label Within(float width) => label.Also(it => it.MaxWidth = width);

        /// <summary>Gives the text an outline and a drop shadow that suit its size.</summary>
        public Label Outlined(Color color)
        {
            label.Outline.Color = label.Shadow.Color = color;
            label.Outline.Size = MathF.Max(2.5f, label.FontSize * 0.105f);
            label.Shadow.Size = MathF.Round(label.FontSize * 0.07f);
            return label;
        }
    }

    extension(StackLayout stack)
    {
        public StackLayout Spaced(float spacing) => stack.Also(it => it.Spacing = spacing);

        public StackLayout Aligned(Align align) => stack.Also(it => it.Align = align);

        public StackLayout Padded(Padding padding) => stack.Also(it => it.Padding = padding);
    }

    static void StopFitting(SceneObject piece)
    {
        piece.Get<Label>()?.Fit = Fit.None;
        piece.Get<Layout>()?.Fit = Fit.None;
    }
}
