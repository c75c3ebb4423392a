namespace Lagoon.Workbench;

static class Chances
{
    extension(Random random)
    {
        public bool Chance(double share) => random.NextDouble() < share;

        /// <summary>Asked every frame, it is true once in so many seconds on average.</summary>
        public bool OnceIn(double seconds) => random.Chance(1 / (seconds * World.FramesPerSecond));

        public T? AnyOf<T>(IReadOnlyList<T> items) => items.Count > 0 ? items[random.Next(items.Count)] : default;
    }
}
