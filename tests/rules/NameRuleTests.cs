using Quillmoor.Rules;

namespace Quillmoor.Tests.Rules;

public sealed class NameRuleTests
{
    /// <summary>Marks combine with the letter or digit before them, up to four on each.</summary>
    [Theory]
    [InlineData("a\u0301\u0302\u0303\u0304", true)]
    [InlineData("a\u0301\u0302\u0303\u0304\u0305", false)]
    [InlineData("a\u0301\u0302\u0303\u0304b\u0301\u0302\u0303\u0304", true)]
    [InlineData("7\u0E48\u0E49\u0E4A\u0E4B", true)]
    [InlineData("\u0301a", false)]
    public void A_letter_carries_at_most_four_marks(string name, bool isValid) =>
        Assert.Equal(isValid, NameRule.IsValid(name));
}
