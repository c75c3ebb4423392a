/*
 * Runs the search for members that no code names over this very test assembly, judging it by a
 * nested class whose members are planted with a known outcome. A planted member counts as unused
 * when none of its keys is among the names that the assembly's code uses.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class UnusedMembersTests
{
    [Fact]
    public void Members_that_no_code_names_are_found_and_those_named_or_reached_otherwise_are_not()
    {
        using var code = new CompiledCode(typeof(UnusedMembersTests).Assembly);
        var named = code.NamedMembers();
        var prefix = typeof(Planted).FullName + ".";

        var unused = code.JudgedMembers()
            .Where(member => member.Name.StartsWith(prefix, StringComparison.Ordinal) && !member.Keys.Any(named.Contains))
            .Select(member => member.Name[prefix.Length..]);

        Assert.Equal(["Field", "Method()", "Property"], unused.Order(StringComparer.Ordinal));
        // This call is what names Used. Read starts as Constant, so the sum is 1 + 1.
        Assert.Equal(2, new Planted().Used());
    }

    // A fixture: three members that nothing names, and one of each kind that counts as used.
    public class Planted
    {
        public const int Constant = 1;

        public int Field;

        public int Property { get; set; }

        public int Read { get; private set; } = Constant;

        public void Method()
        {
        }

        public int Used() => Read + Constant;

        /// <summary>
        /// Nothing calls this or Marked, yet the expected list leaves both out.
        /// </summary>
        public virtual void Overridable()
        {
        }

        [System.ComponentModel.Description("Found by reflection")]
        public void Marked()
        {
        }
    }
}
