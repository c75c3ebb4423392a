namespace ZUB.Views;

// Pieces that show a figure or a rank.
public static partial class Kit
{
    public const float CardWidth = 124;
    public const float CardHeight = 148;

    const int MaxStars = 6;

    /// <summary>A full bar in a dark track, with a caption across it.</summary>
    public static KitBar Bar(Tone tone, float width, float height = 34, string text = "")
    {
        const float rim = 4;
        const float drawnHeight = 28;
        var fill = Picture(SpriteName("bar", tone), 0, 0).Named("Fill").Stretched(rim);
        fill.BorderScale = (height - (2 * rim)) / drawnHeight;
        var caption = Title(text, MathF.Round(Math.Max(height * 0.66f, 20))).Within(width - 16);
        return Track(width, height).Named("Bar").Holding(fill, caption).Object.Add(new KitBar { Fill = fill, Caption = caption });
    }

    /// <summary>A dark pill with an amount, and its icon over the left end.</summary>
    public static IconText Pill(string? icon, float width, string text = "", float height = 42)
    {
        var picture = Icon(icon, height + 10).Pinned(Align.Left, (height / 2) - 4);
        var caption = Title(text, MathF.Round(Math.Max(height * 0.64f, 20))).Stretched(new(height + 4, 0, 12, 0));
        return Track(width, height).Named("Pill").Holding(caption, picture).Object.Add(new IconText { Icon = picture, Caption = caption });
    }

    /// <summary>An icon and an outlined amount side by side, as wide as they need.</summary>
    public static IconText Amount(string? icon, string text = "", float size = 30)
    {
        var (picture, caption) = (Icon(icon, size * 1.35f), Title(text, size));
        return Row(picture, caption).Named("Amount").Spaced(6).Object.Add(new IconText { Icon = picture, Caption = caption });
    }

    /// <summary>A small coloured label such as "MAX" or "NEW", as wide as its text.</summary>
    public static Captioned Tag(string text, Tone tone, float size = 20)
    {
        var caption = Title(text, size);
        var row = Row(caption).Named("Tag").Padded(new(size * 0.55f, 3, size * 0.55f, 5));
        return row.With(new Image { Sprite = Sprites.Get(SpriteName("tag", tone)) }).Object.Add(new Captioned { Caption = caption });
    }

    /// <summary>A pulsing red dot on the top right corner of its parent, with room for "!" or a count.</summary>
    public static Captioned Badge(string text = "")
    {
        var caption = Title(text, 20).Within(28);
        var dot = Icon("badge_red", text.Length == 0 ? 30 : 38).Named("Badge").Pinned(Align.TopRight, -6, -6).Floating();
        return dot.Holding(caption).With(new ScaleObject { ScalePeriod = 0.5f }).Object.Add(new Captioned { Caption = caption });
    }

    public static StatLine StatLine(string name, float width, string value = "", string? icon = null, float size = 24)
    {
        var picture = Icon(icon, size + 8).Also(it => it.SetActive(icon is not null));
        var nameText = Text(name, size).Within((width * 0.6f) - size);
        var valueText = Strong(value, size).Within(width * 0.4f);
        var gainText = Text("", size - 2).Tinted(Palette.Gain).Within(width * 0.25f).Hidden();
        return Box(width, size + 12, Row(picture, nameText).Spaced(8).At(Align.Left), Row(valueText, gainText).Spaced(8).At(Align.Right))
            .Named("StatLine")
            .Object.Add(new StatLine { Icon = picture, NameText = nameText, ValueText = valueText, GainText = gainText });
    }

    /// <summary>A row of stars, all shown, that overlap a little.</summary>
    public static StarRow Stars(float size = 24, int count = MaxStars)
    {
        var stars = Enumerable.Range(0, count).Select(_ => Icon("icon_star", size).Named("Star")).ToList();
        return Row(stars.Select(star => star.Object)).Named("Stars").Spaced(-size / 4).Object.Add(new StarRow { Stars = stars });
    }

    /// <summary>
    /// A card of <see cref="CardWidth"/> by <see cref="CardHeight"/> pixels times <paramref name="scale"/>.
    /// Its inside is scaled as a whole, so sprites that a view sets at their native size keep their proportions.
    /// </summary>
    public static ItemCard Card(int rarity = 1, string? icon = null, float scale = 1)
    {
        const float pictureY = 12;
        var frame = Picture($"rarity_{rarity}_bg", CardWidth, CardHeight).Named("RarityFrame").Scaled(scale);
        var card = new ItemCard
        {
            Frame = frame,
            Icon = Icon(icon, 96).At(0, pictureY),
            Emblem = Icon(null, 40).Named("Emblem").At(0, pictureY),
            LevelText = Title("", 20).Named("Level").Within(74).At(Align.TopLeft, 11, -9),
            Stars = Stars(22).Pinned(Align.Bottom, 0, 21),
            Corner = Icon(null, 40).Named("Corner").Pinned(Align.TopRight, -19, -21),
            CornerText = Title("", 20).Within(28),
        };
        card.Stars.Show(rarity);
        frame.Holding(card.Icon, card.Emblem, card.LevelText, card.Stars, card.Corner.Holding(card.CornerText));
        return Box(CardWidth * scale, CardHeight * scale, frame).Named("Card").Object.Add(card);
    }

    static Image Track(float width, float height)
    {
        const float drawnHeight = 40;
        return Picture("bar_track", width, height).Also(track => track.BorderScale = height / drawnHeight);
    }
}
