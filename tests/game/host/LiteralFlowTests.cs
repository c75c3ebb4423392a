/*
 * Asks LiteralFlow which texts reach Sample.Load and expects those that pass whole through a
 * constructor, a local, a conditional or a generic helper.
 */
using Lagoon.Workbench;

namespace Lagoon.Engine.Tests;

public sealed class LiteralFlowTests
{
    [Fact]
    public void Names_are_followed_through_helpers_locals_and_conditions_but_other_texts_are_not()
    {
        var flow = new LiteralFlow(typeof(Sample));

        var names = flow.Reaching(typeof(Sample), nameof(Sample.Load)).Select(literal => literal.Text).Order();

        Assert.Equal(["built", "direct", "left", "local", "right"], names);
    }

    sealed class Sample(string name)
    {
        public int Size { get; } = Load(name);

        public static int Load(string name) => name.Length;

        public int Use(bool left)
        {
            var local = "local";
            // Pass hands only icon on to Load, so both arms of the conditional count, while
            // "caption" merely gives its length.
            var passed = new Sample("built").Pass<int>("caption", left ? "left" : "right");
            return passed + Load("direct") + Load("prefix_" + Size) + Load(local);
        }

        int Pass<T>(string caption, string icon) => Size + caption.Length + Load(icon);
    }
}
