/*
 * Checks which letters AmountUnits picks out as the unit of an amount, in English and Korean
 * lines, and that exponents, prefixes and separate words are left alone.
 */
using Brindlecot.Desktop.Rendering;

namespace Brindlecot.Desktop.Tests.Rendering;

public sealed class AmountUnitsTests
{
    [Theory]
    [InlineData("845.385pz", "pz")]
    [InlineData("+1a", "a")]
    [InlineData("1.6a / 탭당", "a")]
    [InlineData("초당 +845.385px", "px")]
    [InlineData("1.5e3", null)]
    [InlineData("Lv1", null)]
    [InlineData("x10", null)]
    [InlineData("999", null)]
    [InlineData("3 min", null)]
    public void Only_the_letters_that_end_an_amount_are_units(string line, string? unit)
    {
        bool found = AmountUnits.TryFind(line, out int start, out int length);
        Assert.Equal(unit, found ? line.Substring(start, length) : null);
    }

    [Fact]
    public void Every_amount_of_a_line_is_found_in_turn()
    {
        const string line = "1a / 2.5b";
        Assert.True(AmountUnits.TryFind(line, out int a, out int la));
        // The search resumes just past the first unit: a is 1 and la is 1, so it starts at index 2
        // and finds "b" at index 8.
        Assert.True(AmountUnits.TryFind(line, out int b, out _, a + la));
        Assert.Equal(("a", "b"), (line.Substring(a, 1), line.Substring(b, 1)));
    }
}
