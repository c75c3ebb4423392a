namespace ZUB.Views;

/// <summary>Where a given number of revealed items stand. In a list of layouts, entry n - 1 is for n items.</summary>
public sealed record LevelSpot(List<SceneObject> SpotList)
{
    const int RowLength = 3;

    /// <summary>The layouts for one item up to <paramref name="mostItems"/>: centred rows that are as even as can be.</summary>
    public static List<LevelSpot> Layouts(SceneObject parent, int mostItems, Vector2 pitch) =>
        [.. Enumerable.Range(1, mostItems).Select(count => Layout(parent, count, pitch))];

    static LevelSpot Layout(SceneObject parent, int count, Vector2 pitch)
    {
        var spots = new List<SceneObject>();
        var rows = (count + RowLength - 1) / RowLength;
        for (var row = 0; row < rows; row++)
        {
            var length = (count / rows) + (row < count % rows ? 1 : 0);
            for (var column = 0; column < length; column++)
            {
                var place = new Vector2(column - ((length - 1) / 2f), ((rows - 1) / 2f) - row) * pitch;
                spots.Add(Kit.Box(0, 0).Named("Spot").At(place.X, place.Y));
            }
        }

        parent.Holding(spots);
        return new(spots);
    }
}
