/// <summary>Small general helpers.</summary>
public static class CommonFunction
{
    const int RandomSteps = 100;

    /// <summary>"ff8000": no sign in front and no alpha.</summary>
    public static string ColorToHex(Color color)
    {
        var bytes = Painter.ToSkia(color);
        return $"{bytes.Red:x2}{bytes.Green:x2}{bytes.Blue:x2}";
    }

    public static string GetFilePath(string fileName) => $"{Folders.Data}/{fileName}";

    /// <summary>A draw in steps of a hundredth of the range; it reaches the top only when the range divides by 100.</summary>
    public static long RandomRange(long min, long max)
    {
        // Bytes from the last, incomplete run of steps are drawn again, so that every step is equally likely.
        const int outcomes = RandomSteps + 1;
        int draw;
        do
        {
            draw = World.Current.RandomByte();
        }
        while (draw >= 256 / outcomes * outcomes);
        return min + ((max - min) / RandomSteps * (draw % outcomes));
    }
}
